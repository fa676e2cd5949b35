/*
 * Paints a label's arranged text by walking all its lines once per coat, each pass covering the
 * one before. DrawCoat places a pen on every line's baseline from the layout and the alignment
 * shares, and DrawElement turns one element into an icon or glyph there. The pen must advance by
 * the same TextLayout.Advance that measured the lines, or the text would drift from its alignment.
 */
namespace Forecourt.Engine.UI;

/// <summary>Draws a label in three coats (shadow, outline, letters), so that no outline covers the letter beside it.</summary>
internal static class TextPainter
{
    private enum Coat
    {
        Shadow,
        Outline,
        Letters,
    }

    public static void Draw(Label label, UIPainter painter)
    {
        if (label.ShadowColor.A > 0)
        {
            DrawCoat(label, painter, Coat.Shadow);
        }

        if (label.OutlineWidth > 0)
        {
            DrawCoat(label, painter, Coat.Outline);
        }

        DrawCoat(label, painter, Coat.Letters);
    }

    private static void DrawCoat(Label label, UIPainter painter, Coat coat)
    {
        var (layout, elements, face) = (label.Layout, label.Elements, FontFace.Of(label.Font));
        var rect = label.RectNode.Rect;
        var shares = label.Alignment.Shares();
        var top = rect.Max.Y - (rect.Height - layout.Size.Y) * shares.Y;
        foreach (var line in layout.Lines)
        {
            // The baseline hangs from the largest font size on the line, so mixed sizes share it;
            // at 40 it lies 37.82 below the top.
            var pen = new Vector2(rect.Min.X + (rect.Width - line.Width) * shares.X, top - line.FontSize * FontFace.Ascent);
            // The limit counts elements of the whole text, while the pen starts from the full line
            // width, so revealing more moves nothing.
            for (var i = line.Start; i < Math.Min(line.End, label.VisibleCharacters); i++)
            {
                DrawElement(label, painter, coat, elements[i], pen, layout.FontSize);
                pen.X += TextLayout.Advance(elements[i], face) * layout.FontSize;
            }

            top -= line.Height * label.LineSpacing;
        }
    }

    private static void DrawElement(Label label, UIPainter painter, Coat coat, TextElement element, Vector2 pen, float shownSize)
    {
        var size = element.Scale * shownSize;
        if (element.Icon is { } icon)
        {
            if (coat == Coat.Letters)
            {
                // Centres the icon on the capitals: its foot lies 0.2045 of the size below the
                // baseline, its middle at half the cap height.
                var min = pen + new Vector2(TextLayout.IconMargin, (FontFace.CapHeight - TextLayout.IconHeight) / 2) * size;
                var extent = new Vector2(icon.AspectRatio, 1) * TextLayout.IconHeight * size;
                painter.Draw(icon, Rect.Between(min, min + extent), Color.White with { A = label.Alpha });
            }
        }
        else if (!char.IsWhiteSpace(element.Character))
        {
            // The label's own colour enters with alpha 1, leaving its fading to label.Alpha below.
            var color = coat switch
            {
                Coat.Shadow => label.ShadowColor,
                Coat.Outline => label.OutlineColor,
                _ => element.Color ?? label.Color with { A = 1 },
            };

            // The coats underneath fade faster, or they would show through fading letters and muddy them.
            var alpha = color.A * label.Alpha * (coat == Coat.Letters ? 1 : label.Alpha * painter.GroupAlpha);
            // Outline and shadow shrink with the letters: text reduced from 40 to 30 turns an
            // outline of 4 into 3.
            var shrink = shownSize / label.FontSize;
            var glyph = new Glyph(label.Font, element.Character, size, coat == Coat.Letters ? 0 : label.OutlineWidth * shrink);
            painter.Draw(glyph, coat == Coat.Shadow ? pen + label.ShadowOffset * shrink : pen, color.WithAlpha(alpha));
        }
    }
}
