using Forecourt.Content.People;
using Forecourt.Game.Showroom.World.Hosts;

namespace Forecourt.Tools.Testing;

// Words drawn over somebody's face.
public static partial class ScreenAudit
{
    /// <summary>Where the head is in each host's portrait, by the portrait's sprite.</summary>
    private static readonly Lazy<Dictionary<string, Rect>> PortraitFaces = new(() =>
        Enum.GetValues<MODEL_TYPE>().ToDictionary(ShowroomModelManager.IconKey, PeopleContent.PortraitFace));

    /// <summary>
    /// Each label that is drawn over the face in a portrait, with whose face it is: the words, or the plate that they are printed on,
    /// reach into the oval of the head.
    /// </summary>
    public static IEnumerable<string> OverFaces()
    {
        List<Layering.Mark> marks = Layering.BackToFront();
        for (int i = 0; i < marks.Count; i++)
        {
            if (marks[i] is not { Graphic: Image { Sprite: { } sprite } portrait, Alpha: > SeeThrough } mark
                || !PortraitFaces.Value.TryGetValue(sprite.Name, out Rect share))
            {
                continue;
            }

            Rect picture = portrait.RectNode.ShownRect(portrait.RectNode.Rect);
            Rect face = new Rect(picture.PointAt(share.Min), share.Size * picture.Size);
            foreach (Layering.Mark over in marks.Skip(i + 1))
            {
                if (over is { Graphic: Label label, Alpha: > SeeThrough } && label.PlainText.Trim().Length > 0
                    && label.Node.GetInParents<BaseUIView>() == portrait.Node.GetInParents<BaseUIView>()
                    && Reaches(WordsWithPlate(label, picture).Intersect(over.Clip).Intersect(mark.Clip), face))
                {
                    yield return $"\"{label.PlainText}\" lies over the face of {sprite.Name} ({label.Node.Path})";
                }
            }
        }
    }

    /// <summary>The words, and the badge or plate behind them when it is drawn by their parent and smaller than the picture.</summary>
    private static Rect WordsWithPlate(Label label, Rect picture)
    {
        Rect words = label.RectNode.ShownRect(label.InkRect);
        if (label.Node.Parent is RectNode plate && plate.Get<Image>() is { Enabled: true }
            && plate.ShownRect(plate.Rect) is { IsEmpty: false } behind && Layering.Area(behind) < Layering.Area(picture))
        {
            words = words.Union(behind);
        }

        return words;
    }

    /// <summary>Whether any point of a grid over the rectangle, its edges included, lies within the oval that fills the face's box.</summary>
    private static bool Reaches(Rect words, Rect face)
    {
        const int Columns = 12, Rows = 6;
        if (words.IsEmpty)
        {
            return false;
        }

        for (int column = 0; column <= Columns; column++)
        {
            for (int row = 0; row <= Rows; row++)
            {
                Vector2 off = (words.PointAt(new Vector2(column / (float)Columns, row / (float)Rows)) - face.Center) / (face.Size / 2);
                if (off.LengthSquared() < 1)
                {
                    return true;
                }
            }
        }

        return false;
    }
}
