using Forecourt.Tools.Gallery;

namespace Forecourt.Tools.Checks;

/// <summary>Every view needs a picture that is named after it: one without is neither looked at nor audited.</summary>
public sealed class GalleryCheck : IContentCheck
{
    public IEnumerable<string> Faults()
    {
        string[] views = [.. Enum.GetNames<UI_TYPE>().Where(AssetLoader.Contains)];
        IEnumerable<string> pictures = Implementations.Of<GamePage>().SelectMany(page => page.Moments()).Select(moment => moment.Name);
        return views.Except(pictures).Select(view => $"The gallery has no picture named {view}.");
    }
}
