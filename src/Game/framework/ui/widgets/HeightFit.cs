namespace Forecourt.Game.Framework.UI.Widgets;

/// <summary>Stretches its node upward on a screen that is taller than the usual one.</summary>
public sealed class HeightFit : Component
{
    private const float UsualRatio = 13 / 6f;

    protected override void OnStart()
    {
        float ratio = Screen.Height / Screen.Width;
        if (ratio > UsualRatio)
        {
            Node.LocalScale = new Vector3(1, ratio / UsualRatio, 1);
        }
    }
}
