using Forecourt.Content;
using Forecourt.Tools.Bot.Repairs;
using Forecourt.Tools.Testing;
using SkiaSharp;

namespace Forecourt.Tools.Gallery.Pages;

/// <summary>
/// Every step of every model from the step's camera, as the bot plays it, with a cross where the pointer is: whether the tools
/// fit each car, and act where the player points. "fit-NN" holds model NN's steps, "fit-NN-P" its dents and rust at position P.
/// </summary>
public sealed class FitPage : IGalleryPage
{
    private const int Columns = 6;

    /// <summary>After these, the bonnet closes or the camera flies over the car.</summary>
    private static readonly REPAIR_TYPE[] Watched =
        [REPAIR_TYPE.WINDOW, REPAIR_TYPE.WHEEL, REPAIR_TYPE.ENGINE_OIL, REPAIR_TYPE.ANTIFREEZE, REPAIR_TYPE.BATTERY];

    public IEnumerable<Shot> Shots() => TableAssets.Load().CarInfoDataSo.CarInfoObjets.Keys.Order().SelectMany(model =>
        RepairJob.AllOf(model).Select(job =>
            new Shot(job.Position == 0 ? $"fit-{model:00}" : $"fit-{model:00}-{job.Position}", () => Sheet(job))));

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
