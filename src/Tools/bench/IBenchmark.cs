namespace Forecourt.Tools.Bench;

/// <summary>Figures that are measured together.</summary>
/// <param name="Names">As they are printed, such as "draw_ms.garage".</param>
/// <param name="Take">Returns a value for each name. It starts in a fresh, empty run of the engine that has a renderer.</param>
public sealed record Measurement(string[] Names, Func<double[]> Take)
{
    public Measurement(string name, Func<double> take)
        : this([name], () => [take()])
    {
    }
}

/// <summary>A source of figures. Implementing this is all it takes to add them to the benchmark.</summary>
public interface IBenchmark
{
    IEnumerable<Measurement> Measurements();
}
