/*
 * Turns effect requests, sent as events or called directly, into showings of pooled objects.
 * OnCreate builds a pool and an interval counter for each effect type, and the type's number
 * indexes both. ShowEffect takes an object from the pool, places it and plays it with CloseEffect
 * as the callback, which returns it when its time is up. A request can also close a type's effects
 * early, by owner.
 */
using Forecourt.Engine.Audio;
using Forecourt.Game.Framework.Audio;

namespace Forecourt.Game.Framework.Effects;

/// <summary>Answers <see cref="EEvent.GAME_EFFECT"/> with a pooled effect at a point of the world.</summary>
public sealed class GameEffectManager : Component
{
    public AudioClip audioClipCoinReward = null!;

    /// <summary>One for each <see cref="GAME_EFFECT_TYPE"/>, in its order.</summary>
    public Func<Node>[] effectTemplates = [];

    /// <summary>How many of each are made in advance.</summary>
    public int[] effectTemplateCount = [];

    private readonly List<GameEffectPool> effectPoolL = [];
    private float[] effectInterval = [];

    /// <summary>Further requests of this kind are dropped for <paramref name="interval"/> seconds.</summary>
    public void ShowEffect(GAME_EFFECT_TYPE type, Vector3 position, string text, float interval, Node? owner)
    {
        // The wait is shared by the whole type, whatever the owner or place: after a request with
        // 0.5, others are dropped, sound included, until OnUpdate has counted it down to 0.
        if (effectInterval[(int)type] > 0)
        {
            return;
        }

        var effect = effectPoolL[(int)type].Get().Require<GameEffect>();
        (effect.Node.Position, effect.owner) = (position + effect.offset, owner);
        effect.Play(text, CloseEffect);
        effectInterval[(int)type] = interval;
        if (type == GAME_EFFECT_TYPE.REWARD)
        {
            AudioManager.Instance.PlaySFXAt(audioClipCoinReward, position);
        }
    }

    public void ShowAddMoneyEffect(Vector3 position, double coins, float interval) =>
        ShowEffect(GAME_EFFECT_TYPE.REWARD, position, $"+{coins.ToShortString()}", interval, null);

    // A loop, not a search with a closure: every effect that ends comes here.
    public void CloseEffect(GameEffect effect)
    {
        foreach (GameEffectPool pool in effectPoolL)
        {
            if (pool.IsUsed(effect.Node))
            {
                pool.Release(effect.Node);
                return;
            }
        }
    }

    /// <summary>
    /// An effect released here keeps its timer. If that runs out while the effect is parked, the
    /// other CloseEffect finds it in no used list and does nothing.
    /// </summary>
    public void CloseEffect(GAME_EFFECT_TYPE type, Node? owner)
    {
        GameEffectPool pool = effectPoolL[(int)type];
        // UsedObj gives a copy of the list, so Release may remove from the list itself during the
        // loop.
        foreach (Node effect in pool.UsedObj().Where(used => used.Require<GameEffect>().owner == owner))
        {
            pool.Release(effect);
        }
    }

    protected override void OnCreate()
    {
        effectInterval = new float[effectTemplates.Length];
        // Zip stops at the shorter array, so a type needs an entry in both to get a pool.
        foreach ((Func<Node> template, int count) in effectTemplates.Zip(effectTemplateCount))
        {
            effectPoolL.Add(new GameEffectPool());
            effectPoolL[^1].SetTemplate(template, count, Node);
        }

        this.Listen(ShowEffect, EEvent.GAME_EFFECT);
    }

    protected override void OnUpdate()
    {
        foreach (ref float remaining in effectInterval.AsSpan())
        {
            remaining = MathF.Max(remaining - Clock.DeltaTime, 0);
        }
    }

    private void ShowEffect(EEvent e, object[] args)
    {
        var request = (GameEffectData)args[0];
        if (request.isClose)
        {
            CloseEffect(request.Type, request.owner);
        }
        else
        {
            ShowEffect(request.Type, request.Position, request.Content, request.interval, request.owner);
        }
    }
}
