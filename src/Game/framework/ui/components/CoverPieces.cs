using Forecourt.Engine.UI;

namespace Forecourt.Game.Framework.UI.Components;

/// <summary>
/// The graphics that make up <see cref="WorldCover"/>, in the order of its rectangles, each watched for a move of its own or of what
/// holds it. Most frames in which the panels change only move some of them (a plate that breathes, a button that slides in), and then
/// only those are measured again; a panel shown, hidden, faded or rebuilt has the whole cover gathered anew. The watchers are kept
/// from one gathering to the next, so that neither allocates once the panels have been seen.
/// </summary>
internal sealed class CoverPieces(Action moved)
{
    private readonly List<Piece> pieces = [];
    private int count;

    /// <summary>Whether only moves happened since the last gathering, so that <see cref="Remeasure"/> may stand in for one.</summary>
    public bool AreInPlace { get; private set; }

    /// <summary>Stops watching every graphic, for a gathering anew.</summary>
    public void Clear()
    {
        for (int i = 0; i < count; i++)
        {
            pieces[i].Unwatch();
        }

        (count, AreInPlace) = (0, true);
    }

    /// <summary>
    /// Watches a graphic of the cover. One that shows (<paramref name="isShown"/>) is measured again when it moves; one whose rectangle
    /// is empty, so that what lies on it was gathered in its place, has the cover gathered anew when it moves or grows.
    /// </summary>
    public void Add(RectNode node, bool isShown)
    {
        if (count == pieces.Count)
        {
            pieces.Add(new Piece(this));
        }

        pieces[count++].Watch(node, isShown);
    }

    /// <summary>
    /// The rectangles of the graphics that show, measured again where they moved, into <paramref name="into"/>, given those they had
    /// in <paramref name="before"/>. False, and nothing to go by, when one of them has come to nothing or the rectangles before are not
    /// theirs one for one: the cover must be gathered anew.
    /// </summary>
    public bool Remeasure(List<Rect> before, List<Rect> into)
    {
        into.Clear();
        for (int i = 0, shown = 0; i < count; i++)
        {
            Piece piece = pieces[i];
            if (!piece.IsShown)
            {
                continue;
            }

            // The rectangles before are those of the graphics that show, one for one; anything else has the cover gathered anew.
            if (shown >= before.Count)
            {
                return false;
            }

            Rect rect = piece.HasMoved ? piece.Node.ScreenRect() : before[shown];
            piece.HasMoved = false;
            if (rect.IsEmpty)
            {
                return false;
            }

            into.Add(rect);
            shown++;
        }

        return into.Count == before.Count;
    }

    /// <summary>Told that the panels changed in more than the places of their graphics.</summary>
    public void Regroup() => AreInPlace = false;

    private void OnMoved(Piece piece)
    {
        AreInPlace &= piece.IsShown;
        moved();
    }

    private sealed class Piece
    {
        private readonly Action onMoved;

        public Piece(CoverPieces owner) => onMoved = () =>
        {
            HasMoved = true;
            owner.OnMoved(this);
        };

        public RectNode Node { get; private set; } = null!;

        public bool IsShown { get; private set; }

        public bool HasMoved { get; set; }

        public void Watch(RectNode node, bool isShown)
        {
            (Node, IsShown, HasMoved) = (node, isShown, false);
            node.PlaceChanged += onMoved;
        }

        public void Unwatch()
        {
            Node.PlaceChanged -= onMoved;
            Node = null!;
        }
    }
}
