namespace Forecourt.Game.Framework.Format;

/// <summary>Random orders of lists, drawn from the engine's seeded chance.</summary>
public static class ListExtensions
{
    /// <summary>A new list with the same elements in a random order.</summary>
    public static List<T> RandomSort<T>(this IEnumerable<T> items) => items.ToList().Shuffle();

    /// <summary>Shuffles in place.</summary>
    public static List<T> Shuffle<T>(this List<T> list)
    {
        for (int i = list.Count - 1; i > 0; i--)
        {
            list.Swap(i, Chance.Range(0, i + 1));
        }

        return list;
    }

    public static List<T> Swap<T>(this List<T> list, int i, int j)
    {
        (list[i], list[j]) = (list[j], list[i]);
        return list;
    }
}
