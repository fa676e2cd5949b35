/*
 * Picks four spots from the body's measurements and equips each with decal brushes, a dent anchor
 * with a lamp that starts switched off, and dent points on one of the car's panels. The order of
 * the spots matters: it numbers the nodes, singles out the bonnet and pairs with the angles in
 * CameraPoses.
 */
using Forecourt.Content.Cars.Body;
using Forecourt.Content.Cars.Geometry;
using Forecourt.Engine.Painting;
using Forecourt.Game.AcquisitionRepair.Cars;

namespace Forecourt.Content.Cars.Repair;

/// <summary>The four places where a car rusts or is dented: right flank, left flank, bonnet and tail.</summary>
internal static class DamageSites
{
    public const int Bonnet = 2;

    private static readonly int[] PaintGroups = [0, 10, 20];

    /// <summary>The points of one dent; the dent table lists them by index, in this order.</summary>
    private static readonly Vector2[] DentPoints = [new(0, 0), new(0.13f, 0.04f), new(-0.11f, -0.05f)];

    public static Spot[] Of(CarBody body)
    {
        var design = body.Design;
        // Forward is +z, so Max keeps the site on a short hull: with axles at 1.3 and -1.5, hull
        // end -0.5 and arch radius 0.4, it takes -0.9 and gives 0.2.
        var door = (design.FrontAxle + MathF.Max(design.RearAxle, body.Hull.Rear.Z - design.ArchRadius)) / 2;
        var right = design.Arches.Open
            ? body.OnSide(design.Cabin.Front + 0.2f, body.FlankHeight(0.55f))
            : body.OnSide(door, body.FlankHeight(0.48f));
        // Reversing Out as a whole keeps it square to Across and Up, which stay as they are.
        var left = right with { Position = right.Position with { X = -right.Position.X }, Out = -right.Out };
        var tail = body.Hull.Rear.Z > design.Tail
            ? Spot.Facing(body.OnTop(0, design.Cabin.Rear + 0.3f).Position, new Vector3(0, 1, -0.3f), Vector3.UnitX, Vector3.UnitZ)
            : body.On(End.Rear, 0, 0.9f);
        return [right, left, body.OnTop(0, body.Bay.Center.Z), tail];
    }

    public static void Add(Node root, CarBase car, CarBody body)
    {
        var (decals, anchors) = (root.AddChild("DecalGroup"), root.AddChild("SheetMetalPosGroup"));
        foreach (var (position, site) in Of(body).Index())
        {
            var inward = Rotations.Look(-site.Out, site.Up);
            var stamper = decals.AddChild($"Rust{position}", site.Position);
            stamper.LocalRotation = inward;
            stamper.Add(new Stamper { Scope = root });
            var box = position == Bonnet ? new Vector3(body.Bay.Size.XZ() * 0.96f, 0.5f) : new Vector3(1.25f, 0.68f, 0.6f);
            Array.ForEach(PaintGroups, group => stamper.Add(new DecalBrush { Group = group, Scale = box }));

            var anchor = anchors.AddChild($"Dent{position}", site.Position);
            anchor.LocalRotation = inward;
            // The anchor's +z points into the body, so the lamp hangs 0.9 outside it.
            var lamp = anchor.AddChild("SpotLight", new Vector3(0, 0, -0.9f));
            lamp.Add(new Light { Kind = LightKind.Spot, Range = 2, SpotAngle = 50, Intensity = 0 });
            lamp.SetActive(false);

            // Both flanks and the tail share panel 0, which gets their points in that order, three
            // per site; the bonnet has panel 1 to itself.
            var panel = car.meshColliderRefreshers[position == Bonnet ? 1 : 0];
            (panel.Radius, panel.Crumple) = (position == Bonnet ? MathF.Min(0.34f, body.Bay.Size.Z * 0.42f) : 0.32f, 1);
            Array.ForEach(DentPoints, point => panel.AddPoint(site.At(point)));
        }
    }
}
