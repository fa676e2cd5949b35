/*
 * Keeps a table of wheel styles and turns an entry into a cached mesh or a node ready to place.
 * Build goes through Mesh, which calls WheelModel when a number and fineness are not yet cached.
 */
using System.Collections.Concurrent;
using Forecourt.Content.Cars.Templates;
using static Forecourt.Content.Cars.CarSurfaces;

namespace Forecourt.Content.Cars.Wheels;

/// <summary>The wheels that cars leave the factory on, numbered from 1.</summary>
public static class FactoryWheels
{
    /// <summary>
    /// A style's place here is its number less one, so inserting or reordering entries renumbers
    /// the wheels after them.
    /// </summary>
    private static readonly WheelStyle[] Styles =
    [
        new(White, 6, Rim: 0.6f) { Dished = true, Lip = White },
        new(Alloy, 5, 0.68f, (0.22f, 0.16f)),
        new(Alloy, 6, 0.58f, (0.2f, 0.2f)) { Knobbly = true, Lip = Gunmetal },
        new(Alloy, 5, 0.76f, (0.09f, 0.07f)) { Fork = 24, Caliper = Red },
        new(Gold, 10, 0.72f, (0.09f, 0.075f)) { Lip = Gold, Cap = Red, Band = White },
        new(Chrome, 0, Rim: 0.6f) { Dished = true, Lip = Chrome, Band = White },
        new(Chrome, 14, 0.72f, (0.07f, 0.06f)) { Lip = Chrome, Twist = 12 },
        new(Trim(0x9AA2B8, 0.7f, 0.4f), 7, 0.78f, (0.12f, 0.1f)) { Twist = 16, Caliper = Yellow, Cap = Yellow },
        new(White, 8, 0.7f, (0.13f, 0.13f)) { Lip = White, Cap = Red, Band = Yellow },
    ];

    /// <summary>
    /// Fineness is part of the key because the two builds differ in shape. Threads that miss
    /// together may both build, but GetOrAdd gives both the one mesh stored.
    /// </summary>
    private static readonly ConcurrentDictionary<(int, bool), Mesh> Built = [];

    public static int Count => Styles.Length;

    /// <summary>
    /// Number 1 reads Styles[0]; 0, or anything above Count, throws.
    /// </summary>
    public static WheelStyle Style(int number) => Styles[number - 1];

    public static Node Build(int number, bool fine)
    {
        var wheel = new Node($"NORMAL_Car_WHEEL_{number}");
        wheel.Add(new MeshRenderer(Mesh(number, fine), CarMaterials.Parts));
        return wheel;
    }

    public static Mesh Mesh(int number, bool fine = true) => Built.GetOrAdd((number, fine), _ => WheelModel.Build(Style(number), fine));
}
