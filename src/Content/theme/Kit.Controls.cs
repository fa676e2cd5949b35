using Forecourt.Game.Framework.Audio;

namespace Forecourt.Content.Theme;

// What the player works. A button turns grey by itself while it is not interactable.
public static partial class Kit
{
    private const float ButtonWidth = 400;
    private const float ButtonHeight = 148;
    private const float ButtonText = 54;
    private const float ColorButtonRadius = 34;

    /// <summary>A button of any colour with a row of anything on its face.</summary>
    public static ButtonClick ColorButton(Color color, Action? onClick, params IEnumerable<Piece> face) =>
        Raised(color, ColorButtonRadius, onClick, Row(face).Gap(12).Pad(20, 0)).Sized(ButtonWidth, ButtonHeight);

    public static ButtonClick TextButton(string key, Action? onClick, Color? color = null, float size = ButtonText) =>
        ColorButton(color ?? Go, onClick, Title(key, size).Wide());

    /// <summary>An icon, then a word.</summary>
    public static ButtonClick IconTextButton(string icon, string key, Action? onClick, Color? color = null, float size = ButtonText) =>
        ColorButton(color ?? Go, onClick, Icon(icon, size * 1.5f), Title(key, size));

    /// <summary>A currency's icon and an amount, under a caption when a key is given.</summary>
    public static ButtonClick PriceButton(string icon, out Label price, Action? onClick, Color? color = null, string? captionKey = null)
    {
        RectNode cost = Row(Icon(icon, captionKey is null ? 72 : 56), Amount(captionKey is null ? ButtonText : 46).Keep(out price));
        cost.Gap(10).Wide();
        return ColorButton(color ?? Gold, onClick, captionKey is null ? cost : Column(Title(captionKey, 36).Wide(), cost).Gap(0).Wide());
    }

    /// <summary>A square button that shows only an icon, and is named after it.</summary>
    public static ButtonClick IconButton(string icon, Action? onClick, Color? color = null, float size = 116) =>
        Raised(color ?? Act, size * 0.3f, onClick, Group(Icon(icon, size * 0.58f))).Sized(size).Named(icon);

    /// <summary>Sits on the top right corner of its parent unless it is placed elsewhere.</summary>
    public static ButtonClick CloseButton(Action onClick) => IconButton("close", onClick, Alert).Pin(TopRight, -44, -14);

    public static ButtonClick BackButton(Action onClick) => IconButton("back", onClick, Violet, 132);

    /// <summary>The lesser choice of a dialog: only words.</summary>
    public static ButtonClick LinkButton(string key, Action? onClick) => Row(Heading(key, 44).Tint(Muted)).Pad(40, 22).OnTap(onClick);

    /// <summary>Makes any piece a button.</summary>
    public static ButtonClick OnTap(this SceneObject piece, Action? onClick)
    {
        var button = new ButtonClick();
        button.Clicked += onClick;
        return RectOf(piece).Add(button);
    }

    /// <summary>A row of tabs, of which the first is on.</summary>
    public static RectNode Tabs(params IReadOnlyList<Toggle> tabs)
    {
        RectNode row = Row([.. tabs]).Named("Tabs").Gap(10).Wide();
        ToggleGroup group = row.Add<ToggleGroup>();
        foreach (Toggle tab in tabs)
        {
            tab.Group = group;
        }

        tabs[0].SetWithoutNotify(true);
        return row;
    }

    public static Toggle Tab(string key, Action? onChosen = null, float size = 40)
    {
        Image off = Shape(Looks.Box(Lilac, 26)).Stretch().With(Heading(key, size).Tint(Muted).Stretch(6));
        Image on = Shape(Looks.Gradient(Dusk, Night, 26)).Stretch().With(Heading(key, size).Tint(Go).Stretch(6));
        var tab = new Toggle { OffLook = off.Node, OnLook = on.Node };
        tab.Changed += isOn => (isOn ? onChosen : null)?.Invoke();
        return Group(off, on).Named("Tab").Wide().Height(100).Add(tab).Having(new ToggleAudioClick());
    }

    /// <summary>An on-off switch. Its behaviour moves the knob, which has 60 units of travel to either side.</summary>
    public static Toggle OnOffSwitch(out Image knob)
    {
        Image off = Shape(Looks.Gradient(Night, Dusk, Looks.Round, outline: 6)).Stretch()
            .With(Heading("switch_off", 36).Tint(Pale).At(Right, 30));
        Image on = Shape(Looks.Gradient(Go.Darker(0.2f), Go, Looks.Round, outline: 6)).Stretch()
            .With(Heading("switch_on", 36).At(Left, 38));
        knob = Shape(Knob(Disabled)).Sized(104).Pin(Center, -60);
        return Group(off, on, knob).Named("Switch").Sized(224, 88).Add(new Toggle { OffLook = off.Node, OnLook = on.Node })
            .Having(new ToggleAudioClick());
    }

    public static Sprite Knob(Color color) => Looks.Button(color, Looks.Round);

    /// <summary>A value that the player drags, from 0 to 1 unless its limits are set.</summary>
    public static Slider DragBar(Action<float>? onChange, Color? color = null, float width = 600)
    {
        const float KnobSize = 88;
        RectNode track = FillBar(out Image fill, color ?? Act, height: 44).Along(Center);
        Image knob = Shape(Knob(Paper)).Sized(KnobSize);
        var slider = new Slider { Fill = fill.RectNode };
        RectNode body = Group(track, Group(knob).Stretch(KnobSize / 4, 0, KnobSize / 4, 0)).Named("Slider").Sized(width, KnobSize);
        slider.Handle = knob.RectNode;
        slider.Changed += onChange;
        return body.Add(slider);
    }

    // The face is what swells under the finger, so that a button grows from its middle wherever its pivot is.
    private static ButtonClick Raised(Color color, float radius, Action? onClick, RectNode content)
    {
        Image face = Shape(Looks.Button(color, radius)).Named("Face").Stretch().With(content.Stretch(0, 0, 0, Looks.Lip * 0.8f));
        ButtonClick button = Group(face).Named("Button").OnTap(onClick);
        button.targetTransform = face.RectNode;
        button.InteractableChanged += isOn => face.Sprite = Looks.Button(isOn ? color : Disabled, radius);
        return button;
    }
}
