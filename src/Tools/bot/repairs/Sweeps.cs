using Forecourt.Engine.Painting;
using Forecourt.Game.AcquisitionRepair.Cars;
using Forecourt.Game.AcquisitionRepair.Repair;
using Forecourt.Game.AcquisitionRepair.Repair.Spraying;
using Forecourt.Tools.Testing;

namespace Forecourt.Tools.Bot.Repairs;

/// <summary>Sprays what the camera shows of the car, row by row, and turns the camera with a swipe beside the car.</summary>
public static class Sweeps
{
    /// <summary>The part of the screen that the panel's bars and buttons leave clear, in viewport units.</summary>
    private static readonly Rect Clear = new(0.03f, 0.1f, 0.94f, 0.7f);

    private const float Probe = 12;

    /// <summary>Sweeps once over the car as the camera shows it, rows <paramref name="gap"/> pixels apart, each where it meets the car.</summary>
    /// <returns>Whether it swept all of it, before <paramref name="until"/> held.</returns>
    /// <param name="right">How far across the picture the sweep goes, as a share of it.</param>
    public static bool OverView(TestGame game, float gap, float speed, Func<bool> until, float right = 1)
    {
        Rect area = new(Clear.Min * Screen.Size, Clear.Size * new Vector2(right, 1) * Screen.Size);
        bool leftwards = false;
        for (float y = area.Max.Y - gap / 2; y > area.Min.Y && !until(); y -= gap, leftwards = !leftwards)
        {
            float[] onCar = [.. Enumerable.Range(0, (int)(area.Size.X / Probe)).Select(i => area.Min.X + i * Probe)
                .Where(x => IsOnCar(new Vector2(x, y)))];
            if (onCar.Length == 0)
            {
                continue;
            }

            (float from, float to) = leftwards ? (onCar[^1], onCar[0]) : (onCar[0], onCar[^1]);
            game.Press(new Vector2(from, y));
            game.MoveTo(new Vector2(to, y), MathF.Max(to - from, from - to) / speed);
            game.Release();
        }

        return !until();
    }

    public static bool IsOnCar(Vector2 screen) => PaintableTexture.Raycast(Camera.Main!.ScreenToRay(screen), PaintLayers.MainGroup, out _);

    /// <summary>Turns the washing camera round the car by about <paramref name="degrees"/>, with a swipe that begins beside the car.</summary>
    public static void TurnCamera(TestGame game, float degrees)
    {
        const float Pull = 200;
        Vector2 from = Screen.Size * LeftoverHint.TurnFrom;
        if (IsOnCar(from))
        {
            throw new PlayException($"The car covers the place beside it where a swipe turns the camera, {from}.");
        }

        float seconds = MathF.Abs(degrees) / (Pull * RepairRoomCamera.Instance.Xspeed);
        game.Press(from);
        game.MoveTo(from + new Vector2(MathF.Sign(degrees) * Pull, 0), 0.05f);
        game.Wait(seconds);
        game.Release();
    }
}
