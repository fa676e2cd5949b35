/*
 * Builds a repair car's wheels with a radius of 1 and scales them by the design's WheelRadius. Add
 * puts sound wheels in three of the slots from ShowCarTemplate and two changeable ones at the
 * front left hub, where the worn one starts switched off. Sound meshes are cached by wheel number,
 * while one worn mesh serves every design.
 */
using System.Collections.Concurrent;
using Forecourt.Content.Cars.Designs;
using Forecourt.Content.Cars.Geometry;
using Forecourt.Content.Cars.Templates;
using Forecourt.Content.Cars.Wheels;
using Forecourt.Engine.Modelling;
using Forecourt.Engine.Painting;
using Forecourt.Game.AcquisitionRepair.Cars;
using static Forecourt.Content.Cars.CarSurfaces;

namespace Forecourt.Content.Cars.Repair;

/// <summary>A repair car's wheels. The front left one can be changed: it comes worn and new, each with its nuts.</summary>
internal static class RepairWheels
{
    private const int Blemishes = 13;

    private static readonly ConcurrentDictionary<int, (Mesh Whole, Mesh Bare)> Sound = [];
    private static readonly Mesh Worn = BuildWorn();
    private static readonly Mesh RustyNut = BuildNut(Trim(0xE8D3A8, 0.4f)), NewNut = BuildNut(Chrome);

    /// <summary>Returns the four sound wheels, which get muddy with the body.</summary>
    public static Node[] Add(CarBase car, Node all, CarDesign design)
    {
        var (whole, bare) = Sound.GetOrAdd(design.Wheel, number =>
            (Soilable(Sheet.From(FactoryWheels.Mesh(number))),
                Soilable(Sheet.From(WheelModel.Build(FactoryWheels.Style(number), nuts: false)))));
        // Slot 1 is the front left, which stays empty because AddChangeable puts its wheels at Hub
        // instead.
        Node[] staying = [.. ShowCarTemplate.AddWheelSlots(all.AddChild("Wheels"), design).Where((_, i) => i != 1)
            .Select(slot => slot.AddMesh("Wheel", whole, CarMaterials.Parts))];
        car.newWheel = AddChangeable(all, "NewWheel", design, bare, NewNut);
        car.fixWheel = AddChangeable(all, "FixWheel", design, Worn, RustyNut);
        car.fixWheel.SetActive(false);
        car.fixWheelMC = car.fixWheel.Child(0).Add<MaterialCloner>();
        // Child 0 is the wheel and not its nuts, because AddChangeable adds the model first.
        return [.. staying, car.newWheel.Child(0)];
    }

    public static Vector3 Hub(CarDesign design) => new(-design.Track, design.WheelRadius, design.FrontAxle);

    private static Node AddChangeable(Node all, string name, CarDesign design, Mesh wheel, Mesh nut)
    {
        var holder = all.AddChild(name, Hub(design));
        // Turned about y, not hung upside down as the left slots are, so that the flattened foot
        // from BuildWorn stays at the bottom.
        var model = holder.AddMesh("Wheel", wheel, CarMaterials.Parts);
        (model.LocalEuler, model.LocalScale) = (new Vector3(0, 180, 0), new Vector3(design.WheelRadius));
        var nails = holder.AddChild("Nails");
        for (var i = 0; i < WheelModel.NutCount; i++)
        {
            // Each in its hole of the wheel's model.
            var position = Vector3.Transform(WheelModel.NutAt(i), model.LocalRotation) * design.WheelRadius;
            nails.AddMesh("Nail", nut, CarMaterials.Parts, position);
        }

        return holder;
    }

    /// <summary>
    /// Made for the left side, with the head toward -x and the shank toward the car, since
    /// AddChangeable places nuts without turning them.
    /// </summary>
    private static Mesh BuildNut(Surface metal) => new MeshBuilder().With(metal)
        .Cylinder(default, new(-0.028f, 0, 0), 0.021f, 6, 0.004f).Cylinder(new(0.05f, 0, 0), default, 0.01f, 6).Build();

    /// <summary>A rusty rim in a perished tyre, which spreads where it meets the ground.</summary>
    private static Mesh BuildWorn()
    {
        var rust = Trim(0xC96624, 0.05f);
        var style = new WheelStyle(rust, 5, Rim: 0.6f)
        {
            Dished = true,
            Lip = Trim(0x7A3F1C, 0.05f),
            Cap = Trim(0x5A3018, 0.05f),
            Tyre = Trim(0x75604E, 0.05f),
            Band = Trim(0x9C8466, 0.05f),
        };
        var wheel = Sheet.From(WheelModel.Build(style, nuts: false));
        // Taken before the loop, so that blemishes are cut from the plain wheel and not from each
        // other.
        var face = wheel.Copy(Measure.X.Above(0.2f));
        // At whole-number points Noise gives the bare hash, so the second coordinate picks a
        // separate series for each property. Steps are about 27.7 degrees and the jitter at most
        // 20, which keeps the blemishes in order round the wheel.
        for (var i = 0; i < Blemishes; i++)
        {
            // Scabs on the rim, and splits in the tyre.
            var (turn, size) = (i * 360f / Blemishes + Noise.Value(new(i, 1)) * 20, 0.07f + 0.12f * Noise.Value(new(i, 2)));
            var scab = Shapes.Oval(size * 1.5f, size).Coarse().Turned(i * 50).Moved(0.28f + 0.2f * Noise.Value(new(i, 3)), 0);
            var split = Shapes.Slant(size * 1.4f, 0.018f, 0.04f).Turned(i % 3 * 20 - 20).Moved(0.8f, 0);
            foreach (var blemish in (Vector2[][])[scab, split])
            {
                // The comparison is of array references, which is enough to tell the scab from the
                // split.
                wheel.Add(face.Copy(Region.Within(blemish.Turned(turn), Measure.Z, Measure.Y)).Lifted(0.006f)
                    .Coated(Trim(blemish == scab ? 0x7E3A16u : 0x3A2C22, 0.05f)));
            }
        }

        return Soilable(wheel.Map(point =>
        {
            var at = point.Position;
            // Reaches 1 at the lowest tread, and is 0 above y = -0.45 or within 0.62 of the hub,
            // so the rim keeps its shape. With z = 0, a point at y = -0.9 would go to about -1.23
            // and is held at -1, which makes the flat foot.
            var sag = MathX.SmoothStep(-0.45f, -1, at.Y) * MathX.SmoothStep(0.62f, 0.85f, new Vector2(at.Y, at.Z).Length());
            return point with { Position = new(at.X * (1 + 0.75f * sag), MathF.Max(at.Y * (1 + 0.4f * sag), -1), at.Z * (1 + 0.3f * sag)) };
        }));
    }

    /// <summary>
    /// Gives each vertex a place in the hull wall's part of the atlas by its y and z alone, so that
    /// mud painted for the body shows on wheels: y from 1 to -1 becomes 0.2 to 0.8.
    /// </summary>
    private static Mesh Soilable(Sheet wheel) =>
        wheel.ToMesh(at => CarAtlas.HullWall.PointAt(new(0.5f - at.Y * 0.3f, 0.3f + at.Z * 0.07f)));
}
