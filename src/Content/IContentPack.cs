namespace Forecourt.Content;

/// <summary>The assets of one feature. Every class here that implements this is found and registered at each launch.</summary>
public interface IContentPack
{
    /// <summary>Registers builders and builds nothing.</summary>
    void Register();
}
