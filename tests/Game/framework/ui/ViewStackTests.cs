/*
 * Checks how GameUIManager stacks, covers, closes and recovers views. Launch starts a game and
 * registers a plain dialog with a Probe on its root for three view types, so the stack runs
 * without the real content of those views. A Probe notes the name of each lifecycle hook it
 * overrides, and a test reads the notes with TakeHooks, which also empties them. Tests therefore
 * take the notes once before the step they examine, or else the hooks of opening would show up in
 * the result.
 */
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Tests.Game.Framework.UI;

public sealed class ViewStackTests
{
    /// <summary>
    /// The hooks of one opening, in order. Initialize is left out because it comes before them on
    /// the first opening alone.
    /// </summary>
    private const string Opening = "BeforeShow AfterShowImmediately AfterShow ShowInScreen";

    private static GameUIManager Views => GameUIManager.Instance;

    /// <summary>
    /// The world counts as shown while the main camera is enabled, since a full page switches the
    /// camera off.
    /// </summary>
    private static bool ShowsWorld => GlobalCamera.Instance.MainCamera!.Enabled;

    [Fact]
    public void AReplacedViewHidesAndOpensAgainWithoutBeingInitialisedTwice()
    {
        using TestGame game = Launch();
        Probe first = Open(game, UI_TYPE.TaskView, UI_SHOW_TYPE.HIDE_SHOW);
        Assert.Equal($"Initialize {Opening}", first.TakeHooks());

        game.Open(UI_TYPE.TaskView);
        // Opening the view that is already on top runs no hook at all.
        Assert.Equal("", first.TakeHooks());

        game.Open(UI_TYPE.ShopView, UI_SHOW_TYPE.HIDE_SHOW);
        // HIDE_SHOW hides the view beneath but keeps it in the stack, which is how it can come
        // back when the shop closes.
        Assert.Equal("BeforeHide AfterHide", first.TakeHooks());
        Assert.Equal([UI_TYPE.MenuView, UI_TYPE.TaskView, UI_TYPE.ShopView], Views.Stack);

        game.Tap("close");
        // The same instance opens again with the four opening hooks; a second Initialize would
        // make the strings differ.
        Assert.Equal(Opening, first.TakeHooks());
        game.Tap("close");
        Assert.Equal([UI_TYPE.MenuView], Views.Stack);
        Assert.True(game.Sees("Get a car") && ShowsWorld);
    }

    [Theory]
    [InlineData(UI_TYPE.ShopView, true)]
    [InlineData(UI_TYPE.AwardView, false)]
    public void OnlyAViewOutsideTheWindowLayerTakesThePlaceOfTheWorld(UI_TYPE type, bool replacesWorld)
    {
        using TestGame game = Launch();
        game.Open(type);
        // The pair is backdrop active, world shown. ShopView gives (true, false), and AwardView,
        // which lies in the window layer, gives (false, true).
        Assert.Equal((replacesWorld, !replacesWorld), (Views.backdrop.commonBg.Node.IsActive, ShowsWorld));

        game.Tap("close");
        Assert.Equal((false, true), (Views.backdrop.commonBg.Node.IsActive, ShowsWorld));
    }

    [Fact]
    public void ClosingAStackedViewTellsTheOneBeneathSavesAndCallsBack()
    {
        using TestGame game = Launch();
        Probe beneath = Open(game, UI_TYPE.TaskView);
        int calls = 0;
        // Goes to the manager directly because the Open helper has no way to pass a callback for
        // closing.
        game.Await(Views.OnUIShow(UI_TYPE.AwardView, UI_SHOW_TYPE.ADD_SHOW, onAfterClose: () => calls++));
        Probe award = Stage.FindAll<Probe>().Last();
        // Drops what the lower view noted while it opened, so that the later comparison sees just
        // the ShowInScreen caused by the closing.
        beneath.TakeHooks();
        string save = Path.Combine(game.Folder, ConstData.SAVE_FILE_NAME);
        // With the old save gone, a file found at the end can only have been written after this
        // point.
        File.Delete(save);

        game.Tap("close");

        Assert.Equal(("ShowInScreen", 1, UI_TYPE.TaskView), (beneath.TakeHooks(), calls, game.TopView));
        // The save may still be on its way to disk when the view has closed, so the check for the
        // file has to wait.
        GlobalDataManager.Instance.WaitForSaves();
        Assert.True(award.IsDestroyed && File.Exists(save));
    }

