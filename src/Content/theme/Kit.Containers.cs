namespace Forecourt.Content.Theme;

// Rows, columns and the boxes made of them are as large as their content until they are given a size.
public static partial class Kit
{
    private const float UsualGap = 24;

    /// <summary>A rectangle that shows nothing and arranges nothing.</summary>
    public static RectNode Group(params IEnumerable<Piece> children) => new RectNode("Group").With(children);

    public static RectNode Row(params IEnumerable<Piece> children) =>
        Fitted(new RectNode("Row").Having(new RowLayout { Spacing = UsualGap })).With(children);

    public static RectNode Column(params IEnumerable<Piece> children) =>
        Fitted(new RectNode("Column").Having(new ColumnLayout { Spacing = UsualGap })).With(children);

    public static RectNode Grid(int columns, float cellWidth, float cellHeight, params IEnumerable<Piece> children)
    {
        var grid = new GridLayout { Columns = columns, CellSize = new Vector2(cellWidth, cellHeight), Spacing = new Vector2(UsualGap) };
        return Fitted(new RectNode("Grid").Having(grid)).With(children);
    }

    /// <summary>Pushes its neighbours in a row or a column apart.</summary>
    public static RectNode Spacer() => Group().Wide().Tall();

    /// <summary>A column on outlined paper.</summary>
    public static RectNode Plate(params IEnumerable<Piece> children) => Column(children).On(Looks.Plate).Pad(40);

    /// <summary>A white column for one thing among several.</summary>
    public static RectNode Card(params IEnumerable<Piece> children) => Column(children).On(Looks.Card).Pad(16).Gap(10);

    /// <summary>A line of a list: a row in a hollow, as wide as its column.</summary>
    public static RectNode Well(params IEnumerable<Piece> children) => Row(children).On(Looks.Well).Pad(24, 16).Wide();

    /// <summary>A dark row for the figure that matters, in lime or gold.</summary>
    public static RectNode DarkWell(params IEnumerable<Piece> children) => Row(children).On(Looks.DarkWell).Pad(36, 26).Wide();

    /// <summary>A line of a help page: a tile, the text of "key_title", and under that the text of the key with its arguments.</summary>
    public static RectNode Topic(string icon, Color color, string key, params object[] arguments) => Well(
        Tile(icon, color, 150),
        Column(Heading($"{key}_title").Align(Left).Wide(), Paragraph(key, 36).Saying(key.Translation(arguments)).Tint(Muted).Align(Left))
            .Gap(4).Wide()).Pad(28).Gap(28);

    /// <summary>Gives it a surface from <see cref="Looks"/>, which also stops taps.</summary>
    public static RectNode On(this RectNode rect, Sprite look)
    {
        Image surface = rect.GetOrAdd<Image>();
        (surface.Sprite, surface.Mode) = (look, ImageMode.Sliced);
        return rect;
    }

    public static RectNode Gap(this RectNode rect, float gap)
    {
        rect.Get<LineLayout>()?.Spacing = gap;
        rect.Get<GridLayout>()?.Spacing = new Vector2(gap);
        return rect;
    }

    public static RectNode Pad(this RectNode rect, float all) => rect.Pad(all, all);

    public static RectNode Pad(this RectNode rect, float horizontal, float vertical) =>
        rect.Pad(horizontal, vertical, horizontal, vertical);

    public static RectNode Pad(this RectNode rect, float left, float top, float right, float bottom) =>
        rect.Also(_ => rect.Require<LayoutGroup>().Padding = new Edges(left, top, right, bottom));

    /// <summary>Where the children sit when there is room to spare.</summary>
    public static RectNode Align(this RectNode rect, Alignment place) => rect.Also(_ => rect.Require<LayoutGroup>().Alignment = place);

    /// <summary>
    /// Scrolls a column or a grid up and down, in the room that its own column leaves. While that has no child on show, the text of
    /// <paramref name="emptyKey"/> stands in for them.
    /// </summary>
    public static ScrollArea ScrollList(RectNode content, string? emptyKey = null)
    {
        RectNode window = Group(content.Along(Top)).Named("List").Wide().Tall();
        if (emptyKey is not null)
        {
            RectNode notice = Column(Icon("empty_box", 220), Paragraph(emptyKey).Tint(Muted)).Along(Center, margin: 60);
            window.With(notice).Add(new EmptyState { list = content, notice = notice });
        }

        return window.Add(new ScrollArea { Content = content });
    }

    /// <summary>Scrolls a row sideways.</summary>
    public static ScrollArea ScrollRow(RectNode content, float height) =>
        Group(content.At(Left)).Named("List").Wide().Height(height)
            .Add(new ScrollArea { Content = content, Horizontal = true, Vertical = false });

    /// <summary>Swallows every tap on its parent that nothing above it takes.</summary>
    public static RectNode Catcher() => Group().Named("Catcher").Stretch().Having(new TapArea());

    private static RectNode Fitted(RectNode rect) => rect.Having(new SizeFitter { Horizontal = true, Vertical = true });
}
