/*
 * Lists the moments at which the launch screens, the settings and the overlays are photographed.
 * Each GameShot pairs a name and a save with steps that bring a TestGame to the wanted state, and
 * some also set Setup or Away. The private helpers hold the steps that several moments share.
 * FailToSave is also used by the lot page, and provokes a real write failure so that the overlay
 * comes up by the game's own path.
 */
using Forecourt.Engine.Storage;
using Forecourt.Game.Framework.UI.Rewards;
using Forecourt.Game.Framework.UI.Settings;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Gallery.Pages;

/// <summary>The launch, the overlays and the settings.</summary>
public sealed class FrameworkPage : GamePage
{
    /// <summary>
    /// Lets the steps begin while the launch is still under way, which the launch moments need in
    /// order to catch its screens.
    /// </summary>
    private static readonly TestSetup Unlaunched = new() { WaitsForLaunch = false };

    public override IEnumerable<GameShot> Moments() =>
    [
        new("SettingView", Saves.Empty, OpenSettings),
        new("SettingView-muted", Saves.Empty, game =>
        {
            OpenSettings(game);
            game.Tap(game.Find<SettingItem>().toggle);
        }),
        new("GameDocView", Saves.Empty, game =>
        {
            OpenSettings(game);
            game.Tap("How to play");
        }),
        new("launch-first_run", Saves.New, game => game.Step()) { Setup = Unlaunched },
        new("launch-start_up", Saves.Empty, game => ShowStartUp(game).SetProgress(0.6f, 20 << 20)) { Setup = Unlaunched },
        new("launch-download_failed", Saves.Empty, game =>
        {
            StartUpProgress screen = ShowStartUp(game);
            screen.noticeText.Text = "NOTICE.NETWORK_CHECK".Translation();
            screen.notice.SetActive(true);
        })
        { Setup = Unlaunched },
        new("launch-save_unavailable", Saves.Empty, game =>
        {
            // Not awaited, because the steps must go on to Step, which gives the screen a frame
            // before the picture.
            ShowStartUp(game).ShowSaveUnavailable(WriteTrouble.InUse).Forget();
            game.Step();
        })
        { Setup = Unlaunched },
        new("overlay-curtain_closing", Saves.Empty, game => Leave(game, 0.3f)),
        new("overlay-curtain", Saves.Empty, game => Leave(game, 0.76f)),
        new("overlay-rewards", Saves.OneCarOnShow, game =>
        {
            GameUIManager.Instance.backdrop.PlayIntro(UI_TYPE.SettingView);
            GameUIEffectManager.Instance.ShowCollectionEffect(new(SHOW_COLLECTION_EFFECT_TYPE.COIN, Vector3.Zero, 14));
            GameUIEffectManager.Instance.ShowCollectionEffect(new(SHOW_COLLECTION_EFFECT_TYPE.FIX_CARD, new Vector3(1, -3, 0), 3));
            game.Wait(0.3f);
        }),
        new("overlay-save_trouble", Saves.OneCarOnShow, FailToSave),
        new("overlay-save_trouble_repair", Saves.MidGame.WithCarInRepair(4, REPAIR_TYPE.FOAM), game =>
        {
            game.Wait(3);
            FailToSave(game);
        }),
        new("overlay-save_trouble_welcome_back", Saves.MidGame, game =>
        {
            game.Wait(1);
            FailToSave(game);
        })
        { Away = TimeSpan.FromMinutes(187) },
        new("overlay-toast_and_tip", Saves.Empty, game =>
        {
            OpenSettings(game);
            EventManager.Instance.SendToast("save_damaged_previous".Translation());
            EventManager.Instance.SendShowTip(new ShowTipsSEArg(Sight.Matching("Rate us")[0], "loading_tips3".Translation()));
            game.Wait(0.5f);
        }),
    ];

    private static void OpenSettings(TestGame game) => game.Tap("gear");

    /// <summary>A directory where the save's next version is written makes the save fail for real.</summary>
    internal static void FailToSave(TestGame game)
    {
        // Lets earlier saves finish, so that the directory made next cannot collide with one still
        // being written.
        GlobalDataManager.Instance.WaitForSaves();
        Directory.CreateDirectory(Path.Combine(game.Folder, ConstData.SAVE_FILE_NAME + AtomicWrites.TemporarySuffix));
        GlobalDataManager.Instance.Save();
        // The failure has to be in before the clock runs on, or the 0.2 s could pass with no
        // overlay to show.
        GlobalDataManager.Instance.WaitForSaves();
        game.Wait(0.2f);
    }

    private static StartUpProgress ShowStartUp(TestGame game)
    {
        // Find comes after the wait because the screen may need some frames to appear.
        game.Until(() => Stage.Find<StartUpProgress>() is not null);
        return game.Find<StartUpProgress>();
    }

    private static void Leave(TestGame game, float seconds)
    {
        // The scene change is started but not awaited, so the picture falls inside it: 0.3 s
        // catches the curtain closing, 0.76 s comes later in the same change.
        ScenePersistenceManager.Instance.LoadToScene(SCENE_TYPE.SCENE_GAME).Forget();
        game.Wait(seconds);
    }
}
