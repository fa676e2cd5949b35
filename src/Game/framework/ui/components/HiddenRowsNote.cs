using Forecourt.Engine.UI;

namespace Forecourt.Game.Framework.UI.Components;

/// <summary>Says how many rows of a list its window cannot hold, so that a short window never hides that there is more.</summary>
public sealed class HiddenRowsNote : Component
{
    public ScrollArea list = null!;

    /// <summary>Shown while some row is out of sight.</summary>
    public Node note = null!;

    public Label text = null!;

    /// <summary>A text with the number of rows out of sight as {0}.</summary>
    public string textKey = "";

    /// <summary>For a change of the rows or of the window. The rows are of one height.</summary>
    public void Refresh()
    {
        UILayout.Flush();
        RectNode[] rows = [.. list.Content.Children.OfType<RectNode>().Where(row => row.ActiveSelf)];
        int room = rows.Length == 0 ? 0 : (int)((list.RectNode.Rect.Height + 1) / rows[0].Rect.Height);
        int hidden = Math.Max(0, rows.Length - room);
        note.SetActive(hidden > 0);
        text.Text = textKey.Translation(hidden);
    }
}