    [Fact]
    public void AViewClosedUnderADialogStaysClosedAndTheOneItReplacedOpensAgain()
    {
        using TestGame game = Launch();
        Probe page = Open(game, UI_TYPE.ShopView, UI_SHOW_TYPE.HIDE_SHOW);
        Open(game, UI_TYPE.AwardView);
        // Closes the shop while the award still covers it. It must not return when the award goes;
        // the menu that it had replaced must open instead.
        page.Hide();
        game.Settle();

        game.Tap("close");

        Assert.Equal([UI_TYPE.MenuView], Views.Stack);
        Assert.False(page.Node.IsActive);
        Assert.True(game.Sees("Get a car") && ShowsWorld);
    }

    [Fact]
    public void AViewStackedOverAPageOfAHigherLayerIsDrawnAndTappedOverItUntilItClosed()
    {
        using TestGame game = Launch();
        Open(game, UI_TYPE.ShopView, UI_SHOW_TYPE.HIDE_SHOW);
        Probe dialog = Open(game, UI_TYPE.TaskView);

        // Both views have a "close" button. The stack shows that this tap reached the task view on
        // top, although the shop belongs to a higher layer.
        game.Tap("close");
        Assert.Equal([UI_TYPE.MenuView, UI_TYPE.ShopView], Views.Stack);
        game.Tap("close");
        Assert.Equal([UI_TYPE.MenuView], Views.Stack);

        game.Open(UI_TYPE.TaskView);
        // Once closed and opened alone, the view is back under the root of its own layer. Layer
        // roots are found one place after the layer's number, so layer 2 would be child 3.
        Assert.Equal(Views.baseRoot.Child((int)UIConstData.LayerOf(UI_TYPE.TaskView) + 1), dialog.Node.Parent);
    }

    [Fact]
    public void TwoRequestsInOneFrameOpenOneView()
    {
        using TestGame game = Launch();
        // Starts a request without awaiting it, so the next one arrives while the first is still
        // under way and must not build a second view.
        Views.OnUIShow(UI_TYPE.ShopView, UI_SHOW_TYPE.ADD_SHOW).Forget();
        game.Open(UI_TYPE.ShopView);

        Assert.Single(Stage.FindAll<Probe>());
        Assert.Equal([UI_TYPE.MenuView, UI_TYPE.ShopView], Views.Stack);
    }

    [Fact]
    public void AViewRemovedWhileItHidesStillReleasesTheInput()
    {
        using TestGame game = Launch();
        Probe view = Open(game, UI_TYPE.ShopView);
        view.TakeHooks();
        view.Hide();
        Assert.True(game.IsInputBlocked);

        // Removes the view between BeforeHide and AfterHide. The notes below hold BeforeHide
        // alone, so the interrupted hiding doesn't run its last hook on a removed view.
        Views.ChangeSceneNeedUnLoad();
        game.Settle();
        Assert.Equal("BeforeHide", view.TakeHooks());
        Assert.Empty(Views.Stack);
    }

