namespace Forecourt.Tools.Checks;

/// <summary>A search for one kind of content fault. Implementing this is all it takes to add it to the check.</summary>
public interface IContentCheck
{
    /// <summary>One sentence for each fault. It runs in a fresh engine without a renderer, with all content registered.</summary>
    IEnumerable<string> Faults();
}
