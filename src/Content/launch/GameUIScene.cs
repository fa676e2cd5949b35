/*
 * Assembles the canvas that holds the game's views, with a container for each UI_WINDOW_TYPE, and
 * adds the preview stages beside it. GameUIManager receives the root of the containers and the
 * same backdrop that sits on the canvas.
 */
using Forecourt.Content.Framework;
using Forecourt.Content.Panels;
using Forecourt.Content.Progression;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Launch;

/// <summary>The canvas of the views: the common background, and over it one container for each layer.</summary>
public sealed class GameUIScene : IContentPack
{
    public void Register() => AssetLoader.RegisterTemplate(SceneSets.SCENE_NAME_GAME_UI, Build);

    private static Node Build()
    {
        // The backdrop's two parts go to different depths: the background comes first under
        // baseRoot, the sparkles join the effects above the layers.
        var backdrop = new ViewBackdrop
        {
            commonBg = PageBackground().Hidden().Add<OpacityGroup>(),
            introAnimation = IntroFlourish.Build(),
        };
        RectNode effects = Group(backdrop.introAnimation, RewardFlights.Build()).Stretch();
        // Every enum value gets a container, so the lookups below cannot miss. Two names sharing
        // one value would make ToDictionary throw.
        Dictionary<UI_WINDOW_TYPE, RectNode> layers = Enum.GetValues<UI_WINDOW_TYPE>().ToDictionary(layer => layer, Layer);
        layers[UI_WINDOW_TYPE.MiddlePanel].With(TopBarLayout.Build());
        layers[UI_WINDOW_TYPE.SpecialPanel].With(MainScreenLayout.Notice());
        layers[UI_WINDOW_TYPE.Tips].With(OverlayLayouts.TipBubble());

        RectNode baseRoot = Group([backdrop.commonBg, .. layers.Values]).Named("Layers").Stretch();
        RectNode canvas = Canvas.CreateScreen("Canvas", CanvasOrder.Views)
            .With(baseRoot, effects.Having(new Canvas { SortOrder = CanvasOrder.Effects }))
            .Having(new CanvasSafeArea())
            .Having(backdrop)
            .Having(new GameUIManager { baseRoot = baseRoot, backdrop = backdrop });
        return new Node(SceneSets.SCENE_NAME_GAME_UI).With(canvas, PreviewStages.Car(), PreviewStages.Host());
    }

    private static RectNode Layer(UI_WINDOW_TYPE layer)
    {
        RectNode container = Group().Named(layer.ToString()).Stretch();
        // BasePanel stays on the parent canvas at order 0 and the rest go to 2, which leaves order
        // 1 free between them.
        return layer == UI_WINDOW_TYPE.BasePanel ? container : container.Having(new Canvas { SortOrder = CanvasOrder.UpperViews });
    }
}
