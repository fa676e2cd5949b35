using Forecourt.Tools.Gallery;

namespace Forecourt.Tools.Checks;

/// <summary>Every view needs a picture that is named after it: one without is neither looked at nor audited.</summary>
public sealed class GalleryCheck : IContentCheck
{
    public IEnumerable<string> Faults()
    {
        IEnumerable<string> views = Enum.GetNames<UI_TYPE>().Where(view => view != nameof(UI_TYPE.NULL));
        IEnumerable<string> pictures = Implementations.Of<IGalleryPage>().SelectMany(page => page.Shots()).Select(shot => shot.Name);
        return views.Except(pictures).Select(view => $"The gallery has no picture named {view}.");
    }
}
