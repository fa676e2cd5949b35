/*
 * Places the engine and the parts round it in a car's bay and hangs their meshes on scene nodes.
 * Scale gives one factor for all the parts, and Foot turns a fraction of the bay into the spot
 * where a part's underside goes. AddForRepair starts with AddAncillaries and adds the engine, oil
 * cap and oil filter. WorkPoint aims at the same feet, so a part moved in FootOf takes its camera
 * target along.
 */
using Forecourt.Content.Cars.Body;

namespace Forecourt.Content.Cars.Bay;

/// <summary>Lays out what is under a bonnet, shrunk to fit a small one.</summary>
public static class EngineBay
{
    /// <summary>At full size every part is about this tall, and an engine at most 0.5 wide and 0.55 long.</summary>
    public const float PartHeight = 0.3f;

    /// <summary>
    /// The gap between a part's top and the bonnet's outer skin. It does not shrink with the parts,
    /// and has to stay above the 0.018 by which BayLining sets the bonnet's inner face below that
    /// skin.
    /// </summary>
    private const float Clearance = 0.035f;

    public static float Scale(CarBody body)
    {
        // Each axis gives the scale at which the full-size layout would just fit, and the tightest
        // wins. A bay 0.972 wide, 0.36 high and 0.9 long gives 0.9, 1.07 and 1.25, so parts are
        // drawn at 0.9.
        var room = body.Bay.Size / new Vector3(1.08f, PartHeight + Clearance, 0.72f);
        return MathF.Min(MathF.Min(room.X, room.Y), MathF.Min(room.Z, 1.1f));
    }

    /// <summary>The middle of the engine's underside.</summary>
    public static Vector3 EngineFoot(CarBody body) => Foot(body, new(0, -0.22f), depth: 0.2f);

    /// <summary>The place that a step's camera looks at.</summary>
    public static Vector3 WorkPoint(CarBody body, REPAIR_TYPE step) => Scale(body) * Vector3.UnitY * PartHeight * 0.85f + step switch
    {
        REPAIR_TYPE.ENGINE_OIL => EngineFoot(body) + BayMeshes.OilFiller with { Y = 0 } * Scale(body),
        _ => FootOf(body, step),
    };

    /// <summary>Everything but the engine, which the garage fits itself.</summary>
    public static void AddAncillaries(Node inside, CarBody body)
    {
        inside.AddMesh("Plumbing", BayPlumbing.Of(body));
        AddWasher(Place(inside, "GlassWater", body, FootOf(body, REPAIR_TYPE.GLASS_WATER)));
        AddCoolant(Place(inside, "Coolant", body, FootOf(body, REPAIR_TYPE.ANTIFREEZE)));
        AddAirBox(Place(inside, "AirFilter", body, FootOf(body, REPAIR_TYPE.AIR_FILTER)));
        AddBattery(Place(inside, "Cell", body, FootOf(body, REPAIR_TYPE.BATTERY)));
    }

    public static void AddForRepair(Node inside, CarBody body)
    {
        AddAncillaries(inside, body);
        Place(inside, "Engine", body, EngineFoot(body)).AddMesh("Block", BayMeshes.Engine);
        // The cover hangs beside the engine's scaled node, not under it, so its offset has to be
        // scaled by hand.
        var filler = Place(inside, "Cover", body, EngineFoot(body) + BayMeshes.OilFiller * Scale(body));
        filler.AddMesh("OilCap", BayMeshes.OilCap);
        filler.AddChild("Point", new Vector3(0, 0.1f, 0));

        var seat = FootOf(body, REPAIR_TYPE.MACHINE_FILTER);
        Place(inside, "OilFilterSeat", body, seat).AddMesh("Seat", BayMeshes.FilterSeat);
        var filter = Place(inside, "OilFilter", body, seat + Vector3.UnitY * 0.14f * Scale(body));
        filter.AddMesh("Old", BayMeshes.OldOilFilter);
        filter.AddMesh("New", BayMeshes.NewOilFilter).SetActive(false);
    }

