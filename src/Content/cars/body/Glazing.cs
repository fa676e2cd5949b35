/*
 * Turns the cabin's outer sheet into windows, frames and walls. On a fine car Pane cuts the
 * openings out of that sheet one by one; what remains is recoated by Dress and joins the car's
 * skin, while the frames and the roof's lining become panels. A coarse car keeps its walls whole
 * and has the panes laid over them. An open car leaves early through OpenScreen, so the rest of
 * its glasshouse is not added to the skin. The panes are returned apart from the body as CarGlass.
 */
using Forecourt.Content.Cars.Geometry;
using Forecourt.Engine.Modelling;
using static Forecourt.Content.Cars.CarSurfaces;

namespace Forecourt.Content.Cars.Body;

/// <summary>Cuts the windows into the cabin and joins it to the body.</summary>
internal static class Glazing
{
    private const float ScreenPillar = 0.05f, SidePillar = 0.04f, FrameWidth = 0.022f, Rebate = 0.008f;

    /// <summary>Stretches the way up the wall to about its true length, so that corners come out round.</summary>
    private const float WallLength = 0.6f;

    /// <summary>Returns the panes of the right half: the windscreen, the side windows and the rear window.</summary>
    public static CarGlass Fit(Coachwork car)
    {
        var (cabin, shell) = (car.Design.Cabin, car.Cabin);
        if (cabin.Open)
        {
            return OpenScreen(car);
        }

        var skin = car.Glasshouse;
        var frames = new Sheet();
        // Corners are given as the across measure and the scaled level up the wall. The frame must
        // be copied before the opening is cut, or there would be no wall left to take it from.
        Sheet Pane(Vector2[] corners, Measure across)
        {
            var outline = car.Fine ? Outlines.Rounded(corners, 0.03f + 0.07f * cabin.Softness, 3) : corners;
            var opening = Region.Within(outline, across, shell.Upward * WallLength);
            var frame = skin.Copy(Region.Within(outline.Grown(FrameWidth), across, shell.Upward * WallLength)).Coated(cabin.Frames);
            if (!car.Fine)
            {
                // No hole is made here: the pane floats 0.012 above the wall that stays behind it.
                return skin.Copy(opening).Lifted(0.012f);
            }

            frame.Cut(opening);
            var pane = skin.Cut(opening);
            // The reveal starts 0.003 outside the wall and runs 0.02 inward, to 0.017 below it.
            // The pane, sunk by 0.008, therefore meets the reveal partway down and leaves no gap
            // at its edge.
            frames.Add(frame.Lifted(0.003f))
                .Add(pane.Lifted(0.003f).Walls(opening, point => point.Position - point.Normal * 0.02f, cabin.Frames));
            return pane.Lifted(-Rebate);
        }

        var screenEdge = shell.Along(1.5f) - ScreenPillar;
        var rearEdge = shell.Along(3.5f) + ScreenPillar + cabin.Quarter * 0.2f;
        // The band reaches as far past the centre line as it does to the side, so that neither
        // rounded corners nor a frame appear where the two halves meet. The rear window does the
        // same about Along(5).
        var screen = Pane(Band(-screenEdge, screenEdge, cabin.Glass.Low - 0.03f, cabin.Glass.High), shell.Round);
        var sides = SideWindows(car).Aggregate(new Sheet(), (all, corners) => all.Add(Pane(corners, Measure.Z)));
        var rear = Pane(
            Band(rearEdge, 2 * shell.Along(5) - rearEdge, MathF.Max(cabin.Glass.Low, 0.28f), cabin.Glass.High - 0.06f), shell.Round);

        Dress(car, skin);
        car.Skin.Add(skin);
        car.Panels.Add(frames);
        if (car.Fine)
        {
            car.Panels.Add(Liner(car));
        }

        return new CarGlass(screen, sides, rear);
    }

    /// <summary>
    /// Must use the same scale as the region measures in Pane, or the windows would shift up or
    /// down the wall.
    /// </summary>
    private static float Level(float t) => Shell.Rise(t) * WallLength;

    private static Vector2[] Band(float from, float to, float low, float high) =>
        [new(from, Level(low)), new(to, Level(low)), new(to, Level(high)), new(from, Level(high))];

