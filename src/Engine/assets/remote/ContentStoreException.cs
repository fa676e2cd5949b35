using Forecourt.Engine.Platforms;
using Forecourt.Engine.Storage;

namespace Forecourt.Engine.Assets.Remote;

/// <summary>A downloaded file could not be stored in the cache, for the reason that <see cref="Trouble"/> names.</summary>
public sealed class ContentStoreException(string name, Exception failure)
    : IOException($"Unable to write data to \"{name}\" ({ErrorNumbers.Of(failure)}): {failure.Message}", failure)
{
    public WriteTrouble Trouble { get; } = ErrorNumbers.Of(failure);
}
