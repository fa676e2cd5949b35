using Forecourt.Content.Refit;
using Forecourt.Engine.Modelling;
using Forecourt.Game.Showroom.Panels.Cars;
using Forecourt.Game.Showroom.Panels.Hosts;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Panels;

/// <summary>The turntables on which the panels show a car and a host. They stand far under the ground, on a layer of their own.</summary>
public static class PreviewStages
{
    private const string Layer = "Preview";

    public static Node Car()
    {
        Node stage = Turntable("CarPreview", new Vector3(0, -2000, 0), radius: 2.7f, height: 0.2f, out Node top);
        Camera camera = Viewer(stage, lookAtHeight: 0.55f, distance: 12, pitch: 17);

        // The car raises itself by the height of a podium, which its mount takes off again, and lies across the turntable.
        top.AddContactShadow(new Vector2(4.6f, 2.5f), boxy: true);
        camera.Target = new Texture(800, 700);
        camera.Node.SetActive(false);
        return stage.Add(new CarportCarInfoShowModel
        {
            modelParent = top,
            modelMount = top.AddCarMount(onSlot: false),
            modelCamera = camera,
            horizontalSpeed = 0.4f,
        }).Node;
    }

    public static Node Host()
    {
        Node stage = Turntable("HostPreview", new Vector3(0, -2200, 0), radius: 0.72f, height: 0.09f, out Node top);
        Camera camera = Viewer(stage, lookAtHeight: 0.9f, distance: 5.7f, pitch: 8);

        // Faces look away from the key light, which comes from above.
        camera.Atmosphere = camera.Atmosphere with { AmbientSky = Color.Hex(0xF4F0F6), AmbientGround = Color.Hex(0xDCCFD4) };
        return stage.Add(new ShowgirlModelManager { modelParent = top, showgirlCamera = camera }).Node;
    }

    private static Node Turntable(string name, Vector3 position, float radius, float height, out Node top)
    {
        const int Sides = 48;
        var plinth = new MeshBuilder();
        plinth.With(new Surface(Paper)).Cylinder(new Vector3(0, -height / 2, 0), Vector3.Zero, radius, Sides, bevel: height / 6);
        plinth.With(new Surface(Violet))
            .Cylinder(new Vector3(0, -height * 1.4f, 0), new Vector3(0, -height / 3, 0), radius * 1.04f, Sides, height / 6);
        var stage = new Node(name) { LocalPosition = position };
        stage.AddMesh("Plinth", plinth.Build());
        top = stage.AddChild("Model");
        stage.SetLayer(Layers.Named(Layer));
        return stage;
    }

    private static Camera Viewer(Node stage, float lookAtHeight, float distance, float pitch)
    {
        Node eye = stage.AddChild("Camera", new Vector3(0, lookAtHeight, 0), new Vector3(pitch, 180, 0));
        eye.Position -= eye.Forward * distance;
        return eye.Add(new Camera
        {
            FieldOfView = 26,
            Near = 1,
            Far = 30,
            CullingMask = Layers.Mask(Layer),
            Atmosphere = new Atmosphere { Background = Color.Clear, AmbientSky = Color.Hex(0xD2D8E8), AmbientGround = Color.Hex(0xB5A9B8) },
        });
    }
}