    /// <summary>The corners of each side window as z and level.</summary>
    private static IEnumerable<Vector2[]> SideWindows(Coachwork car)
    {
        var (cabin, shell) = (car.Design.Cabin, car.Cabin);
        var (low, high) = cabin.Glass;
        float Z(float s, float t, float shift) => shell.Point(s, t).Z + shift;
        float first = shell.Beyond(1.5f, ScreenPillar + 0.02f), last = shell.Beyond(3.5f, -0.06f);
        // Two pillars make three windows, or two when the cabin is blind behind the last.
        for (var i = 0; i < cabin.Pillars.Length + (cabin.Blind ? 0 : 1); i++)
        {
            // The 9 and -9 lie beyond any car and mean no limit. Pillars at -0.2 and -0.95 give a
            // middle window from -0.24 to -0.91.
            var (ahead, behind) =
                (i == 0 ? 9 : cabin.Pillars[i - 1] - SidePillar, i == cabin.Pillars.Length ? -9 : cabin.Pillars[i] + SidePillar);
            float Front(float t) => MathF.Min(Z(first, t, -0.05f * cabin.Screen), ahead);
            // The last term keeps a window at least 0.06 long when the pillars or the sloping ends
            // would close it.
            float Back(float t) => MathF.Min(MathF.Max(Z(last, t, cabin.Quarter), behind), Front(t) - 0.06f);
            yield return [new(Back(low), Level(low)), new(Front(low), Level(low)), new(Front(high), Level(high)),
                new(Back(high), Level(high))];
        }
    }

    private static void Dress(Coachwork car, Sheet skin)
    {
        // Runs after the windows are cut, so the pillar band recoats only what stands between
        // them. Both bands meet at High + 0.06 and do not overlap.
        var (cabin, rise) = (car.Design.Cabin, car.Cabin.Upward);
        if (cabin.PillarSurface is { } pillars)
        {
            skin.Add(skin.Cut(rise.Between(Shell.Rise(cabin.Glass.Low - 0.04f), Shell.Rise(cabin.Glass.High + 0.06f))).Coated(pillars));
        }

        if (cabin.RoofSurface is { } roof)
        {
            skin.Add(skin.Cut(rise.Above(Shell.Rise(cabin.Glass.High + 0.06f))).Coated(roof));
        }
    }

    /// <summary>The inside of the roof and of a van's blind sides, which would otherwise be open sky when seen through a window.</summary>
    private static Sheet Liner(Coachwork car)
    {
        var (cabin, shell) = (car.Design.Cabin, car.Cabin);
        var liner = shell.Tessellate((2, 2, 3, 2), [0, 0.5f, 1], Lining);
        // Clears the lining from behind the windscreen, which would otherwise block the view in.
        liner.Cut(Region.Within(
            Band(-1, shell.Along(1.5f) - ScreenPillar, 0, cabin.Glass.High + 0.2f), shell.Round, shell.Upward * WallLength));
        return liner.Lifted(-0.02f).Flipped().AsFitted();
    }

    private static CarGlass OpenScreen(Coachwork car)
    {
        const float edge = 1.75f, height = 0.9f;
        var shell = car.Cabin;
        var glass = car.Glasshouse.Copy(shell.Round.Below(shell.Along(edge)) & shell.Upward.Below(Shell.Rise(height)));
        Vector3[] frame =
        [
            .. new[] { 0, 0.5f, 1, 1.3f, 1.55f }.Select(s => shell.Point(s, height)), shell.Point(edge, height - 0.1f),
            shell.Point(edge, 0.4f), shell.Point(edge, 0),
        ];
        car.Pairs.With(car.Design.Cabin.Frames).Tube(frame, 0.02f, car.Sides(6));
        // Cut takes the side pieces out of the screen, so no glass is held twice.
        var sides = glass.Cut(Measure.X.Above(shell.Point(0.6f, 0).X));
        return new CarGlass(glass, sides, new Sheet());
    }
}

/// <summary>The panes of a car's right half.</summary>
public sealed record CarGlass(Sheet Screen, Sheet Side, Sheet Rear);
