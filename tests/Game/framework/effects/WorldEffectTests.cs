/*
 * Checks the life of pooled world effects: growth of the pool, cooldowns, closing by owner,
 * allocation on return and the coin sound. The tests send GAME_EFFECT events through Request, let
 * game time pass and count what is showing. The game is launched in a field, and xUnit builds a
 * new instance per test case, so no pool state carries over.
 */
using Forecourt.Content.Sounds;
using Forecourt.Engine.Audio;
using Forecourt.Game.Framework.Effects;

namespace Forecourt.Tests.Game.Framework.Effects;

public sealed class WorldEffectTests : IDisposable
{
    private readonly TestGame game = TestGame.Launch(Saves.Empty);
    private readonly Node effects;

    public WorldEffectTests() => effects = game.Find<GameEffectManager>().Node;

    /// <summary>
    /// A returned effect stays a child of the manager and is parked at EFFECT_DEFAULT_POS, so its
    /// position tells whether it is in use. The child count alone gives the size of the pool.
    /// </summary>
    private int Showing => effects.Children.Count(effect => effect.Position != GameEffectPool.EFFECT_DEFAULT_POS);

    public void Dispose() => game.Dispose();

    [Fact]
    public void EffectsComeFromAPoolThatGrowsOnDemandAndGoBackWhenTheyEnd()
    {
        for (int round = 0; round < 2; round++)
        {
            // Nine requests leave ten children, one of them spare. The second round must find ten
            // again, which shows that the returned effects are reused.
            Enumerable.Range(0, 9).ToList().ForEach(_ => Request(GAME_EFFECT_TYPE.REWARD));
            Assert.Equal((9, 10), (Showing, effects.ChildCount));
            game.Wait(1.5f);
            Assert.Equal(0, Showing);
        }
    }

    [Fact]
    public void ACooldownDropsOnlyRequestsOfItsOwnKindAndOnlyWhileItLasts()
    {
        // The first request starts a half-second cooldown for REWARD, so the second is dropped
        // while CHANGE_CAR passes, making two. After 0.6 seconds REWARD is accepted again, and the
        // total of three shows that the earlier two are still up.
        Request(GAME_EFFECT_TYPE.REWARD, interval: 0.5f);
        Request(GAME_EFFECT_TYPE.REWARD);
        Request(GAME_EFFECT_TYPE.CHANGE_CAR);
        Assert.Equal(2, Showing);

        game.Wait(0.6f);
        Request(GAME_EFFECT_TYPE.REWARD);
        Assert.Equal(3, Showing);
    }

    [Fact]
    public void ACloseRequestTakesBackOnlyItsOwnersEffects()
    {
        var slot = new Node();
        Request(GAME_EFFECT_TYPE.REWARD, owner: slot);
        Request(GAME_EFFECT_TYPE.REWARD);
        // A request built from only a kind and an owner closes instead of showing; the ownerless
        // effect of the same kind must stay.
        EventManager.Instance.SendEvent(EEvent.GAME_EFFECT, new GameEffectData(GAME_EFFECT_TYPE.REWARD, slot));
        Assert.Equal(1, Showing);
    }

    [Fact]
    public void AnEffectThatEndsGoesBackToItsPoolWithoutGarbage()
    {
        var manager = game.Find<GameEffectManager>();
        Request(GAME_EFFECT_TYPE.CHANGE_CAR);
        Request(GAME_EFFECT_TYPE.REWARD);
        GameEffect[] shown = [.. effects.Children.Where(effect => effect.Position != GameEffectPool.EFFECT_DEFAULT_POS).Select(node => node.Require<GameEffect>())];
        game.Wait(0.5f);
        // Closing one effect before measuring keeps one-time costs of the first call out of the
        // byte count. The counter covers the current thread only.
        manager.CloseEffect(shown[0]);

        long before = GC.GetAllocatedBytesForCurrentThread();
        manager.CloseEffect(shown[1]);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(0, Showing);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheCoinSoundObeysTheEffectsSwitch(bool isOn)
    {
        List<AudioClip> played = [];
        AudioSource.Played += played.Add;
        game.Data.StorageGameData.SettingData[SETTING_TYPE.SFX] = isOn;
        Request(GAME_EFFECT_TYPE.REWARD);

        // Contains is used because other clips may be played as well; only the coin has to follow
        // the switch.
        Assert.Equal(isOn, played.Contains(Sfx.Coin));
    }

    private static void Request(GAME_EFFECT_TYPE type, float interval = 0, Node? owner = null) =>
        EventManager.Instance.SendEvent(EEvent.GAME_EFFECT, new GameEffectData(type, Vector3.Zero, 1500, interval, owner));
}
