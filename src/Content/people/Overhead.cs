/*
 * Hangs small world-space canvases above a person's node and fills them with pictures. Both public
 * methods get a hidden canvas from AddCanvas, add images with AddImage and return the component
 * that is handed those parts to run. Sizes and positions are in canvas units, which the canvas's
 * own scale turns into town units.
 */
using Forecourt.Engine.Animation;
using Forecourt.Game.Showroom.World;
using Forecourt.Game.Showroom.World.Hosts;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.People;

/// <summary>What floats over people's heads: the emoji bubble, and the bar that fills while a guest collects.</summary>
internal static class Overhead
{
    public static readonly string[] GuestEmoji =
        ["emoji_love", "emoji_starstruck", "emoji_cool", "emoji_wow", "emoji_thinking", "emoji_happy"];
    public static readonly string[] HostEmoji = ["emoji_happy", "emoji_wink", "emoji_heart", "emoji_cool"];

    /// <summary>
    /// Makes the bubble, 150 units wide, 1.5 wide in the town.
    /// </summary>
    private const float UnitsPerCanvasUnit = 0.01f;

    private static readonly Vector3 AboveHead = new(0, 2.2f, 0);
    /// <summary>
    /// Grows past full size to 1.15 and settles back at 1, which gives the bounce.
    /// </summary>
    private static readonly Clip Pop = new Clip("Pop", 0.35f).Scale("", (0, 0.2f), (0.2f, 1.15f), (0.35f, 1f));

    public static ZoneRoleEmoji AddEmoji(Node person, string[] pictures, bool periodic)
    {
        RectNode canvas = AddCanvas(person, "Emoji");
        // Raised by 86, half its height, so that it stands above the canvas's origin instead of
        // around it.
        RectNode bubble = AddImage(canvas, Sprites.Get("emoji_bubble"), new(150, 172), new(0, 86)).RectNode;
        canvas.Add(new ClipPlayer().AutoPlay(Pop));
        return person.Add(new ZoneRoleEmoji
        {
            emojiRes = [.. pictures.Select(Sprites.Get)],
            emojiImg = AddImage(bubble, null, new(112), new(0, 11)),
            imageRoot = canvas,
            randomEmoji = periodic,
            intervalRange = (6, 40),
            duringRange = (2, 3),
        });
    }

    public static Slider AddProgress(Node person)
    {
        RectNode canvas = AddCanvas(person, "Progress");
        // The track is 190 wide and the fill only 146, moved 13 to the right, which leaves the
        // left end for the coin.
        RectNode track = AddImage(canvas, Looks.Box(Ink, Looks.Round), new(190, 58), new(20, 34), ImageMode.Sliced).RectNode;
        Image fill = AddImage(track, Looks.Glossy(Go), new(146, 40), new(13, 0), ImageMode.Filled);
        AddImage(track, Sprites.Get("coin"), new(92), new(-92, 0));
        return canvas.Add(new Slider { Fill = fill.RectNode, Interactable = false });
    }

    private static RectNode AddCanvas(Node person, string name)
    {
        RectNode canvas = person.AddChild(new RectNode(name) { LocalPosition = AboveHead, LocalScale = new Vector3(UnitsPerCanvasUnit) });
        canvas.Add(new Canvas { IsWorldSpace = true, SortOrder = 1 });
        canvas.Add<YieldsToPanels>();
        // Handed out hidden, so nothing floats over a person until the canvas is shown.
        return canvas.Hidden();
    }

    private static Image AddImage(RectNode parent, Sprite? sprite, Vector2 size, Vector2 position, ImageMode mode = ImageMode.Simple) =>
        parent.AddChild(new RectNode("Image") { SizeDelta = size, AnchoredPosition = position })
            .Add(new Image { Sprite = sprite, Mode = mode });
}
