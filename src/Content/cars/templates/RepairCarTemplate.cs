/*
 * Assembles a repair car's node tree from the shared meshes of its model, and fills in the CarBase
 * fields that refer to its parts. AddFronts and AddGlass each hang a fine and a broken version in
 * the same place, with the broken one inactive. Order matters in Build: AddGlass must run before
 * the cracked windows are listed, and Inside must exist before the curtain is hung in it.
 */
using Forecourt.Content.Cars.Bay;
using Forecourt.Content.Cars.Repair;
using Forecourt.Engine.Deformation;
using Forecourt.Engine.Painting;
using Forecourt.Engine.Physics;
using Forecourt.Game.AcquisitionRepair.Cars;

namespace Forecourt.Content.Cars.Templates;

/// <summary>The car of the lot and the repair room. It starts out sound, with each broken part switched off beside the fine one.</summary>
public static class RepairCarTemplate
{
    public static Node Build(RepairMeshes meshes)
    {
        var (body, design) = (meshes.Body, meshes.Body.Design);
        var root = new Node($"Repair_Car_{design.Id}");
        var all = root.AddChild("CarAllBody");
        var car = new CarBase { modelId = design.Id, changeCounter = root.Add(new ChangeCounter { Enabled = false }) };
        var paint = CarMaterials.Paint(design);

        // The bonnet's mesh is set back by the hinge under a node at the hinge, so it rests where
        // it was modelled yet turns about the hinge.
        var hinge = body.BonnetHinge(atFront: false);
        var panels = all.AddMesh("Body", meshes.Panels, paint);
        car.Cover = all.AddChild("CoverHinge", hinge).AddMesh("Cover", meshes.Bonnet, paint, -hinge);
        car.meshColliderRefreshers = [panels.Add<MeshDeformer>(), car.Cover.Add<MeshDeformer>()];
        Node front = AddFronts(car, all, meshes, paint), glass = AddGlass(car, all, meshes), trim = all.AddMesh("Trim", meshes.Trim, paint);
        // Nine nodes: five panels and the four sound wheels. The broken front, the broken panes
        // and the worn wheel are left out, and have their cloners in fields of their own.
        Node[] paintable = [panels, car.Cover, front, glass, trim, .. RepairWheels.Add(car, all, design)];
        car.materialCloners = [.. paintable.Select(node => node.Add<MaterialCloner>())];
        car.panels = new BodyPanels
        {
            Body = panels.Require<MeshRenderer>(),
            Bonnet = car.Cover.Require<MeshRenderer>(),
            Front = front.Require<MeshRenderer>(),
            Trim = trim.Require<MeshRenderer>(),
            CrackedWindows = [.. car.breakGlassMCs.Select(pane => pane.Node)],
        };

        EngineBay.AddForRepair(all.AddChild("Inside"), body);
        BayCurtain.Hang(all.Child("Inside"), car.Cover.Parent!);
        DamageSites.Add(root, car, body);
        CameraPoses.Add(root, body);
        OfferProps.Add(root, car, design);
        ShowCarTemplate.AddShadow(root, design);
        root.Add(BoxCollider.Around(
            new Bounds(new(-design.HalfWidth, 0, design.Tail), new(design.HalfWidth, design.Cabin.Roof, design.Nose))));
        // Added last, when the helpers above have filled its fields.
        root.Add(car);
        return root;
    }

    private static Node AddFronts(CarBase car, Node all, RepairMeshes meshes, Material paint)
    {
        // The fine front's centre is the pivot of both versions, so they turn about the same
        // point. Each mesh is set back by it, to lie where it was modelled.
        var box = meshes.Front.Bounds;
        car.BreakFront = all.AddChild("BreakFront", box.Center);
        car.BreakFront.SetActive(false);
        var broken = car.BreakFront.AddChild("Group").AddMesh("BrokenFront", meshes.BrokenFront, paint, -box.Center);
        broken.AddChild("LeftRotatePoint", box.Center with { X = box.Max.X });
        broken.AddChild("RightRotatePoint", box.Center with { X = box.Min.X });
        car.breakFrontMC = broken.Add<MaterialCloner>();
        car.FineFront = all.AddChild("FineFront", box.Center);
        return car.FineFront.AddMesh("Front", meshes.Front, paint, -box.Center);
    }

    private static Node AddGlass(CarBase car, Node all, RepairMeshes meshes)
    {
        var material = CarMaterials.GlassOf(meshes.Body);
        var group = car.breakGlassGroup = all.AddChild("BreakGlassGroup");
        group.SetActive(false);
        // The order follows BrokenPanes, and CrackedWindows in Build takes it over, so an index
        // means the same pane in all three.
        car.breakGlassMCs = [.. meshes.BrokenPanes.Select(pane =>
        {
            var node = group.AddMesh($"Break{pane.Name}", pane.Mesh, material);
            node.Layer = Layers.Named("CarGlass");

            // Larger than the pane, so that a blow which looks like a hit is one.
            node.Add(BoxCollider.Around(Bounds.FromCenter(pane.Mesh.Bounds.Center, pane.Mesh.Bounds.Size + new Vector3(0.1f, 0.4f, 0.1f))));
            return node.Add<MaterialCloner>();
        })];
        car.fineGlassGroup = all.AddChild("FineGlassGroup");
        return car.fineGlassGroup.AddChild("Group").AddMesh("FineGlass", meshes.Glass, material);
    }
}
