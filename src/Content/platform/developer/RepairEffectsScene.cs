/*
 * Sets up a test bench for the foam, rust and paint effects on a single car. Register only hands
 * Build to the asset loader under the scene's key. Build then puts together room, car, light and
 * camera, and gives a RepairEffectsTestScript the car's parts and the brushes, while Controls
 * links its buttons and slider to the same script.
 */
using Forecourt.Content.Workshop.Room;
using Forecourt.Content.Workshop.Spraying;
using Forecourt.Engine.Painting;
using Forecourt.Game.AcquisitionRepair.Cars;
using Forecourt.Game.AcquisitionRepair.Repair;
using Forecourt.Game.AcquisitionRepair.Repair.Spraying;
using Forecourt.Game.Platform.Developer;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Platform.Developer;

/// <summary>The scene of <c>--dev --scene repair-effects</c>: one car in the workshop, seen from its left.</summary>
public sealed class RepairEffectsScene : IContentPack
{
    public const string Key = "repair-effects";

    private const ushort Model = 12;
    /// <summary>
    /// The child's index under the car's DecalGroup, so it depends on the order of the children
    /// there.
    /// </summary>
    private const int LeftFlank = 1;

    public void Register() => AssetLoader.RegisterTemplate(Key, Build);

    private static Node Build()
    {
        Node car = AssetLoader.Build(RepairCarLoadManager.KeyOf(Model));
        var scene = new Node(Key).With(WorkshopRoom.Build(), car);
        scene.AddChild("Skylight", euler: new(58, 120, 0)).Add(new Light { CastsShadows = true });
        Node camera = scene.AddChild("Camera", euler: new(26, 118, 0));
        // Backs away along the view direction, which needs the rotation set above. The car stays
        // in view if the angles change, and the last term lowers the camera by 0.6.
        camera.LocalPosition = -camera.Forward * 10.6f - Vector3.UnitY * 0.6f;
        camera.Add(new Camera { IsMain = true });

        var bench = new RepairEffectsTestScript
        {
            target = car.Require<CarBase>(),
            hitPainter = car.Child("DecalGroup").Child(LeftFlank).Require<Stamper>(),
            foamBrushes = Brushes(scene.AddChild("FoamBrushes"), radius: 0.45f),
            rustBrushes = Brushes(scene.AddChild("RustBrushes"), radius: 0.17f),
            foamTextures = CoatTextures.Foam,
            finishedTextures = new Coat(CoatTextures.FlatNormal, Fill.Clear, CoatTextures.CleanMetallic),
        };
        // Controls runs before the script is added, so its slider field is already set by then.
        return scene.With(Controls(bench)).Add(bench).Node;
    }

    private static Stamper Brushes(Node tool, float radius)
    {
        // One brush for each paint layer, all of the same radius, so that colour, normal and
        // metallic are covered alike. The Stamper joins the same node after its brushes.
        int[] groups = [PaintLayers.MainGroup, PaintLayers.NormalGroup, PaintLayers.MetallicGroup];
        Array.ForEach(groups, group => tool.Add(new SphereBrush { Group = group, Radius = radius }));
        return tool.Add<Stamper>();
    }

    /// <summary>
    /// The handlers belong to the script that is passed in, and the drag bar is stored in its
    /// slider field.
    /// </summary>
    private static RectNode Controls(RepairEffectsTestScript bench) => Canvas.CreateScreen("Controls").With(
        Plate(
            DeveloperKit.Commands(
                "Pick a state, then drag over the car",
                Act,
                columns: 3,
                width: 290,
                ("A  Foam", bench.PrepareCleanFoam),
                ("S  Rust", bench.PrepareCleanRust),
                ("D  Bare metal", bench.PreparePainting),
                ("F  Finished", bench.ShowFinished),
                ("G  Release", bench.ReleaseTextures)),
            Row(Text().Saying("Dented"), DragBar(null, width: 530).Keep(out bench.slider), Text().Saying("Smooth")).Gap(40))
            .At(Bottom, 0, 60));
}
