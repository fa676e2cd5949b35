/*
 * Holds the palette that the plants, street props and yard props draw with, and that signs take
 * their default rim from. A Color converts to a Surface by itself, so either can be given to a
 * mesh. Static fields are set from top to bottom: Festive copies Yellow, Teal, Chalk and Orange,
 * and must stay below them or it would hold default values.
 */
namespace Forecourt.Content.Scenery;

/// <summary>What scenery is made of: sunny, but calmer than the cars that stand in front of it.</summary>
public static class SceneryColors
{
    public static readonly Color Grass = Color.Hex(0x84CC55);
    /// <summary>
    /// Trees and bushes blend from this colour, so changing it shifts their whole range.
    /// </summary>
    public static readonly Color Leaf = Color.Hex(0x5DBB4F);
    public static readonly Color DarkLeaf = Color.Hex(0x2F9A5C);
    public static readonly Color Blossom = Color.Hex(0xFFA9C6);
    public static readonly Color Bark = Color.Hex(0x96643F);
    public static readonly Color Timber = Color.Hex(0xD9A066);
    public static readonly Color Soil = Color.Hex(0xB98556);
    public static readonly Color Sand = Color.Hex(0xF8E0A6);
    public static readonly Color Terracotta = Color.Hex(0xE07B54);
    public static readonly Color Asphalt = Color.Hex(0x696C84);
    public static readonly Color Paving = Color.Hex(0xF8E9CF);
    public static readonly Color Stone = Color.Hex(0xB9B6C6);
    /// <summary>
    /// Serves as the light partner in stripes, bands and rims, so it has to contrast with the
    /// strong colours.
    /// </summary>
    public static readonly Color Chalk = Color.Hex(0xF7F3FA);
    public static readonly Color Slate = Color.Hex(0x444862);
    public static readonly Color Rubber = Color.Hex(0x2C2B3A);
    public static readonly Color Orange = Color.Hex(0xFF8A2B);
    public static readonly Color Yellow = Color.Hex(0xFFCB15);
    public static readonly Color Red = Color.Hex(0xF0484F);
    public static readonly Color Teal = Color.Hex(0x27BFC7);
    public static readonly Color Blue = Color.Hex(0x3F8FEF);

    /// <summary>
    /// From here on the entries are surfaces, since they need gloss, metal or glow besides a
    /// colour.
    /// </summary>
    public static readonly Surface Water = new(Color.Hex(0x45C4EC), Gloss: 0.55f);
    public static readonly Surface Window = new(Color.Hex(0x74C3F0), Gloss: 0.75f, Glow: 0.15f);
    public static readonly Surface Steel = new(Color.Hex(0xCBD2E0), Gloss: 0.6f, Metal: 0.5f);
    public static readonly Surface Gold = new(Color.Hex(0xFFC629), Gloss: 0.75f, Metal: 0.35f, Glow: 0.15f);
    public static readonly Surface LampLight = new(Color.Hex(0xFFF4C4), Glow: 0.9f);

    /// <summary>For flowers, bunting, balloons and parasols.</summary>
    public static readonly Color[] Festive = [Color.Hex(0xFF5C8A), Yellow, Teal, Chalk, Orange, Color.Hex(0xA678F5)];
}
