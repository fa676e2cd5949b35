using Forecourt.Engine.Audio;
using Forecourt.Game.Framework.Audio;
using Forecourt.Game.Framework.UI.Rewards;
using Forecourt.Game.Progression.Boxes;
using Forecourt.Game.Progression.Shop;

namespace Forecourt.Game.Progression.Rewards;

/// <summary>Grants what the reward table lists for a product or a mission, and flies rewards to the top bar.</summary>
public sealed class RewardManager : SceneSingleton<RewardManager>
{
    /// <summary>How many icons fly for a reward.</summary>
    public const int FlightIcons = 20;

    public AudioClip audioRewardSend = null!;

    public RewardDataSo rewardDataSo => GlobalConfigDataManager.Instance.tables.RewardDataSo;

    /// <summary>Adds to a balance or a count of cards, and announces it.</summary>
    public static void Grant(string kind, double amount)
    {
        StorageData data = GlobalDataManager.Instance.StorageData;
        switch (kind)
        {
            case ConstData.REWARD_COIN:
                data.CoinBalance.IncrAmount(amount);
                break;
            case ConstData.REWARD_DIAMOND:
                data.DiamondBalance.IncrAmount(amount);
                break;
            case ConstData.REWARD_AD_TICKET:
                data.ADTicketBalance.IncrAmount(amount);
                break;
            case ConstData.REWARD_FIX_CARD:
                data.CardInfo.AddRepairCardCount((ushort)amount);
                break;
            case ConstData.REWARD_FULLSTARECARD:
                data.CardInfo.AddFullStarCard(ShopManager.Instance.fullStarCard, (ushort)amount);
                break;
        }

        EventManager.Instance.SendFinanceChange();
    }

    /// <summary>The amounts by kind at today's income; empty for an unknown id.</summary>
    public Dictionary<string, double> GetRewardAmount(string rewardId) => rewardDataSo.GetRewardAmount(rewardId);

    public void OnSendReward(string rewardId)
    {
        foreach ((string kind, double amount) in GetRewardAmount(rewardId))
        {
            if (kind == ConstData.REWARD_BOX)
            {
                BoxRewardManager.Instance.Open(rewardId);
            }

            Grant(kind, amount);
        }
    }

    /// <summary>Plays the reward sound; coins, diamonds and repair cards also fly from a point in the interface's world space.</summary>
    public void OnShowRewardEffect(string kind, Vector3 position, int count = FlightIcons)
    {
        PlayAudio();
        SHOW_COLLECTION_EFFECT_TYPE? flight = kind switch
        {
            ConstData.REWARD_COIN => SHOW_COLLECTION_EFFECT_TYPE.COIN,
            ConstData.REWARD_DIAMOND => SHOW_COLLECTION_EFFECT_TYPE.DIAMOND,
            ConstData.REWARD_FIX_CARD => SHOW_COLLECTION_EFFECT_TYPE.FIX_CARD,
            _ => null,
        };
        if (flight is { } type)
        {
            GameUIEffectManager.Instance.ShowCollectionEffect(new ShowCollectionEffectSEArg(type, position, count));
        }
    }

    public void PlayAudio() => AudioManager.Instance.PlaySFX(audioRewardSend);

    /// <summary>An amount behind the inline icon of its kind.</summary>
    public static string Describe(string kind, double amount) => $"<sprite={ConstData.GetTextIconIndex(kind)}> {amount.ToShortString()}";
}
