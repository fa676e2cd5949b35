/*
 * Keeps a table of eight wheel styles and hands the chosen one to WheelModel, which does all the
 * modelling; fine is passed straight on.
 */
using Forecourt.Content.Cars.Wheels;
using static Forecourt.Content.Cars.CarSurfaces;

namespace Forecourt.Content.Refit.Parts;

/// <summary>The eight wheels of the garage, which are louder than any that the factories fit.</summary>
internal static class RefitWheels
{
    private static readonly Surface Bronze = Trim(0xC9803C, 0.7f, 0.5f), Lime = Trim(0xB7F10F, 0.8f), Sky = Trim(0x1EB4F5, 0.85f, 0.3f);
    private static readonly Surface Orange = Trim(0xFF7A14, 0.8f), Violet = Trim(0x9256F0, 0.85f, 0.4f), Pink = Lamp(0xFF3DD0);

    /// <summary>
    /// Has to stay below the surface fields, because static fields are set in the order they are
    /// written and these rows read them. A row's place, counted from 1, is its wheel number, so
    /// reordering rows changes which wheel a number gives.
    /// </summary>
    private static readonly WheelStyle[] Styles =
    [
        new(White, 6, 0.78f, (0.2f, 0.15f)) { Lip = Red, Cap = Red, Caliper = Sky },
        new(Bronze, 8, 0.78f, (0.08f, 0.06f)) { Fork = 22, Lip = Chrome, Cap = Piano },
        new(Orange, 6, 0.6f) { Dished = true, Knobbly = true, Lip = Piano, Cap = Piano, Band = White },
        new(Sky, 3, 0.8f, (0.42f, 0.3f)) { Twist = 18, Lip = White, Caliper = Yellow },
        new(Piano, 5, 0.8f, (0.11f, 0.08f)) { Fork = 26, Lip = Lime, Cap = Lime, Caliper = Lime, Band = Lime },
        new(Gold, 20, 0.72f, (0.045f, 0.04f)) { Twist = 20, Lip = Gold, Cap = Gold, Band = White },
        new(Violet, 9, 0.82f, (0.12f, 0.22f)) { Twist = 34, Lip = Chrome, Caliper = White },
        new(Neon, 5, 0.8f, (0.06f, 0.06f)) { Fork = 44, Lip = Pink, Cap = Pink, Band = Neon },
    ];

    public static Mesh Build(int number, bool fine) => WheelModel.Build(Styles[number - 1], fine);
}
