using System.CommandLine.Parsing;

namespace Forecourt.Tools.Gallery;

/// <summary>The K-th of N parts of the gallery, so that several processes can share it.</summary>
internal sealed record Shard(int Number, int Count)
{
    public static readonly Shard Whole = new(1, 1);

    public static Shard? Parse(ArgumentResult given)
    {
        string[] parts = given.Tokens[0].Value.Split('/');
        if (parts.Length == 2 && int.TryParse(parts[0], out int number) && int.TryParse(parts[1], out int count)
            && count >= 1 && number >= 1 && number <= count)
        {
            return new Shard(number, count);
        }

        given.AddError("A shard is given as K/N, with K from 1 to N.");
        return null;
    }

    /// <summary>Deals the shots out in turn, keeping those that share one play-through together, in the order they came.</summary>
    public List<Shot> Of(List<Shot> shots) =>
    [
        .. shots.GroupBy(shot => shot.PlayedWith ?? shot.Name).Where((_, index) => index % Count == Number - 1).SelectMany(group => group),
    ];
}
