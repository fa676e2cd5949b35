namespace Forecourt.Content.Cars;

/// <summary>What cars are made of. Of a body, only <see cref="Paint"/> and <see cref="Seam"/> take the body's colour.</summary>
public static class CarSurfaces
{
    public static readonly Surface Paint = new(Color.White, 0.6f);
    public static readonly Surface Seam = new(Color.Hex(0x4A4650), 0.1f);

    public static readonly Surface ClearGlass = new(Color.Hex(0x1F5694, 0.66f), 1, Glow: 0.2f);
    public static readonly Surface DarkGlass = new(Color.Hex(0x1F3F70), 1, Glow: 0.4f);
    public static readonly Surface Chrome = Trim(0xD2D9E8, 0.95f, 1);
    public static readonly Surface Alloy = Trim(0xE0E4EE, 0.65f, 0.35f);
    public static readonly Surface Gunmetal = Trim(0x646A7C, 0.65f, 0.5f);
    public static readonly Surface Gold = Trim(0xFFC93C, 0.75f, 0.35f);
    public static readonly Surface Plastic = Trim(0x3D3C48, 0.35f);
    public static readonly Surface Piano = Trim(0x1D1D28, 0.9f);
    public static readonly Surface Carbon = Trim(0x2A2A35, 0.6f);
    public static readonly Surface Rubber = Trim(0x3E3C47, 0.3f);
    public static readonly Surface Hollow = Trim(0x131219, 0);
    public static readonly Surface White = Trim(0xF7F5F0, 0.85f);
    public static readonly Surface Cream = Trim(0xF6EBCF, 0.85f);
    public static readonly Surface Red = Trim(0xE5283C, 0.8f);
    public static readonly Surface Yellow = Trim(0xFFCB15, 0.8f);
    public static readonly Surface Wood = Trim(0xC48A4E, 0.25f);
    public static readonly Surface DarkWood = Trim(0x96602F, 0.25f);
    public static readonly Surface Tarpaulin = Trim(0xC9B285, 0.05f);
    public static readonly Surface Lining = Trim(0x45434F, 0.05f);

    public static readonly Surface Beam = Lamp(0xFFF6DA);
    public static readonly Surface Daylight = Lamp(0xE2F6FF);
    public static readonly Surface Amber = Lamp(0xFFA51F);
    public static readonly Surface Brake = Lamp(0xFF2D3A);
    public static readonly Surface Neon = Lamp(0x3DF0FF);
    public static readonly Surface RedLens = Trim(0x9A1022, 0.9f);

    public static Surface Trim(uint rgb, float gloss, float metal = 0) => new(Color.Hex(rgb), gloss, metal) { Unpainted = true };

    public static Surface Lamp(uint rgb) => new(Color.Hex(rgb), 0.9f, Glow: 0.75f) { Unpainted = true };
}
