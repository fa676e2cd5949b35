namespace Forecourt.Game.Framework.UI.Components.Effects;

/// <summary>
/// Wiggles an icon on every few ticks. Each icon starts its count at its own place, so that they do not all wiggle together. It
/// draws nothing from the game's chance, so that how many icons wiggle never changes what a seeded game deals.
/// </summary>
public sealed class IconShake : Component
{
    private const int Vibrations = 10;

    public float angleRange = 10;

    /// <summary>The ticks from one wiggle to the next; 0 is never.</summary>
    public int interval = 5;

    /// <summary>The seconds that a wiggle lasts.</summary>
    public float tweenInterval = 1;

    /// <summary>When set, the icon wiggles only while this shows: a red point, say.</summary>
    public Node? relatedObj;

    private int counter;
    private Tween? wiggle;

    public void OnInterval()
    {
        counter++;
        if (interval != 0 && counter % interval == 0 && relatedObj is not { IsActive: false })
        {
            Shake();
        }
    }

    protected override void OnStart() => counter = 1 + Node.Path.Aggregate(0, (hash, letter) => (hash * 31 + letter) % 99);

    private void Shake()
    {
        wiggle?.Kill();
        Node.LocalEuler = Vector3.Zero;
        var swings = new Sequence(this);
        int side = counter % 2 * 2 - 1;
        for (int left = Vibrations - 1; left >= 0; left--, side = -side)
        {
            float angle = side * angleRange * left / (Vibrations - 1);
            swings.Append(Node.LocalRotateTo(new Vector3(0, 0, angle), tweenInterval / Vibrations));
        }

        wiggle = swings;
    }
}
