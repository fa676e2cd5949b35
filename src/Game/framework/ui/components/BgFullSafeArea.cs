using Forecourt.Engine.UI;

namespace Forecourt.Game.Framework.UI.Components;

/// <summary>Makes a background picture cover the whole screen, whatever the safe area.</summary>
public sealed class BgFullSafeArea : Component
{
    /// <summary>Stretches the picture to the screen; otherwise it keeps its proportions and is cropped.</summary>
    public bool isFullScreen = true;

    protected override void OnStart()
    {
        Vector2 picture = Node.Get<Image>()?.Sprite?.Size ?? RectNode.Size;
        RectNode.AnchorMin = RectNode.AnchorMax = new Vector2(0.5f);
        RectNode.Size = isFullScreen ? Screen.Size : picture * MathF.Max(Screen.Width / picture.X, Screen.Height / picture.Y);
    }
}
