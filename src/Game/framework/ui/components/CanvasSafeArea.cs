using Forecourt.Engine.Storage;
using Forecourt.Engine.UI;

namespace Forecourt.Game.Framework.UI.Components;

/// <summary>Keeps views inside the part of the screen that nothing covers. The area of the first launch stays in use.</summary>
public sealed class CanvasSafeArea : SceneSingleton<CanvasSafeArea>
{
    private const string XKey = "SafeAreaPosX";
    private const string YKey = "SafeAreaPosY";
    private const string WidthKey = "SafeAreasSizeX";
    private const string HeightKey = "SafeAreaSizeY";

    private Canvas canvas = null!;
    private Vector2 anchorMin = Vector2.Zero;
    private Vector2 anchorMax = Vector2.One;

    public static Rect GetSafeArea()
    {
        // A window has no notch: all of it is safe.
        var safeArea = new Rect(Vector2.Zero, Screen.Size);
        Log.Debug($"{Screen.Height}");
        Log.Debug($"safeArea:{Describe(safeArea)}");
        if (!Preferences.Has(XKey))
        {
            Preferences.Set(XKey, safeArea.Min.X);
            Preferences.Set(YKey, safeArea.Min.Y);
            Preferences.Set(WidthKey, safeArea.Width);
            Preferences.Set(HeightKey, safeArea.Height);
        }

        // The area lies on the screen: a stored value beyond it gives way to the whole screen's.
        return new Rect(
            Preferences.GetFloat(XKey, safeArea.Min.X, 0, Screen.Width),
            Preferences.GetFloat(YKey, safeArea.Min.Y, 0, Screen.Height),
            Preferences.GetFloat(WidthKey, safeArea.Width, 1, Screen.Width),
            Preferences.GetFloat(HeightKey, safeArea.Height, 1, Screen.Height));
    }

    public void AddSafeArea(RectNode view) => (view.AnchorMin, view.AnchorMax) = (anchorMin, anchorMax);

    protected override void OnCreate()
    {
        base.OnCreate();
        canvas = Node.Require<Canvas>();
        ApplySafeArea();
    }

    private static string Describe(Rect area) => $"(x {area.Min.X}, y {area.Min.Y}, width {area.Width}, height {area.Height})";

    private void ApplySafeArea()
    {
        Rect area = GetSafeArea();
        Log.Debug($"new area= {Describe(area)}");
        (anchorMin, anchorMax) = (area.Min / canvas.RectNode.Size, area.Max / canvas.RectNode.Size);
    }
}
