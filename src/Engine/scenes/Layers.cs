namespace Forecourt.Engine.Scenes;

/// <summary>Names for the 32 layers that nodes can be on. A name gets its number when it is first asked for.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>The layer of every node that <see cref="Node.IsConcealed"/>. No mask holds it.</summary>
    public const int Concealed = 31;

    public const int All = ~(1 << Concealed);

    private static readonly List<string> names = ["Default"];

    public static int Named(string name)
    {
        lock (names)
        {
            if (!names.Contains(name))
            {
                names.Add(name);
            }

            return names.IndexOf(name);
        }
    }

    public static int Mask(params string[] layerNames) => layerNames.Aggregate(0, (mask, name) => mask | 1 << Named(name));

    public static bool Contains(int mask, int layer) => (mask & All & 1 << layer) != 0;
}
