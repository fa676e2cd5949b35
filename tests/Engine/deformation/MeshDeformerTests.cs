/*
 * Checks that moving a deformer's point dents the drawn and the collided mesh, but not the shared
 * one, and that moving it back restores the shape. Rays cast along +z from z = -1 measure the
 * depth.
 */
using Forecourt.Engine.Deformation;
using Forecourt.Engine.Physics;

namespace Forecourt.Tests.Engine.Deformation;

public sealed class MeshDeformerTests
{
    [Fact]
    public void APointDentsACopyOfTheMeshAndPuttingItBackUndoesTheDent()
    {
        using var engine = new BareEngine();
        Mesh shared = Sheets.Grid(20);
        Node panel = engine.Scene.AddMesh("Panel", shared);
        panel.Add<MeshCollider>();
        Node point = panel.Add(new MeshDeformer { Radius = 0.5f, LiveRefresh = true }).AddPoint(Vector3.Zero);

        point.LocalPosition = new Vector3(0, 0, 0.2f);
        engine.Step();
        Assert.Equal(1.2, HitAt(0).Distance, 0.001);
        // At x = 0.7 the ray is outside the radius of 0.5 and meets the flat sheet at distance 1.
        Assert.Equal(1, HitAt(0.7f).Distance, 0.001);
        // Row 10, column 13 of 21 is the vertex at x = 0.3, y = 0, on the slope of the dent, where
        // the normal leans towards the middle.
        Assert.InRange(panel.Require<MeshRenderer>().Mesh.Normals[10 * 21 + 13].X, -0.7, -0.3);
        Assert.Equal(0, shared.Bounds.Size.Z);

        point.LocalPosition = Vector3.Zero;
        engine.Step();
        Assert.Equal(shared.Positions, panel.Require<MeshRenderer>().Mesh.Positions);

        static RayHit HitAt(float x) => Raycaster.Cast(new Ray(new Vector3(x, 0, -1), Vector3.UnitZ), out RayHit hit) ? hit : default;
    }
}
