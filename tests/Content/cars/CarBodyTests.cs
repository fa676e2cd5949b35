/*
 * Checks the bodies that CarBody.Of makes for the car designs, without launching a game. One test
 * drops rays on the joined sheets and compares heights, another compares the texture coordinates
 * of the skin's points, and both name the model that fails. The last builds a car on wheels and
 * watches its mesh through a weak reference.
 */
using System.Runtime.CompilerServices;
using Forecourt.Content.Cars.Body;
using Forecourt.Content.Cars.Designs;
using Forecourt.Content.Cars.Geometry;
using Forecourt.Content.Cars.Templates;

namespace Forecourt.Tests.Content.Cars;

public sealed class CarBodyTests
{
    /// <summary>A wheel arch once cut right through the low bonnets, and short roofs folded over.</summary>
    [Fact]
    public void EveryBodyIsWholeFromAbove()
    {
        foreach (CarDesign design in CarDesigns.All.Where(design => !design.Cabin.Open))
        {
            CarBody body = CarBody.Of(design.Id);
            Sheet outside = new Sheet().Add(body.Shell).Add(body.Bonnet).Add(body.Front).Add(body.Glass);
            for (float z = design.Cabin.Rear + 0.2f; z < design.FrontSplit; z += 0.11f)
            {
                foreach (float x in (float[])[-0.33f, 0.05f, 0.21f])
                {
                    float? top = outside.Hit(new(x, 9, z), -Vector3.UnitY)?.Position.Y;
                    // A ray that meets nothing gives null, which never compares as greater, so a
                    // gap fails just as a hit 0.05 too low does. The hit at x = -0.33 is held
                    // against the height at 0.33.
                    Assert.True(top > body.OnTop(MathF.Abs(x), z).Position.Y - 0.05f, $"Model {design.Id} has a hole at {x}, {z}.");
                }
            }

            Assert.True(body.Cabin.Point(2, 2).Z > body.Cabin.Point(3, 2).Z, $"The roof of model {design.Id} folds over.");
        }
    }

    [Fact]
    public void NoTwoPlacesOnTheSkinShareATexel()
    {
        foreach (CarDesign design in CarDesigns.All)
        {
            CarBody body = CarBody.Of(design.Id);
            var seen = new Dictionary<(int, int), Vector3>();
            var skin = body.Shell.Facets.Concat(body.Bonnet.Facets).Concat(body.Front.Facets).Where(facet => !facet.IsFitted);
            foreach (SheetPoint point in skin.SelectMany(facet => facet.Points))
            {
                (int, int) texel = ((int)(point.Uv.X * 800), (int)(point.Uv.Y * 800));
                // Keeps only the first point of a cell, from which later ones are measured. U of
                // 0.5 and 0.501 give 400 and 400.8, so both fall in column 400.
                seen.TryAdd(texel, point.Position);

                // Stripes, and the floors of hollows, lie over the skin that they were made from.
                Assert.True(Vector3.Distance(seen[texel], point.Position) < 0.55f, $"Model {design.Id} uses {texel} twice.");
                Assert.True(new Rect(0, 0, 1, 1).Contains(point.Uv));
            }
        }
    }

    /// <summary>Each poster and icon once kept its model's fine body and meshes for the rest of the run.</summary>
    [Fact]
    public void ACarBuiltForAPictureLeavesNothingBehindOnceItIsGone()
    {
        WeakReference body = Photographed();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(body.IsAlive);

        // Inlined, this could leave the mesh referenced from the test's own frame, which would
        // keep it alive.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference Photographed() =>
            new(ShowCarTemplate.BuildOnWheels(9).Child("CarAllBody/Paintable/Body/BodyMesh").Require<MeshRenderer>().Mesh);
    }
}
