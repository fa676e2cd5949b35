using Forecourt.Content.Framework;
using Forecourt.Content.Progression;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Launch;

/// <summary>The canvas of the views: the common background, and over it one container for each layer.</summary>
public sealed class GameUIScene : IContentPack
{
    public void Register() => AssetLoader.RegisterTemplate(SceneSets.GameUI, Build);

    private static Node Build()
    {
        var backdrop = new ViewBackdrop { commonBg = CommonBackground(), introAnimation = IntroFlourish.Build() };
        Dictionary<UI_WINDOW_TYPE, RectNode> layers =
            Enum.GetValues<UI_WINDOW_TYPE>().ToDictionary(layer => layer, layer => Group().Named(layer.ToString()).Stretch());
        layers[UI_WINDOW_TYPE.MiddlePanel].With(TopBarLayout.Build());
        layers[UI_WINDOW_TYPE.SpecialPanel].With(MainScreenLayout.Notice());
        layers[UI_WINDOW_TYPE.Tips].With(OverlayLayouts.TipBubble());

        RectNode baseRoot = Group([backdrop.commonBg, .. layers.Values]).Named("Layers").Stretch();
        RectNode canvas = Canvas.CreateScreen("Canvas", CanvasOrder.Views)
            .With(baseRoot, backdrop.introAnimation)
            .Having(new CanvasSafeArea())
            .Having(backdrop)
            .Having(new GameUIManager { baseRoot = baseRoot, backdrop = backdrop });
        return new Node(SceneSets.GameUI).With(canvas);
    }

    /// <summary>Opaque, because the world is not drawn behind it. It runs on from the background of a page.</summary>
    private static OpacityGroup CommonBackground() =>
        Group(Shape(Looks.Box(Dusk, 0)).Along(Top).Height(2 * TopBarHeight), PageBackground())
            .Named("CommonBackground").Stretch().Hidden().Add<OpacityGroup>();
}
