using Forecourt.Content.People;
using Forecourt.Game.Showroom.World.Hosts;

namespace Forecourt.Tools.Testing;

// Words drawn over somebody's face.
public static partial class ScreenAudit
{
    /// <summary>Words that lie on this share of a face hide who it is.</summary>
    private const float FaceShare = 0.03f;

    /// <summary>Where the head is in each host's portrait, by the portrait's sprite.</summary>
    private static readonly Lazy<Dictionary<string, Rect>> PortraitFaces = new(() =>
        Enum.GetValues<MODEL_TYPE>().ToDictionary(ShowroomModelManager.IconKey, PeopleContent.PortraitFace));

    /// <summary>Each label that is drawn over the face in a portrait, with whose face it is.</summary>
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
            Rect face = new Rect(picture.PointAt(share.Min), share.Size * picture.Size).Intersect(mark.Clip);
            foreach (Layering.Mark over in marks.Skip(i + 1))
            {
                if (over is { Graphic: Label label, Alpha: > SeeThrough } && label.PlainText.Trim().Length > 0
                    && label.Node.GetInParents<BaseUIView>() == portrait.Node.GetInParents<BaseUIView>()
                    && Layering.Area(label.RectNode.ShownRect(label.InkRect).Intersect(over.Clip).Intersect(face)) > FaceShare * Layering.Area(face))
                {
                    yield return $"\"{label.PlainText}\" lies over the face of {sprite.Name} ({label.Node.Path})";
                }
            }
        }
    }
}
