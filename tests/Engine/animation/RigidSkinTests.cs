/*
 * Checks that a skinned mesh follows its joints without a change to the mesh it was made from. One
 * vertex belongs to the figure and one to the arm, a clip turns the arm, and the drawing hook is
 * called by hand because no frame is drawn here.
 */
using Forecourt.Engine.Animation;

namespace Forecourt.Tests.Engine.Animation;

public sealed class RigidSkinTests
{
    [Fact]
    public void EachRunTurnsAboutItsJointWhenDrawnAndTheSharedMeshStaysAsItIs()
    {
        using var engine = new BareEngine();
        var shared = new Mesh([new(0, 1, 0), new(0, 3, 0)], [Vector3.UnitY, Vector3.UnitY], []);
        Node figure = Stage.Active.AddChild("Figure", new Vector3(7, 0, 7), new Vector3(0, 90, 0));
        Node arm = figure.AddChild("Arm", new Vector3(0, 2, 0));
        var skin = new RigidSkin(figure, shared, [(figure, 1), (arm, 2)]);
        MeshRenderer renderer = figure.Require<MeshRenderer>();

        skin.Player.Add(new Clip("Bow", 1).Spin("Arm", new Vector3(90, 0, 0))).Play("Bow");
        Runtime.Step(0.1f);
        skin.Player.Speed = 100;
        // At speed 100 this step covers 10 s, which takes the clip of 1 s to its end at 90
        // degrees.
        Runtime.Step(0.1f);
        renderer.BeforeDraw!();

        Assert.InRange(Vector3.Distance(new(0, 1, 0), renderer.Mesh.Positions[0]), 0, 0.001f);
        // The vertex is 1 above the joint at y = 2, and the turn about x swings that offset to +z.
        // The figure's own place and turn do not show, as the positions are in its space.
        Assert.InRange(Vector3.Distance(new(0, 2, 1), renderer.Mesh.Positions[1]), 0, 0.001f);
        Assert.InRange(Vector3.Distance(Vector3.UnitZ, renderer.Mesh.Normals[1]), 0, 0.001f);
        Assert.Equal(new Vector3(0, 3, 0), shared.Positions[1]);
    }
}
