using System.Text.RegularExpressions;
using Forecourt.Content.Theme;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Tools.Testing;

/// <summary>Finds what no player should see on the screen as it stands.</summary>
public static partial class ScreenAudit
{
    public static IEnumerable<string> Faults()
    {
        UILayout.Flush();
        foreach (Label label in Sight.Labels())
        {
            if (FaultOf(label) is { } fault)
            {
                yield return $"\"{label.PlainText}\" {fault} ({label.Node.Path})";
            }
        }

        foreach (Image image in Sight.Shown<Image>().Where(LacksSprite))
        {
            yield return $"{image.Node.Path} has no sprite";
        }

        foreach (string cover in Covered())
        {
            yield return cover;
        }
    }

    private static bool LacksSprite(Image image) =>
        image.Sprite == Looks.Nothing || (image.Sprite is null && (image.PreserveAspect || image.Color == Color.White));

    private static string? FaultOf(Label label)
    {
        bool isOnScreenCanvas = label.Node.GetInParents<Canvas>() is { IsWorldSpace: false };
        return label switch
        {
            { Overflows: true } => "does not fit",
            _ when RawMarkup().IsMatch(label.PlainText) => "shows a key, a tag or a placeholder",
            _ when isOnScreenCanvas && label.ShownFontSize < SmallestText => $"is only {label.ShownFontSize} units high",
            _ when isOnScreenCanvas && IsCutByScreen(label.RectNode) => "runs off the screen",
            _ => null,
        };
    }

    private static bool IsCutByScreen(RectNode node)
    {
        Rect screen = new Rect(Vector2.Zero, Screen.Size).Grown(1);
        Rect shown = node.ScreenRect();
        return node.GetInParents<ScrollArea>() is null && node.GetInParents<RectClip>() is null
            && screen.Contains(shown.Min) != screen.Contains(shown.Max);
    }

    [GeneratedRegex(@"\{\d|</?(color|size|sprite)|[A-Za-z]_[A-Za-z0-9]")]
    private static partial Regex RawMarkup();
}
