using System.Text.RegularExpressions;
using Forecourt.Content.Theme;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Tools.Testing;

/// <summary>Finds what no player should see on the screen as it stands.</summary>
public static partial class ScreenAudit
{
    /// <summary>A list that ends this close to the screen's edge ends at the edge.</summary>
    private const float ListInset = 4;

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

        foreach (string cover in Covered().Concat(OverFaces()))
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
            _ when isOnScreenCanvas && IsCutByScreen(label) => "runs off the screen",
            _ => null,
        };
    }

    /// <summary>
    /// Words that the screen's edge cuts. In a list, whose words scroll out of sight by design, only a side of the screen counts,
    /// where the list ends at it: a row cut there shows cut words, and nothing that says that the row goes on. A page that runs on
    /// past the foot of the screen reads as more below.
    /// </summary>
    private static bool IsCutByScreen(Label label)
    {
        Rect screen = new Rect(Vector2.Zero, Screen.Size).Grown(1);
        Rect seen = label.RectNode.ShownRect(label.InkRect), words = seen;
        bool isInList = false;
        for (Node? node = label.Node.Parent; node is not null; node = node.Parent)
        {
            if (node is RectNode list && node.Get<RectClip>() is { Enabled: true })
            {
                (words, isInList) = (words.Intersect(list.ShownRect(list.Rect)), true);
            }
        }

        if (words.IsEmpty || words.Intersect(screen).IsEmpty || IsWithin(seen, screen))
        {
            return false;
        }

        return !isInList || (seen.Min.X < screen.Min.X && words.Min.X < ListInset)
            || (seen.Max.X > screen.Max.X && words.Max.X > Screen.Width - ListInset);
    }

    private static bool IsWithin(Rect rect, Rect outer) => outer.Contains(rect.Min) && outer.Contains(rect.Max);

    [GeneratedRegex(@"\{\d|</?(color|size|sprite)|[A-Za-z]_[A-Za-z0-9]")]
    private static partial Regex RawMarkup();
}
