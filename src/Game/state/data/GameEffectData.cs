namespace Forecourt.Game.State.Data;

/// <summary>The kinds of floating effect in the world.</summary>
public enum GAME_EFFECT_TYPE
{
    REWARD,
    CHANGE_CAR,
}

/// <summary>A request for a floating effect in the world, carried by <c>GAME_EFFECT</c>. It is never saved.</summary>
public sealed class GameEffectData(GAME_EFFECT_TYPE type, Vector3 position, string content, float interval, Node? owner)
{
    public readonly GAME_EFFECT_TYPE Type = type;
    public readonly Vector3 Position = position;
    public readonly string Content = content;
    public readonly float interval = interval;
    public readonly bool isClose;
    public readonly Node? owner = owner;

    /// <summary>Shows an amount of coins.</summary>
    public GameEffectData(GAME_EFFECT_TYPE type, Vector3 position, double amount, float interval, Node? owner)
        : this(type, position, $"<sprite=0> {amount.ToShortString()}", interval, owner)
    {
    }

    /// <summary>Closes the owner's effects of that type.</summary>
    public GameEffectData(GAME_EFFECT_TYPE type, Node? owner)
        : this(type, Vector3.Zero, "", 0, owner) => isClose = true;
}
