using System.Globalization;

namespace Forecourt.Game.AcquisitionRepair;

/// <summary>Small routines that the offers, the repair room, the garage and the picker share.</summary>
public static partial class AcquisitionCarTools
{
    private const float SliderMiddle = 0.5f;

    public static ushort[] Strings2Ints(string text) =>
        [.. text.Split(',').Select(piece => ushort.Parse(piece, CultureInfo.InvariantCulture))];

    /// <summary>Reads six or eight hexadecimal digits, skipping "#" and all other letters. Anything else is black.</summary>
    public static Color String2Color(string text)
    {
        string digits = string.Concat(text.ToLowerInvariant().Where(character => character is not ('#' or (>= 'g' and <= 'z'))));
        return Color.TryParse("#" + digits, out Color color) ? color : Color.Black;
    }

    public static int[] DeepCopy(int[] numbers) => [.. numbers];

    public static StockInfo DeepCopy(StockInfo stock) => new()
    {
        StockInts = DeepCopy(stock.StockInts),
        BodyHeight = stock.BodyHeight,
        WheelSpacing = stock.WheelSpacing,
        WheelAngle = stock.WheelAngle,
    };

    /// <summary>From a slider's 0..1 to an offset either side of zero.</summary>
    public static float ScrollbarValue2Float(float value) => value - SliderMiddle;

    public static float Float2ScrollbarValue(float offset) => offset + SliderMiddle;

    public static void SetKeyword(Material material, string keyword, bool on) => material.SetKeyword(keyword, on);

    /// <summary>The colour with the given channels replaced.</summary>
    public static Color With(this Color color, float? r = null, float? g = null, float? b = null, float? a = null) =>
        new(r ?? color.R, g ?? color.G, b ?? color.B, a ?? color.A);

    public static double Min(double a, double b) => Math.Min(a, b);

    public static bool GetIfScraped(float probability) => Chance.Range(0f, 1f) < probability;

    public static Color GetColorByNumber(int number) => number < 0 ? new Color(1, 0, 0) : new Color(0, 1, 0);

    public static Tween LightTwinkle(Light light)
    {
        return new Sequence(light.Node).Append(Fade(0.2f)).Append(Fade(1)).Loop();

        Tween Fade(float intensity) => Tween.To(light.Node, () => light.Intensity, value => light.Intensity = value, intensity, 0.5f);
    }

    public static Tween MaterialFade(Material material, float alpha) =>
        Tween.To(null, () => material.Color.A, value => material.Color = material.Color.WithAlpha(value), alpha, 0.3f);

    /// <summary>Flies a node to just before the camera, behind a picture on the screen.</summary>
    public static Tween SetCarIntoGarage(Node car, Image target, Camera camera) =>
        car.MoveTo(camera.ScreenToWorld(target.RectNode.AnchoredPosition, distance: 4), 0.8f);
}
