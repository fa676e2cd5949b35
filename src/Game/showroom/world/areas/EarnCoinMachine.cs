/*
 * Runs a coin machine that cools down, shows a coin and pays out when tapped, and a manager that
 * reveals one such machine. OnStart picks the first state, OnUpdate turns COOLING into
 * COULD_COLLECT, and a tap reaches OnClickArea through the base class, pays and starts the cooling
 * again. Each change of state goes through ChangeState, which keeps timer and coin in step with
 * it.
 */
using Forecourt.Engine.Audio;
using Forecourt.Game.Framework.Audio;
using Forecourt.Game.Progression.Rewards;

namespace Forecourt.Game.Showroom.World.Areas;

public enum CollectCoinMachineState
{
    LOCKED,
    COOLING,
    COULD_COLLECT,
}

/// <summary>Every 15 seconds it can be tapped for the income of all showrooms since its last payout, up to a cap.</summary>
public sealed class EarnCoinMachine : ShowAreaItemClick
{
    private const float CoolingSeconds = 15;

    public CAR_TYPE CarType;

    /// <summary>The coin that shows while the machine can be collected.</summary>
    public Node moneyObj = null!;

    public Node effectPos = null!;

    /// <summary>Heard from the machine when its coin appears.</summary>
    public AudioClip readyClip = null!;

    private float timer;
    private long lastCollectTime;

    public CollectCoinMachineState state { get; private set; }

    protected override void OnStart()
    {
        bool isBuilt = GlobalDataManager.Instance.GetShowRoomState(CarType).Level > 0;
        ChangeState(isBuilt ? CollectCoinMachineState.COOLING : CollectCoinMachineState.LOCKED);
    }

    protected override void OnUpdate()
    {
        // The timer advances only while cooling, because the second operand is skipped in the
        // other states.
        if (state == CollectCoinMachineState.COOLING && (timer += Clock.DeltaTime) >= CoolingSeconds)
        {
            ChangeState(CollectCoinMachineState.COULD_COLLECT);
            AudioManager.Instance.PlaySFXAt(readyClip, Node.Position);
        }
    }

    protected override void OnClickArea()
    {
        if (state == CollectCoinMachineState.COULD_COLLECT)
        {
            SendReward();
            ChangeState(CollectCoinMachineState.COOLING);
        }
    }

    private void ChangeState(CollectCoinMachineState next)
    {
        (state, timer) = (next, 0);
        moneyObj.SetActive(next == CollectCoinMachineState.COULD_COLLECT);
    }

    private void SendReward()
    {
        ConstDataSo constants = GlobalConfigDataManager.Instance.ConstDataSo;
        long now = Helper.Time();
        // The cap applies before the coefficient: with a cap of 100 and a coefficient of 0.5, 300
        // units of time since the last payout count as 50 seconds. A clock that was set back gives
        // 0.
        float seconds = constants.EarnCoinMachineCoefficient * Math.Clamp(now - lastCollectTime, 0, constants.EarnCoinMachineMaxTime);
        // Nothing is paid and lastCollectTime stays, so the time passed still counts later; the
        // caller starts the cooling either way.
        if (seconds <= 0)
        {
            return;
        }

        RewardManager.Instance.PlayAudio();
        double coins = GlobalDataManager.Instance.GetEarnPreSecond() * seconds;
        lastCollectTime = now;
        var text = new GameEffectData(GAME_EFFECT_TYPE.REWARD, effectPos.Position, "<sprite=0> " + coins.ToShortString(), 0, null);
        EventManager.Instance.SendEvent(EEvent.GAME_EFFECT, text);
        GlobalDataManager.Instance.StorageData.CoinBalance.IncrAmount(coins);
        EventManager.Instance.SendFinanceChange();
    }
}

/// <summary>Reveals its second child, the sedan showroom's machine, once that showroom is built.</summary>
public sealed class EarnCoinMachineManager : Component
{
    protected override void OnStart()
    {
        // Checked now for a showroom built earlier, and again whenever an extension of any
        // showroom completes.
        RevealSedanMachine();
        this.Listen((_, _) => RevealSedanMachine(), EEvent.SHOWROOM_EXTEND_COMPLETE);
    }

    private void RevealSedanMachine() => Node.Child(1).SetActive(GlobalDataManager.Instance.GetShowRoomState(CAR_TYPE.SEDAN).Level > 0);
}
