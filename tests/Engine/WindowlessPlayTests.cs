/*
 * Plays a small scene without a window, from loading it by name, through a click on a button, to
 * paint on a mesh. The factory is registered as a template, a few frames let the load finish, and
 * two taps at the same spot then reach first the button and, once that has hidden its node, the
 * collider behind it.
 */
using Forecourt.Engine.Painting;
using Forecourt.Engine.Physics;

namespace Forecourt.Tests.Engine;

public sealed class WindowlessPlayTests
{
    [Fact]
    public void ALoadedSceneTakesAClickOnItsButtonAndThenOnTheObjectBehindWhichIsPainted()
    {
        using var engine = new BareEngine();
        AssetLoader.RegisterTemplate("Easel", Easel);
        Stage.LoadAsync("Easel").Forget();
        engine.Step(3);
        ChangeCounter counter = Stage.Find<ChangeCounter>()!;

        engine.Tap(Screen.Size / 2);
        Assert.Equal(0, counter.Count);

        engine.Tap(Screen.Size / 2);
        // The dab covers a circle of radius 0.5, about 0.785, on a sheet of 2 by 2, so about 0.196
        // of it changes.
        Assert.InRange(counter.Ratio, 0.15, 0.2);
    }

    /// <summary>A sheet that gets a dab when it is tapped, behind a button that goes away when it is clicked.</summary>
    private static Node Easel()
    {
        var scene = new Node("Easel");
        scene.AddChild("Camera", new Vector3(0, 0, -5)).Add(new Camera { IsMain = true });
        Node sheet = scene.AddMesh("Sheet", Sheets.Grid(4));
        sheet.Add(new ChangeCounter { Layer = sheet.Add(new PaintableTexture { Size = 100 }) });
        sheet.Add<MeshCollider>().Tapped += () => new SphereBrush { Radius = 0.5f }.Paint(sheet.Position, sheet.Rotation);

        RectNode cover = scene.AddChild(Canvas.CreateScreen("Canvas")).AddChild(new RectNode { Size = new Vector2(200) });
        cover.Add<Button>().Clicked += () => cover.SetActive(false);
        return scene;
    }
}
