/*
 * Hangs a price tag and a scanner over a car at heights taken from its roof, both switched off at
 * first. Add keeps the tag and its two texts in fields of the car, but leaves no reference to the
 * scanner there. The meshes and the rays' material are shared by all cars, so a car's own size
 * goes into node positions and scales.
 */
using Forecourt.Content.Cars.Designs;
using Forecourt.Engine.Modelling;
using Forecourt.Engine.Painting;
using Forecourt.Game.AcquisitionRepair.Cars;
using static Forecourt.Content.Cars.CarSurfaces;

namespace Forecourt.Content.Cars.Repair;

/// <summary>The price tag and the scanner that a car has in the lot.</summary>
internal static class OfferProps
{
    /// <summary>
    /// TagScale is world units to one canvas unit: the 370 wide panel comes out about 2.9 across.
    /// </summary>
    private const float TagScale = 0.0078f, FanWidth = 2.9f;

    private static readonly Mesh Emitter = new MeshBuilder()
        .With(White).RoundedBox(new(0, 0.08f, 0), new(1.3f, 0.16f, 0.22f), 0.07f, 2)
        .With(Neon).RoundedBox(default, new(1.16f, 0.05f, 0.1f), 0.02f).Build();

    /// <summary>
    /// One unit high with its top at the origin, 1.1 wide there and FanWidth at the foot, so a
    /// scale in y stretches it downward from the emitter.
    /// </summary>
    private static readonly Mesh Fan = new MeshBuilder()
        .Patch(8, 4, (u, v) => new Vector3((u - 0.5f) * float.Lerp(FanWidth, 1.1f, v), v - 1, 0)).Build();

    private static readonly Material Rays = new(Shader.Unlit)
    {
        Blend = Blend.Additive,
        TwoSided = true,
        Texture = Texture.Generate(
            128, 32, uv => Kit.Act.WithAlpha((0.5f + 0.4f * uv.Y) * (0.7f + 0.3f * MathF.Cos(uv.X * MathF.Tau * 12)))),
    };

    public static void Add(Node root, CarBase car, CarDesign design)
    {
        var tag = new RectNode("PricePos") { LocalScale = new Vector3(TagScale) }.Having(new Canvas { IsWorldSpace = true }).With(
            Kit.Shape(Looks.Box(Kit.Ink, 8)).Sized(48).At(Alignment.MiddleCenter, 0, -52).Tilted(45).Named("Pointer"),
            Kit.Row(Kit.Amount(68).Named("PriceText").Keep(out car.myPriceText)).On(Looks.Glossy(Kit.Alert, 34, outline: 7))
                .Sized(370, 112).At(Alignment.MiddleCenter).Named("Bg"),
            Kit.Title(size: 44).At(Alignment.MiddleCenter, 0, 96).Named("StarText").Keep(out car.starText));
        car.pricePos = root.AddChild(tag);
        tag.LocalPosition = new Vector3(0, design.Cabin.Roof + 0.95f, 0);
        tag.SetActive(false);

        var height = design.Cabin.Roof + 0.8f;
        var scanner = root.AddChild("CheckGroup").AddMesh("CheckMachine", Emitter, position: new Vector3(0, height, 0));
        scanner.Add(new Stamper { Scope = root, Enabled = false });
        scanner.AddChild("Glow", new Vector3(0, -0.4f, 0))
            .Add(new Light { Kind = LightKind.Point, Color = Kit.Act, Range = height + 0.4f, Intensity = 1.6f });
        var fan = scanner.AddMesh("Fan", Fan, Rays);
        // The emitter hangs at height, so the extra 7 per cent carries the rays through the
        // ground: from 2.0 up they reach 2.14 down.
        fan.LocalScale = new Vector3(1, height * 1.07f, 1);
        fan.Require<MeshRenderer>().CastsShadow = false;
        scanner.SetActive(false);
    }
}
