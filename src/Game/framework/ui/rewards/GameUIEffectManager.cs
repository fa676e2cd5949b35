using Forecourt.Game.Framework.Motion;

namespace Forecourt.Game.Framework.UI.Rewards;

/// <summary>Flies what the player has earned to its counter in the top bar. Points are in the world space of the interface.</summary>
public sealed class GameUIEffectManager : SceneSingleton<GameUIEffectManager>
{
    public Func<Node>? collectionEffectTemplate;
    public Func<Node> levelUpExpEffectTemplate = null!;
    public Node expEffectParent = null!;

    /// <summary>The counters, by <see cref="SHOW_COLLECTION_EFFECT_TYPE"/>.</summary>
    public Node[] defTarget = [];

    private ObjectsPool? addExpEffectPool;

    /// <summary>A burst that flies to its counter or, for a kind without one, to the request's own target.</summary>
    public void ShowCollectionEffect(ShowCollectionEffectSEArg effect)
    {
        if (collectionEffectTemplate?.Invoke() is not { } burst)
        {
            return;
        }

        Vector3 target = defTarget.ElementAtOrDefault((int)effect.EffectType)?.Position ?? effect.TargetPosition;
        Node.AddChild(burst).Position = effect.FromPosition;
        burst.Require<ParticlesTarget>().Play(effect.EffectType, target, effect.EffectCount);
    }

    /// <summary>Flies the experience that a prop's new level has paid.</summary>
    public void ShowEffect(ShowroomPropInfo prop, Vector3 bornPos)
    {
        if (addExpEffectPool is null)
        {
            addExpEffectPool = expEffectParent.Add<ObjectsPool>();
            addExpEffectPool.SetTemplate(levelUpExpEffectTemplate);
        }

        ShowRoomLevelUpDataSo levels = GlobalConfigDataManager.Instance.ShowRoomLevelUpDataSo;
        uint earn = levels.GetPropLevelUpExpReward(prop.CarType, prop.Level, prop.PropIndex);
        Vector3 counter = defTarget[(int)SHOW_COLLECTION_EFFECT_TYPE.COMPANY_EXP].Position;
        Node text = addExpEffectPool.GetInstance();
        text.Require<LevelUpExpEffect>().PlayEffect(earn, bornPos, counter, () => addExpEffectPool.ReturnInstance(text));
    }
}
