using Forecourt.Engine.Physics;

namespace Forecourt.Tests.Engine.Physics;

public sealed class RayTargetsTests : IDisposable
{
    private readonly BareEngine engine = new();

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// Sheets in front of and behind each other, turned, stretched and overlapping, one twice in the same place, one without texture
    /// points (which hides nothing) and one behind where the rays start: every ray of a fan meets what casting at each renderer in turn
    /// meets first, the same renderer at the same distance and texture point.
    /// </summary>
    [Fact]
    public void ARayMeetsWhatCastingAtEachRendererInTurnMeetsFirst()
    {
        Node Sheet(string name, Vector3 at, Vector3 turn = default, float stretch = 1, bool mapped = true)
        {
            Mesh grid = Sheets.Grid(6);
            Mesh mesh = mapped ? grid : new Mesh(grid.Positions, grid.Normals, grid.Indices);

            Node sheet = engine.Scene.AddMesh(name, mesh, position: at);
            (sheet.LocalRotation, sheet.LocalScale) = (Rotations.FromEuler(turn.X, turn.Y, turn.Z), new Vector3(stretch, 1, 1));
            return sheet;
        }

        Sheet("far", new(0, 0, 12), stretch: 4);
        Sheet("near", new(0.5f, 0.3f, 6), new(0, 35, 10));
        Sheet("twin", new(-1.2f, 0, 8));
        Sheet("twin again", new(-1.2f, 0, 8));
        Sheet("tilted", new(1.4f, -0.6f, 9), new(50, -20, 0), stretch: 2);
        Sheet("unmapped", new(0, 0, 3), stretch: 3, mapped: false);
        Sheet("behind", new(0, 0, -4), stretch: 3);
        MeshRenderer[] renderers = [.. engine.Scene.GetAllInChildren<MeshRenderer>()];
        var targets = new RayTargets(renderers);

        int hits = 0;
        for (float x = -3; x <= 3; x += 0.125f)
        {
            for (float y = -2; y <= 2; y += 0.25f)
            {
                var ray = new Ray(new Vector3(x * 0.1f, y * 0.1f, 0), Vector3.Normalize(new Vector3(x, y, 10)));
                bool met = targets.CastNearest(ray, out RayHit hit, out Vector2 uv);
                bool expected = FirstInTurn(ray, renderers, out RayHit first, out Vector2 firstUv);
                Assert.Equal(expected, met);
                Assert.Equal((first.Node, first.Distance, firstUv, first.Point), (hit.Node, hit.Distance, uv, hit.Point));
                hits += met ? 1 : 0;
            }
        }

        Assert.InRange(hits, 200, 700);
    }

    private static bool FirstInTurn(Ray ray, MeshRenderer[] renderers, out RayHit first, out Vector2 uv)
    {
        (first, uv) = (default, default);
        float nearest = float.MaxValue;
        foreach (MeshRenderer renderer in renderers)
        {
            if (Raycaster.Cast(ray, renderer, out RayHit hit, out Vector2 at, nearest))
            {
                (first, uv, nearest) = (hit, at, hit.Distance);
            }
        }

        return first.Node is not null;
    }
}