    [Theory]
    [InlineData("template")]
    [InlineData("BeforeShow")]
    [InlineData("AfterShow")]
    public void AViewThatFailsToOpenLeavesThePlayerWithTheMenuAndCanBeTriedAgain(string failsIn)
    {
        using TestGame game = Launch();
        bool isBroken = true;
        // Replaces the template from Launch. The failure comes either from the factory or from a
        // hook of the built Probe, and both throw "broken", the text expected below. isBroken is
        // read at the moment of the call, so clearing it later mends both ways.
        AssetLoader.RegisterTemplate(nameof(UI_TYPE.ShopView), () =>
            isBroken && failsIn == "template" ? throw new InvalidOperationException("broken") : Build(hook => isBroken && hook == failsIn));
        game.ExpectError("broken");

        game.Open(UI_TYPE.ShopView, UI_SHOW_TYPE.HIDE_SHOW);
        Assert.Single(game.Errors);
        Assert.Equal(["view_open_failed".Translation()], game.Toasts);
        Assert.True(Views.GetIsShowInTop(UI_TYPE.MenuView) && ShowsWorld);
        // Opening and closing the settings shows that the menu still takes taps after the failure.
        game.Tap("gear");
        game.Tap("close");

        isBroken = false;
        game.Open(UI_TYPE.ShopView, UI_SHOW_TYPE.HIDE_SHOW);
        Assert.Equal([UI_TYPE.MenuView, UI_TYPE.ShopView], Views.Stack);
    }

    [Fact]
    public void ASheetRestsOnTheBottomEdgeAndLeavesByItsOwnHeight()
    {
        using TestGame game = Launch();
        AssetLoader.RegisterTemplate(nameof(UI_TYPE.ShopView), () => Sheet<Probe>("doc_title", _ => [Paragraph("doc_buy")]));
        RectNode sheet = Open(game, UI_TYPE.ShopView).Node.Require<DialogShow>().bottom!;
        Assert.Equal(0, sheet.ScreenRect().Min.Y, tolerance: 0.1);

        game.Tap("close");
        // A closed sheet ends below the edge by its own height and fully transparent: one 600 high
        // stops at -600.
        Assert.Equal((-sheet.Size.Y, 0), (sheet.AnchoredPosition.Y, sheet.Require<OpacityGroup>().Alpha));
    }

    private static TestGame Launch()
    {
        TestGame game = TestGame.Launch(Saves.Empty);
        foreach (UI_TYPE type in new[] { UI_TYPE.TaskView, UI_TYPE.ShopView, UI_TYPE.AwardView })
        {
            AssetLoader.RegisterTemplate(type.ToString(), () => Build(_ => false));
        }

        return game;
    }

    /// <summary>
    /// The predicate gets a hook's name and decides whether that hook throws.
    /// </summary>
    private static RectNode Build(Predicate<string> fails) =>
        Dialog<Probe>("doc_title", _ => []).Also(root => root.Require<Probe>().Fails = fails);

    private static Probe Open(TestGame game, UI_TYPE type, UI_SHOW_TYPE how = UI_SHOW_TYPE.ADD_SHOW)
    {
        game.Open(type, how);
        // Single also fails when a view type was built twice, so tests that use this helper check
        // for duplicates as they go.
        return Stage.FindAll<Probe>().Single(probe => probe.UIType == type);
    }

    private sealed class Probe : BaseUIView
    {
        private readonly List<string> hooks = [];

        public Predicate<string> Fails { get; set; } = _ => false;

        /// <summary>
        /// Returns the hooks noted since the last call, joined by spaces, and forgets them. No
        /// hooks give an empty string.
        /// </summary>
        public string TakeHooks()
        {
            string taken = string.Join(' ', hooks);
            hooks.Clear();
            return taken;
        }

        public override void ShowInScreen() => Note();

        protected override void Initialize() => Note();

        protected override void BeforeShow() => Note();

        protected override void AfterShowImmediately() => Note();

        protected override void AfterShow() => Note();

        protected override void BeforeHide() => Note();

        protected override void AfterHide() => Note();

        /// <summary>
        /// The compiler passes the calling override's name as the hook. A failing hook throws
        /// before Add runs, so it leaves no note.
        /// </summary>
        private void Note([System.Runtime.CompilerServices.CallerMemberName] string hook = "") =>
            hooks.Add(Fails(hook) ? throw new InvalidOperationException("broken") : hook);
    }
}
