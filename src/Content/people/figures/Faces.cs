/*
 * Builds the head, its features and its glasses. OnHead turns degrees into a point on the head,
 * and Hairdos places hair with it too. Flat features go through Spot and Paint, which lay thin
 * coats just above the skin, while solid ones are blobs, rings and cords. The eyes have a method
 * of their own because they sit on a separate joint, which the clips squash to blink.
 */
using Forecourt.Content.Scenery;
using Forecourt.Engine.Modelling;

namespace Forecourt.Content.People.Figures;

/// <summary>The head and what is on the face, measured from the head's middle. Places on it are degrees to its right, and up.</summary>
internal static class Faces
{
    /// <summary>
    /// In the figure's measures, unlike the rest here. Together with Radii it also decides the box
    /// that PeopleContent finds for a portrait's face.
    /// </summary>
    public static readonly Vector3 Centre = new(0, 1.42f, 0);
    public static readonly Vector3 Radii = new(0.355f, 0.325f, 0.32f);

    /// <summary>
    /// The gap between coats, which keeps them from lying in the same place. Coat 6 lies 0.015
    /// above the skin.
    /// </summary>
    private const float Film = 0.0025f;

    private static readonly Vector2 Eye = new(23, -5);
    private static readonly Color Pupil = Color.Hex(0x2A1630);
    private static readonly Color Lips = Color.Hex(0x7A2437);

    /// <summary>
    /// Turns the forward direction, then stretches it by the radii: (0, 0) gives the front of the
    /// face at z 0.32 and (90, 0) the side at x 0.355. Up is negated because a positive turn about
    /// x tips forward down. The lift pushes the point further out, or into the head if negative.
    /// </summary>
    public static Vector3 OnHead(float right, float up, float lift = 0) =>
        Vector3.Transform(Vector3.UnitZ, Rotations.FromEuler(-up, right, 0)) * (Radii + new Vector3(lift));

    public static void AddFace(this Sculptor s)
    {
        s.WithSkin().Blob(default, Radii);
        if (s.Fine)
        {
            s.Pair(() => s.Blob(OnHead(88, -12), new(0.05f, 0.07f, 0.04f)));
            s.WithSkin(blush: 0.18f).Blob(OnHead(0, -16), new(0.04f, 0.03f, 0.036f));
            s.Pair(() => s.Cheek());
            s.With(s.Look.HairColor.Darker(0.25f)).Pair(() => s.Cord(0.012f, OnHead(14, 16), OnHead(23, 17), OnHead(32, 13)));
        }

        s.Mouth();
        s.Whiskers();
        s.Spectacles();
        if (s.Fine && s.Look.Has(Extras.Earrings))
        {
            s.With(SceneryColors.Gold).Pair(() => s.Ring(OnHead(82, -31, 0.045f), new(0.5f, 0, 1), 0.038f, 0.011f));
        }
    }

    public static void AddEyes(this Sculptor s) => s.Pair(() =>
    {
        if (!s.Fine)
        {
            s.With(new Surface(Color.White, Glow: 0.6f)).Spot(Eye + new Vector2(1.5f, 0), new(10, 12), 1);
            s.With(Pupil).Spot(Eye - new Vector2(1, 0), new(7.5f, 10.5f), 2);
            return;
        }

        Vector2 iris = Eye + new Vector2(-1.2f, 0);
        // The dark shape sits 1.1 degrees higher than the white one over it. Its top is at 8.1
        // against 6.4, so it shows as a lash line above the eye, while at the bottom the white
        // covers it.
        s.With(Pupil).Spot(Eye + new Vector2(0.2f, 1.1f), new(10.2f, 12), 1);
        s.With(new Surface(Color.White, Glow: 0.6f)).Spot(Eye, new(9.6f, 11.4f), 2);
        s.With(Pupil).Spot(iris, new(7.4f, 9.6f), 3);
        s.With(new Surface(s.Look.Eyes, Glow: 0.4f)).Spot(iris - new Vector2(0, 1.6f), new(6.1f, 7.1f), 4);
        s.With(Pupil).Spot(iris + new Vector2(0, 1), new(4.7f, 6), 5);
        s.With(new Surface(Color.White, Glow: 1)).Spot(iris + new Vector2(2.4f, 4.2f), new(2.5f, 2.8f), 6);
        if (s.Look.Has(Extras.Lashes))
        {
            s.With(Pupil).Cord(0.008f, OnHead(27, 6.5f, 0.004f), OnHead(33, 2.5f, 0.006f), OnHead(38, 4.5f, 0.008f));
        }
    });

    private static void Cheek(this Sculptor s)
    {
        s.WithSkin(blush: 0.38f).Spot(new(39, -22), new(9, 5.2f), 1);
        if (s.Look.Has(Extras.Freckles))
        {
            foreach (Vector2 freckle in (Vector2[])[new(33, -20), new(39, -23), new(43, -19)])
            {
                // One coat above the cheek's blush, which would otherwise hide them.
                s.With(Color.Hex(0xB8683F)).Spot(freckle, new(1.1f), 2);
            }
        }
    }

