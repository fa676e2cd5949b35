/*
 * Builds three assets for each model in the car table, the repair car, the show car and its light
 * version, and reports what they lack. Inspect first looks for a list of node paths and only then
 * evaluates finer terms on counts, order, meshes and table data. The terms come from RepairTerms
 * or ShowTerms as pairs of a result and a phrase, and the phrases of those that fail become the
 * faults.
 */
using Forecourt.Content;
using Forecourt.Content.Cars.Designs;
using Forecourt.Engine.Painting;
using Forecourt.Engine.Physics;
using Forecourt.Game.AcquisitionRepair.Cars;

namespace Forecourt.Tools.Checks;

/// <summary>Every model in the car table has the nodes that the repair room, the garage and the showrooms look for.</summary>
public sealed class CarsCheck : IContentCheck
{
    /// <summary>
    /// The number shared by the camera poses for sheet metal, rust and paint, the rust stampers and
    /// the dents; a change has to reach all of them.
    /// </summary>
    private const int DamagePositions = 4;

    private static readonly string[] RepairPaths =
    [
        "PricePos/Bg/PriceText", "PricePos/StarText", "CheckGroup/CheckMachine", "CarAllBody/FixWheel/Nails", "CarAllBody/NewWheel/Nails",
        .. new[]
        {
            "GlassWater/Cover", "GlassWater/Point", "Cover", "Coolant/Cover", "Coolant/Point", "Coolant/Liquid", "Coolant/Vessel",
            "AirFilter/AirCover", "OilFilter", "Cell/Battery", "Cell/GreenPos", "Cell/RedPos",
        }.Select(path => $"CarAllBody/Inside/{path}"),
    ];

    private static readonly string[] ShowPaths =
    [
        "Wheels", "CarShadow",
        .. new[]
        {
            "Paintable/Body", "Paintable/Cover", "Paintable/Front", "Paintable/Glass", "Add/Bumper", "Add/Tail", "Add/Exhaust",
            "Add/NitroPosList", "RefitDecalGroup", "Replace/Engine", "Inside",
        }.Select(path => $"CarAllBody/{path}"),
    ];

    public IEnumerable<string> Faults()
    {
        GameTables tables = TableAssets.Load();
        IReadOnlyList<SheetMetalData> dents = tables.SheetMetalDataSo.SheetMetalDatas;
        // Models are numbered from 1 and the dents from 0, so model 1 takes dents[0]. The lookup
        // sits inside the lambda and runs only once the car's paths have been found.
        return tables.CarInfoDataSo.CarInfoObjets.SelectMany(model => (IEnumerable<string>)
        [
            .. Inspect($"Repair_Car_{model.Key}", RepairPaths, car => RepairTerms(car, dents[model.Key - 1])),
            .. Inspect($"Car_{model.Key}", ShowPaths, car => ShowTerms(car, model.Value)),
            .. Inspect($"Light_Car_{model.Key}", ShowPaths, car => ShowTerms(car, model.Value)),
        ]);
    }

    /// <summary>
    /// Terms are skipped while a path is missing, so they may rely on the listed nodes. Each phrase
    /// has to read well after "lacks", as in "Car_3" lacks the node "Wheels".
    /// </summary>
    private static IEnumerable<string> Inspect(string key, string[] paths, Func<Node, (bool Holds, string Term)[]> terms)
    {
        Node car = AssetLoader.Build(key);
        string[] missing = [.. paths.Where(path => car.Find(path) is null).Select(path => $"the node \"{path}\"")];
        return (missing.Length > 0 ? missing : terms(car).Where(term => !term.Holds).Select(term => term.Term))
            .Select(lack => $"\"{key}\" lacks {lack}.");
    }

