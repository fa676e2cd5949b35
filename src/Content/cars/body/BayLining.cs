/*
 * Models the inside of the engine bay and the lower face of the bonnet, which CarBody adds to the
 * shell and the bonnet of a fine model. Both methods start from the same right half of the
 * bonnet's skin, so their edges meet the opening. Each builds that half, mirrors it, and only then
 * adds what spans the middle or must appear once.
 */
using Forecourt.Content.Cars.Geometry;
using Forecourt.Engine.Modelling;
using static Forecourt.Content.Cars.CarSurfaces;

namespace Forecourt.Content.Cars.Body;

/// <summary>The parts of a body that show only while the bonnet is up or the front is off.</summary>
internal static class BayLining
{
    private const float BonnetThickness = 0.018f, QuiltPitch = 0.11f;

    private static readonly Surface InnerPaint = Paint with { Color = Color.Hex(0xB4B0BC) };
    private static readonly Surface Quilt = Trim(0xB9BECE, 0.3f), Stitching = Trim(0x7D8296, 0.1f), Pan = Trim(0x34333F, 0.1f);

    /// <summary>The bay's walls and floor, the radiator, and the inside of the wings.</summary>
    /// <param name="lid">The right half of the bonnet's skin, taken from <paramref name="opening"/>.</param>
    public static Sheet Tub(Coachwork car, Bounds bay, Sheet lid, Region opening)
    {
        var design = car.Design;
        var walls = lid.Walls(opening, point => point.Position with { Y = bay.Min.Y }, InnerPaint);
        var wings = car.Skin.Copy(Measure.Z.Between(design.FrontSplit - 0.3f, design.FrontSplit) & Measure.X.Above(bay.Max.X));
        // The front wall is doubled with a flipped plastic copy, to be seen from ahead as well. On
        // a low nose it stands exactly at FrontSplit, and the 0.01 margin makes sure it is caught.
        var half = walls.Copy(Measure.Z.Above(design.FrontSplit - 0.01f)).Flipped().Coated(Plastic)
            .Add(walls).Add(wings.Lifted(-0.01f).Flipped().Coated(Hollow));

        var fixtures = new MeshBuilder().With(Pan).Floor(bay.Center with { Y = bay.Min.Y }, bay.Size.XZ());
        // The bay's floor is at least 0.115 above the sill and the radiator's foot 0.06, so the
        // box below is at least 0.045 high.
        float low = design.Sill + 0.06f, high = bay.Max.Y - 0.07f, z = bay.Max.Z + 0.002f;
        fixtures.With(Plastic).Box(new(0, (low + bay.Min.Y) / 2, bay.Max.Z - 0.1f), new(bay.Size.X, bay.Min.Y - low - 0.01f, 0.2f))
            .With(Gunmetal);
        // Seventeen upright strips, each 0.024 wide. In a bay 1.1 wide they stand 0.05 apart;
        // below a width of 0.528 they would overlap.
        for (var fin = -8; fin <= 8; fin++)
        {
            float left = fin * bay.Size.X / 22 + 0.012f, right = left - 0.024f;
            fixtures.Quad(new(left, low, z), new(left, high, z), new(right, high, z), new(right, low, z));
        }

        // The fixtures already span the full width, so they join after the mirroring.
        return half.Add(half.Mirrored()).AsFitted().Add(Sheet.From(fixtures.Build()));
    }

    /// <summary>The bonnet from below: a painted frame round two quilted pads, with a warning label.</summary>
    public static Sheet Underside(Bounds bay, Sheet lid, Region opening)
    {
        static Region Over(Vector2[] plan) => Region.Within(plan, Measure.X, Measure.Z);
        var frame = lid.Shifted(new(0, -BonnetThickness, 0)).Flipped().Coated(Paint);
        // Cutting, not copying, takes the pad out of the frame, so the two do not lie in the same
        // place.
        var pad = frame.Cut(Over(Shapes.Block(bay.Max.X - 0.1f, bay.Size.Z - 0.16f, 0.07f).Moved(bay.Max.X / 2 - 0.015f, bay.Center.Z)));
        var half = frame.Add(pad.Coated(Quilt))
            .Add(lid.Walls(opening, point => point.Position - Vector3.UnitY * BonnetThickness, Paint).Flipped());
        foreach (var slant in (ReadOnlySpan<float>)[-1, 1])
        {
            var across = Measure.From(bay.Center, new Vector3(0.7f, 0, 0.7f * slant));
            // Lines are counted along a diagonal from the bay's middle. The pad lies on the right
            // only, so the range reaches further up than down: from -0.4 to 0.9 for a bay 0.8 long
            // and 1 wide.
            for (var line = -bay.Size.Z / 2; line < bay.Size.Z / 2 + bay.Max.X; line += QuiltPitch)
            {
                half.Add(pad.Copy(across.Between(line, line + 0.007f)).Lifted(0.0015f).Coated(Stitching));
            }
        }

        var label = new Vector2(bay.Max.X / 2, bay.Min.Z + 0.2f);
        // Layers 2 and 3 lie 0.004 and 0.006 off the pad, clear of the stitching at 0.0015.
        Sheet Printed(Vector2[] shape, Surface ink, int layer) =>
            pad.Copy(Over(shape.Moved(label.X, label.Y))).Lifted(0.002f * layer).Coated(ink);
        return half.Add(half.Mirrored())
            .Add(Printed(Shapes.Block(0.19f, 0.09f, 0.012f), Yellow, 2))
            .Add(Printed([new(0.03f, -0.026f), new(0.085f, -0.026f), new(0.0575f, 0.028f)], Hollow, 3))
            .Add(Printed(Shapes.Block(0.09f, 0.012f, 0).Moved(-0.03f, 0.015f), Hollow, 3))
            .Add(Printed(Shapes.Block(0.09f, 0.012f, 0).Moved(-0.03f, -0.015f), Hollow, 3))
            .AsFitted();
    }
}