    private static void Mouth(this Sculptor s)
    {
        // A coarse figure gets the filled mouth whether it grins or not.
        if (s.Look.Has(Extras.Grin) || !s.Fine)
        {
            // The lower half of a circle, stretched: it runs from 14 degrees left to 14 right at
            // -25 and down to -38 in the middle.
            s.With(Lips).Paint([.. Outlines.Arc(default, 1, 180, 360, s.Steps(3)).Select(p => new Vector2(p.X * 14, p.Y * 13 - 25))], 2);
        }
        else
        {
            s.With(Lips).Cord(0.009f, OnHead(-13, -25.5f), OnHead(-7, -30), OnHead(0, -31.2f), OnHead(7, -30), OnHead(13, -25.5f));
        }

        if (s.Look.Has(Extras.Grin) && s.Fine)
        {
            // Teeth and tongue share a coat above the lips. The teeth's upper edge, at -25.2,
            // stays just inside the mouth's at -25.
            s.With(new Surface(Color.White, Glow: 0.6f)).Paint(Outlines.Rectangle(new(0, -26.9f), new(23, 3.4f), 1.2f), 3);
            s.With(new Surface(Sculptor.Rose, Glow: 0.3f)).Spot(new(0, -34.8f), new(6.4f, 2.6f), 3);
        }
    }

    private static void Whiskers(this Sculptor s)
    {
        s.With(s.Look.HairColor);
        if (s.Look.Has(Extras.Moustache))
        {
            s.Pair(() => s.Blob(OnHead(10, -22.5f, 0.006f), new(0.07f, 0.028f, 0.03f), new(0, 14, -8)));
        }

        if (s.Look.Has(Extras.Beard))
        {
            // Runs from 88 degrees right to 88 left, and from under the chin up to an edge that is
            // low below the mouth and high by the ears. The thickness falls to nothing at that
            // edge, where the -0.003 tucks it under the skin so that no gap shows.
            s.Mesh.Patch(s.Steps(6), s.Steps(2), (u, v) =>
            {
                float right = (0.5f - u) * 176, top = float.Lerp(-42, -8, MathX.SmoothStep(22, 92, Math.Abs(right)));
                return OnHead(right, float.Lerp(-78, top, v), 0.045f * MathF.Sqrt(1 - v) * (1.2f - Math.Abs(u - 0.5f)) - 0.003f);
            });
        }
    }

    private static void Spectacles(this Sculptor s)
    {
        if (s.Look.Has(Extras.Sunglasses))
        {
            // Coat 8 clears the eyes, whose highest coat is 6. The outline touches 0 degrees, so
            // the two mirrored lenses meet over the nose.
            s.With(Pupil).Pair(() => s.Paint([new(0, 8), new(22, 9), new(42, 8), new(37, -17), new(11, -17), new(0, 0)], coat: 8));
            s.With(Kit.Act).Pair(() => s.Paint([new(24, 4), new(31, 4), new(22, -10), new(15, -10)], coat: 10));
        }

        if (!s.Look.Has(Extras.Glasses))
        {
            return;
        }

        // Plain distances from the head's middle, not degrees, because the lenses stand clear of
        // the face.
        Vector3 lens = new(0.125f, -0.028f, 0.328f), facing = new(0.25f, 0, 1);
        Surface frame = s.Look.Top == Top.Tailcoat ? SceneryColors.Gold : Color.Hex(0x4A2B45);
        s.Pair(() =>
        {
            s.With(frame).Ring(lens, facing, 0.096f, s.Fine ? 0.01f : 0.016f);
            if (s.Fine)
            {
                // Half of the bridge, starting on the middle line; the mirrored half completes it.
                s.Cord(0.009f, new(0, -0.005f, 0.35f), new(0.032f, -0.01f, 0.35f));
                s.Cord(0.009f, new(0.22f, -0.02f, 0.303f), OnHead(60, -2, 0.02f), OnHead(88, 0));
            }
        });
    }

    private static void Spot(this Sculptor s, Vector2 place, Vector2 radii, int coat) =>
        s.Paint(Outlines.Ellipse(place, radii, s.Steps(6)), coat);

    /// <summary>Lays a convex shape on the skin. Later coats cover earlier ones.</summary>
    private static void Paint(this Sculptor s, Vector2[] outline, int coat)
    {
        // Dividing the point by the squared radii gives the direction square to the ellipsoid
        // there, so paint is shaded like the skin beneath it.
        int Vertex(Vector2 place) => s.Mesh.Vertex(OnHead(place.X, place.Y, coat * Film), OnHead(place.X, place.Y) / (Radii * Radii));

        // The triangles fan out from the average of the points, which is why the outline must be
        // convex. It must not be empty either, since Aggregate throws then.
        int middle = Vertex(outline.Aggregate(Vector2.Add) / outline.Length);
        int[] rim = [.. outline.Select(Vertex)];
        for (int i = 0; i < rim.Length; i++)
        {
            // The remainder joins the last point to the first.
            s.Mesh.Triangle(middle, rim[i], rim[(i + 1) % rim.Length]);
        }
    }
}
