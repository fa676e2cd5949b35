using Forecourt.Engine.Platforms;
using SkiaSharp;

namespace Forecourt.Engine.UI;

/// <summary>Paints a sprite into the rectangle from (0, 0) to <paramref name="size"/>, in canvas units with y down.</summary>
public delegate void SpriteDrawing(SKCanvas canvas, Vector2 size);

/// <summary>
/// A picture for the UI. Nothing is rasterised or rendered until it is first drawn, so a run without a window never pays for it.
/// </summary>
public abstract class Sprite(string name)
{
    public string Name { get; } = name;

    /// <summary>The sprite's own size in canvas units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The edges that keep their thickness when an image is sliced.</summary>
    public Edges Border { get; init; }

    public float AspectRatio => Size.X / Size.Y;

    /// <summary>An SVG drawing; its view box gives the size.</summary>
    public static Sprite FromSvg(string name, Func<string> readSource, Edges border = default) =>
        new SvgSprite(name, readSource) { Border = border };

    /// <summary>
    /// A drawing from outside the game, such as a download: read at once, no longer than <see cref="SvgLimits.MaxCharacters"/>, and
    /// checked against every limit of <see cref="SvgLimits"/>.
    /// </summary>
    /// <exception cref="InvalidDataException">It cannot be read as a drawing, or is too costly to draw.</exception>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public static Sprite FromOutsideSvg(string name, string path)
    {
        string source = ReadBounded(path);
        return new SvgSprite(name, () => source).Checked();
    }

    /// <summary>
    /// A sprite painted in code. A sliced or filled image has it painted at the size shown, so gradients and outlines stay exact.
    /// It may paint up to <paramref name="bleed"/> units outside its rectangle, for a shadow or a glow.
    /// </summary>
    public static Sprite Drawn(string name, Vector2 size, SpriteDrawing drawing, Edges border = default, float bleed = 0) =>
        new DrawnSprite(name, size, drawing) { Border = border, Bleed = bleed };

    public static Sprite FromTexture(Texture texture, string name = "") => new TextureSprite(name, texture);

    /// <summary>
    /// A picture that is costly to make, such as a rendered model. It is asked for when first drawn, made by <see cref="PictureQueue"/>
    /// before a later frame, and kept.
    /// </summary>
    /// <param name="prepare">Starts, when the picture is asked for, what workers can do ahead of it; the picture is made once it ends.</param>
    public static Sprite FromPicture(string name, Vector2 size, Func<Texture> render, Func<Task>? prepare = null) =>
        new TextureSprite(name, size, render, prepare);

    public override string ToString() => Name;

    /// <summary>
    /// Opens the drawing by the data folder's rule (a regular file, no link), and refuses one too long to be a drawing before reading it:
    /// UTF-8 takes at least a byte for each character.
    /// </summary>
    private static string ReadBounded(string path)
    {
        using FileStream file = FileKinds.Open(path, FileMode.Open, FileAccess.Read, FileShare.Read, followLinks: false);
        if (file.Length > SvgLimits.MaxCharacters)
        {
            throw new InvalidDataException($"It is too costly to draw: the file is longer than {SvgLimits.MaxCharacters >> 20} MB.");
        }

        using var reader = new StreamReader(file);
        return reader.ReadToEnd();
    }
}
