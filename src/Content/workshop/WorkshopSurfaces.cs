/*
 * Keeps the materials of the workshop in one place, so that a colour or gloss changed here changes
 * wherever the field is used.
 */
namespace Forecourt.Content.Workshop;

/// <summary>What the workshop and its tools are made of.</summary>
public static class WorkshopSurfaces
{
    public static readonly Surface Steel = new(Color.Hex(0xC9D0DA), Gloss: 0.75f, Metal: 0.7f);
    public static readonly Surface DarkSteel = new(Color.Hex(0x4A5163), Gloss: 0.45f, Metal: 0.3f);
    public static readonly Surface Brass = new(Color.Hex(0xE8B547), Gloss: 0.75f, Metal: 0.7f);
    public static readonly Surface Rubber = new(Color.Hex(0x2B2A36), Gloss: 0.25f);
    public static readonly Surface Wood = new(Color.Hex(0xD9A566), Gloss: 0.25f);
    public static readonly Surface Cardboard = new(Color.Hex(0xC79A68), Gloss: 0.05f);
    /// <summary>
    /// Glow lets this and Daylight look lit by themselves, where the other materials here leave it
    /// unset.
    /// </summary>
    public static readonly Surface Lamp = new(Color.Hex(0xFFF6DC), Glow: 1);
    public static readonly Surface Daylight = new(Color.Hex(0xBFE6FF), Glow: 0.9f);
    public static readonly Surface White = Enamel(0xF4F2F6);
    public static readonly Surface Red = Enamel(0xE5484D);
    public static readonly Surface Orange = Enamel(0xF78B2D);
    public static readonly Surface Yellow = Enamel(0xFFC93C);
    /// <summary>
    /// HandToolRigs compares a clamp's surface with this one to tell the green charger from the
    /// red, so Green and Red must stay different.
    /// </summary>
    public static readonly Surface Green = Enamel(0x58B868);
    public static readonly Surface Teal = Enamel(0x2FA8B8);
    public static readonly Surface Blue = Enamel(0x3C7FE0);
    public static readonly Surface Navy = Enamel(0x33406B);
    public static readonly Surface Pink = Enamel(0xF25C9B);

    /// <summary>
    /// Gives the painted colours one common gloss, so they differ in hue alone. Metal and glow keep
    /// their defaults.
    /// </summary>
    private static Surface Enamel(uint rgb) => new(Color.Hex(rgb), Gloss: 0.55f);
}