    /// <summary>
    /// The default takes the oil filter and any step without a place of its own; WorkPoint deals
    /// with ENGINE_OIL before it gets here.
    /// </summary>
    internal static Vector3 FootOf(CarBody body, REPAIR_TYPE step) => Foot(body, depth: 0.1f, place: step switch
    {
        REPAIR_TYPE.GLASS_WATER => new(-0.72f, 0.44f),
        REPAIR_TYPE.AIR_FILTER => new(-0.71f, -0.46f),
        REPAIR_TYPE.ANTIFREEZE => new(0.72f, 0.42f),
        REPAIR_TYPE.BATTERY => new(0.71f, -0.44f),
        _ => new(-0.24f, 0.64f),
    });

    /// <summary>A part hangs as high as the bonnet over its front edge allows.</summary>
    /// <param name="place">Across and along the bay, each from -1 to 1.</param>
    private static Vector3 Foot(CarBody body, Vector2 place, float depth)
    {
        var plan = body.Bay.Center.XZ() + place * body.Bay.Size.XZ() / 2;
        var ahead = plan.Y + depth * Scale(body);
        // The bonnet may slope or bulge across a part, so it is sampled 0.1 to either side and the
        // lower height counts.
        var lid = MathF.Min(body.Hull.Top(new(MathF.Abs(plan.X) + 0.1f, ahead)), body.Hull.Top(new(MathF.Abs(plan.X) - 0.1f, ahead)));
        // At scale 1 the foot lies 0.335 below the lid and at 0.8 only 0.275, which leaves the
        // same 0.035 above the part.
        return new Vector3(plan.X, lid - Clearance - PartHeight * Scale(body), plan.Y);
    }

    private static Node Place(Node inside, string name, CarBody body, Vector3 foot)
    {
        var node = inside.AddChild(name, foot);
        // Children inherit this scale, so the offsets in the Add methods below are written at full
        // size.
        node.LocalScale = new Vector3(Scale(body));
        return node;
    }

    private static void AddWasher(Node washer)
    {
        washer.AddMesh("Bottle", BayMeshes.WasherBottle);
        washer.AddChild("Cover", new Vector3(0, 0.275f, -0.052f)).AddMesh("Cap", BayMeshes.WasherCap);
        washer.AddChild("Point", new Vector3(0, 0.38f, 0));
    }

    private static void AddCoolant(Node coolant)
    {
        var liquid = new Material { TwoSided = true };
        liquid.SetFloat(Material.LiquidLevel, 0.09f);
        coolant.AddChild("Liquid").AddMesh("Level", BayMeshes.Coolant, liquid);
        coolant.AddChild("Vessel").AddMesh("Tank", BayMeshes.CoolantTank, new Material { Blend = Blend.Transparent });
        coolant.AddChild("Cover", new Vector3(0, 0.265f, 0)).AddMesh("Cap", BayMeshes.CoolantCap);
        coolant.AddChild("Point", new Vector3(0, 0.38f, 0));
    }

    private static void AddAirBox(Node box)
    {
        box.AddChild("AirCover", new Vector3(0.125f, 0.245f, 0)).AddMesh("Lid", BayMeshes.AirLid);
        // Old and new filter share this node and its offset; the new one starts hidden.
        var filters = box.AddChild("Filters", new Vector3(0, 0.225f, 0));
        filters.AddMesh("Old", BayMeshes.OldAirFilter);
        filters.AddMesh("New", BayMeshes.NewAirFilter).SetActive(false);
        box.AddMesh("Box", BayMeshes.AirBox);
    }

    private static void AddBattery(Node cell)
    {
        var battery = cell.AddMesh("Battery", BayMeshes.Battery, BatteryGauge.NewMaterial());
        // The bar's mesh is made while the gauge is being initialised, so the gauge already holds
        // it when it joins the battery.
        battery.Add(new BatteryGauge
        {
            bar =
            battery.AddMesh("Charge", BayMeshes.ChargeBar, new Material(Shader.Unlit), new(0.085f, 0.252f, 0.04f))
        });

        // Seen from before the car, +x is on the left.
        cell.AddChild("GreenPos", BayMeshes.Terminal);
        cell.AddChild("RedPos", BayMeshes.Terminal with { X = -BayMeshes.Terminal.X });
    }
}