    private static (bool, string)[] RepairTerms(Node root, SheetMetalData dents)
    {
        var car = root.Require<CarBase>();
        Node poses = root.Child("CameraPosGroup"), brokenFront = car.BreakFront!.Child(0).Child(0);
        REPAIR_TYPE[] placed = [REPAIR_TYPE.SHEET_METAL, REPAIR_TYPE.RUST, REPAIR_TYPE.PAINT];
        // The highest index in the lists decides: if it is 23, the panel's first child needs at
        // least 24 children, since indexes start at 0.
        bool HasPoints(int panel, params string[] lists) =>
            lists.SelectMany(SheetMetalData.GetPointIndexes).Max() < car.meshColliderRefreshers[panel].Node.Child(0).ChildCount;
        // All the conditions are evaluated while the array is built, whichever of them hold, so
        // none can lean on an earlier one. Dent places 1, 2 and 4 are looked up on panel 0 and
        // place 3 on panel 1, so the order of meshColliderRefreshers matters.
        return
        [
            (car.panels.Outside.All(panel => panel.IfAlive() is { Mesh.TriangleCount: > 0 }) && car.panels.Body.Node == car.materialCloners[0].Node,
                "its named panels, the body's layers first"),
            (poses.ChildCount == ConstData.RepairTypes.Count, "a camera pose for each step"),
            (placed.All(step => poses.Child((int)step).ChildCount == DamagePositions), "a camera pose for each place of damage"),
            (root.Child("DecalGroup").Children.Count(site => site.GetAll<DecalBrush>().Count() == 3) == DamagePositions,
                "four rust stampers"),
            (root.Child("SheetMetalPosGroup").Children.Count(site => site.Child(0).Get<Light>() is not null) == DamagePositions,
                "four lit dents"),
            (HasPoints(0, dents.Pos1Points, dents.Pos2Points, dents.Pos4Points) && HasPoints(1, dents.Pos3Points),
                "the dent table's points"),
            (brokenFront.Find("LeftRotatePoint") is not null && brokenFront.Find("RightRotatePoint") is not null,
                "the broken front's pivots"),
            (car.panels.CrackedWindows.Count(IsSmashable) >= 2, "two windows to smash"),
            (car.GetMachineFilter().ChildCount == 2 && car.GetAirFilterTop().Parent!.Parent!.Child(1).ChildCount == 2,
                "old and new filters"),
            (root.Get<Collider>() is not null, "a collider"),
        ];
    }

    /// <summary>
    /// Both are needed for a pane to count: the CarGlass layer and a collider.
    /// </summary>
    private static bool IsSmashable(Node pane) => pane.Layer == Layers.Named("CarGlass") && pane.Get<Collider>() is not null;

    private static (bool, string)[] ShowTerms(Node root, CarInfoObjet model)
    {
        // Taken by position, not by name, so the root's first child has to be the one that holds
        // Paintable, RefitDecalGroup and Add.
        Node body = root.Child(0);
        Node MeshOf(string panel) => CarBase.GetFinalChild(body.Child($"Paintable/{panel}"));
        // The wheel term checks order as well as number: the sides of the axles' first children
        // must run +, -, -, + along X. Four slots in the order +, -, +, - fail, and so does a slot
        // at X = 0, whose sign is 0.
        return
        [
            (body.Child("Paintable").Children.All(panel => MeshOf(panel.Name).Get<MeshRenderer>()?.Mesh.TriangleCount > 0),
                "a mesh for each panel"),
            (MeshOf("Body").Name.Contains("Body") && MeshOf("Front").Name.Contains("Front"), "the names of its body and front meshes"),
            (root.Child("Wheels").Children.Select(axle => MathF.Sign(axle.Child(0).Position.X)).SequenceEqual([1, -1, -1, 1]),
                "four wheel slots"),
            (body.Child("RefitDecalGroup").GetAllInChildren<Stamper>().Count() == 5, "five paint job stampers"),
            (body.Child("Add/NitroPosList").ChildCount > 0, "a place for a nitro flame"),
            (model.WheelIndex == CarDesigns.Of(model.CarID).Wheel, "the factory wheel that the car table gives it"),
        ];
    }
}
