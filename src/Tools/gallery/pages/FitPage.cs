using Forecourt.Content;
using Forecourt.Game.AcquisitionRepair.Repair;
using Forecourt.Tools.Bot.Repairs;
using Forecourt.Tools.Testing;
using SkiaSharp;

namespace Forecourt.Tools.Gallery.Pages;

/// <summary>
/// Every step of every model from the step's camera, as the bot plays it, with a cross where the pointer is: whether the tools
/// fit each car, and act where the player points. "fit-NN" holds model NN's steps, "fit-NN-P" its dents and rust at position P,
/// and "fit-STEP" that step in the thick of the work on every model that can have it.
/// </summary>
public sealed class FitPage : IGalleryPage
{
    private const int Columns = 6;

    /// <summary>After these, the bonnet closes or the camera flies over the car.</summary>
    private static readonly REPAIR_TYPE[] Watched =
        [REPAIR_TYPE.WINDOW, REPAIR_TYPE.WHEEL, REPAIR_TYPE.ENGINE_OIL, REPAIR_TYPE.ANTIFREEZE, REPAIR_TYPE.BATTERY];

    private const int StepColumns = 7;

    /// <summary>Dents and rust at every place, on a pickup, a flatbed, a saloon, a car with a bonnet scoop and an open-wheeler.</summary>
    private static readonly ushort[] Placed = [1, 3, 7, 20, 27];

    /// <summary>Cars whose cabin is not in their middle, or whose load or roll cage stands behind it.</summary>
    private static readonly ushort[] Circled = [1, 2, 3, 13, 21, 27];

    private static IEnumerable<ushort> Models => TableAssets.Load().CarInfoDataSo.CarInfoObjets.Keys.Order();

    public IEnumerable<Shot> Shots() =>
    [
        .. Models.Select(model => new Shot($"fit-{model:00}", () => Sheet(RepairJob.AllOf(model).First()))),
        .. Placed.SelectMany(model => RepairJob.AllOf(model).Skip(1).Select(job =>
            new Shot($"fit-{model:00}-{job.Position}", () => Sheet(job)))),
        .. ConstData.RepairTypes.Select(step => new Shot($"fit-{step}", () => StepSheet(step))),
        .. Circled.Select(model => new Shot($"fit-orbit-{model:00}", () => Orbit(model))),
    ];

    /// <summary>The window step's camera once round the car, where the hammer must hang over glass that can be seen.</summary>
    private static Texture Orbit(ushort model)
    {
        const int Frames = 8;
        Runtime.Shutdown();
        using var game = TestGame.Launch(new RepairJob(model, 0, REPAIR_TYPE.WINDOW).Save, setup: new TestSetup { Renderer = Offscreen.Renderer });
        new RepairBot(game).AwaitStep();
        float turn = 360 / RepairRoomCamera.Instance.autoRotateSpeed / RepairRoomCamera.Instance.Yspeed;
        return Studio.Sheet(Frames, Enumerable.Range(0, Frames).Select(frame =>
        {
            (string, Texture) cell = ($"{frame * 360 / Frames} degrees", Picture());
            game.Wait(turn / Frames);
            return cell;
        }).ToList());
    }

    /// <summary>The step at work on each model, and for the wheel also the new nuts in.</summary>
    private static Texture StepSheet(REPAIR_TYPE step)
    {
        var cells = new List<(string, Texture)>();
        foreach (ushort model in Models.Where(model => RepairJob.AllOf(model).First().Faults.Contains(step)))
        {
            Runtime.Shutdown();
            using var game = TestGame.Launch(new RepairJob(model, 0, step).Save, setup: new TestSetup { Renderer = Offscreen.Renderer });
            var bot = new RepairBot(game);
            Action rest = bot.BeginStep();
            cells.Add(($"{model}", Picture()));
            if (step == REPAIR_TYPE.WHEEL)
            {
                rest();
                cells.Add(($"{model} done", Picture()));
            }
        }

        return Studio.Sheet(StepColumns, cells);
    }

    private static Texture Sheet(RepairJob job)
    {
        Runtime.Shutdown();
        var cells = new List<(string, Texture)>();
        using (var game = TestGame.Launch(job.Save, setup: new TestSetup { Renderer = Offscreen.Renderer }))
        {
            var bot = new RepairBot(game);
            while (bot.AwaitStep() is { } step)
            {
                cells.Add(($"{step}", Picture()));
                Action rest = bot.BeginStep();
                cells.Add(($"{step} at work", Picture()));
                rest();
                if (Watched.Contains(step))
                {
                    cells.Add(($"{step} done", Picture()));
                    for (int i = 1; i <= 3; i++)
                    {
                        game.Wait(0.45f);
                        cells.Add(($"after {step} {i * 0.45f:0.0} s", Picture()));
                    }
                }
            }
        }

        return Studio.Sheet(Columns, cells);
    }

    /// <summary>The screen at half size, with a cross where the pointer is while it is down.</summary>
    private static Texture Picture()
    {
        using SKBitmap screen = Bitmaps.From(Studio.Screen());
        using var half = new SKBitmap(screen.Width / 2, screen.Height / 2, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(half))
        {
            canvas.DrawBitmap(screen, new SKRect(0, 0, half.Width, half.Height), new SKSamplingOptions(SKFilterMode.Linear));
            if (Pointer.IsHeld)
            {
                var at = new SKPoint(Pointer.Position.X / Screen.Width * half.Width, (1 - Pointer.Position.Y / Screen.Height) * half.Height);
                using var ink = new SKPaint { Color = new SKColor(0xFFFF00FF), StrokeWidth = 2, IsAntialias = true, Style = SKPaintStyle.Stroke };
                canvas.DrawCircle(at, 6, ink);
                canvas.DrawLine(at.X - 12, at.Y, at.X + 12, at.Y, ink);
                canvas.DrawLine(at.X, at.Y - 12, at.X, at.Y + 12, ink);
            }
        }

        return Bitmaps.ToTexture(half);
    }
}
