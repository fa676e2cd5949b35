using Forecourt.Content.Cars.Designs;
using Forecourt.Content.Refit.Parts;
using Forecourt.Game.Refit.Palettes;

namespace Forecourt.Content.Cars;

/// <summary>The colours that cars and their windows come in.</summary>
public static class CarPalettes
{
    public static readonly uint[] Gloss =
    [
        0xEE2233, 0xFF7A14, 0xFFD21F, 0x9BE01E, 0x1FB25A, 0x17D3C4, 0x22A9F5, 0x2452E0,
        0x8A3FF0, 0xF02FC0, 0xFF8FB8, 0xF7F5F2, 0x9AA3B5, 0x23232E, 0x7E1B36, 0xD9A83C,
    ];

    public static readonly uint[] Frosted = [0xD8353F, 0xE88A35, 0x8FBF4A, 0x3FB5B0, 0x4A78D8, 0x9464D8, 0xC9CDD8, 0x45464F];

    public static readonly uint[] WindowTints = [0x2FA8FF, 0xC04DFF, 0xFFA829];

    /// <summary>The node that carries the <see cref="RefitPartConfig"/>.</summary>
    public static Node Build()
    {
        var node = new Node(nameof(RefitPartConfig));
        RefitColorGroup Shared(uint[] palette) => node.Add(new RefitColorGroup { CarColors = Colors(palette) });
        node.Add(new RefitPartConfig
        {
            RefitNormalColorGroup = Shared(Gloss),
            RefitFrostingColorGroup = Shared(Frosted),
            WindowsColorGroup = Shared(WindowTints),
            AirInletPoslist = AirInlets.Poses,
            ColorGroups = [.. CarDesigns.All.Select(design => node.Add(new ColorGroup { CarColors = Colors(design.Palette) }))],
        });
        return node;
    }

    private static List<Color> Colors(uint[] palette) => [.. palette.Select(rgb => Color.Hex(rgb))];
}
