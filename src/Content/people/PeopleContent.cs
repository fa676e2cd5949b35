/*
 * Registers the people that the game loads by key: a body for each guest number and, for each
 * host, a town figure, a close-up and a portrait picture. Each is registered as a function that
 * builds it from a look in Cast and clips in Gestures. Portrait photographs a posed figure with a
 * camera, and PortraitFace works out the same view by calculation to find the head in it. The two
 * agree only while they share the eye, aim, field of view and clip.
 */
using Forecourt.Content.People.Figures;
using Forecourt.Content.Scenery;
using Forecourt.Content.Town;
using Forecourt.Content.Town.Layout;
using Forecourt.Engine.Animation;
using Forecourt.Engine.Modelling;
using Forecourt.Game.Showroom.Guests;
using Forecourt.Game.Showroom.World.Hosts;

namespace Forecourt.Content.People;

/// <summary>The guests' bodies, and each host as a figure in town, a close-up and a portrait.</summary>
public sealed class PeopleContent : IContentPack
{
    private const int PortraitSize = 384;
    /// <summary>
    /// In degrees, from top to bottom of the picture. From the eye, some 4.3 units away, it takes
    /// in about 1.3 units of height.
    /// </summary>
    private const float PortraitFieldOfView = 17.5f;

    private static readonly Vector3 PortraitEye = new(0.9f, 1.7f, 4.2f);

    /// <summary>Hosts stand out from the crowd by a few fingers.</summary>
    private const float HostScale = 1.12f;

    public void Register()
    {
        // Body numbers start at 1. Each pass has its own id, so each function keeps the number it
        // was registered with.
        foreach (int id in Enumerable.Range(1, GuestManager.BodyCount))
        {
            AssetLoader.RegisterTemplate(GuestManager.BodyKey(id), () => GuestBody(id));
        }

        foreach (MODEL_TYPE host in Enum.GetValues<MODEL_TYPE>())
        {
            string preview = ShowroomModelManager.PreviewKey(host);
            AssetLoader.RegisterTemplate(ShowroomModelManager.ModelKey(host), () => HostAtWork(host));
            // The close-up is built fine, while the figure at work in town is coarse.
            AssetLoader.RegisterTemplate(preview, () => Figure.Build(preview, Cast.Host(host), fine: true, Gestures.OfHosts));
            Sprites.Register(Sprite.FromPicture(ShowroomModelManager.IconKey(host), new Vector2(PortraitSize), () => Portrait(host)));
        }
    }

    /// <summary>Head and shoulders on a clear ground.</summary>
    public static Texture Portrait(MODEL_TYPE host)
    {
        Appearance look = Cast.Host(host);
        Node sitter = Figure.Build("Sitter", look, fine: true, Gestures.ForPortrait);
        // The clear background leaves only the sitter in the picture, so it can be laid over other
        // things.
        var atmosphere = new Atmosphere { Background = Color.Clear, AmbientGround = Color.Hex(0x9C8FA0) };
        Camera camera =
            sitter.AddChild("Camera", PortraitEye).Add(new Camera { FieldOfView = PortraitFieldOfView, Atmosphere = atmosphere });
        // The aim is given in the sitter's own measures. That works because the sitter is neither
        // moved nor turned.
        camera.Node.LookAt(PortraitAim(look));
        sitter.AddChild("Key light", euler: new Vector3(28, 215, 0)).Add(new Light { Kind = LightKind.Directional });
        return camera.Capture(PortraitSize, PortraitSize, sitter);
    }

    /// <summary>Where the head lies in a host's portrait, in shares of the picture from its bottom left corner.</summary>
    public static Rect PortraitFace(MODEL_TYPE host)
    {
        Appearance look = Cast.Host(host);
        // Only the head joint's place is needed, which doesn't depend on detail, so the coarse
        // figure will do. Build has already posed it.
        Node head = Figure.Build("Sitter", look, fine: false, Gestures.ForPortrait).Find(Joint.Head.Path)!;
        Vector3 forward = Vector3.Normalize(PortraitAim(look) - PortraitEye);
        // The camera looks back along z, so the picture's right is nearly -x and the sitter's
        // right side falls on the left.
        Vector3 right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, forward)), up = Vector3.Cross(forward, right);
        // Half the view's height at a distance of one, about 0.154. The picture is square, so it
        // serves for the width too.
        float slope = MathF.Tan(float.DegreesToRadians(PortraitFieldOfView / 2));
        // Samples the head's surface at 72 angles and five heights, 360 points in all.
        Vector2[] outline = [.. Enumerable.Range(0, 72).Select(step => float.DegreesToRadians(step * 5)).SelectMany(around =>
            new[] { -60f, -30, 0, 30, 60 }.Select(float.DegreesToRadians).Select(height =>
            {
                // Faces measures the head from the figure's origin, so the joint's position is
                // taken off before the joint's transform is applied.
                Vector3 point = Faces.Centre - Joint.Head.Position + (Faces.Radii * new Vector3(
                    MathF.Cos(around) * MathF.Cos(height), MathF.Sin(height), MathF.Sin(around) * MathF.Cos(height)));
                Vector3 seen = head.TransformPoint(point) - PortraitEye;
                // Dividing by depth gives perspective. A point straight ahead lands on 0.5, and
                // one that lies slope times its depth to the right lands on 1, the picture's edge.
                return new Vector2(0.5f) + (new Vector2(Vector3.Dot(seen, right), Vector3.Dot(seen, up)) / (2 * slope * Vector3.Dot(seen, forward)));
            }))];
        Vector2 low = outline.Aggregate(Vector2.Min), high = outline.Aggregate(Vector2.Max);
        return new Rect(low, high - low);
    }

    /// <summary>
    /// Aims 0.11 higher for the two tall hats to make room for them at the top.
    /// </summary>
    private static Vector3 PortraitAim(Appearance look) => new(0, look.Hat is Hat.Topper or Hat.Crown ? 1.49f : 1.38f, 0);

    private static Node GuestBody(int id)
    {
        Node body = Figure.Build(GuestManager.BodyKey(id), Cast.Guest(id), fine: false, Gestures.OfGuests);
        // The phone and the cup hang from the hand's node and so follow its clips. Both start
        // hidden, so a new body is empty-handed.
        Node hand = Joint.Hand(Joint.Right).In(body);
        return body.Add(new GuestAnim
        {
            player = body.Require<ClipPlayer>(),
            phone = hand.AddModel("Phone", Phone).Shadowless().Hidden(),
            smoke = hand.AddModel("Coffee", Coffee).Shadowless().Hidden(),
        }).Node;
    }

    private static Node HostAtWork(MODEL_TYPE host)
    {
        // The scale sits on the outer node, so the emoji bubble grows with the body.
        var node = new Node(ShowroomModelManager.ModelKey(host)) { LocalScale = new Vector3(HostScale) };
        Node body = node.AddChild(Figure.Build("Body", Cast.Host(host), fine: false, Gestures.OfHosts));
        // Even-numbered hosts get the waving clip and odd ones the presenting clip. The emoji
        // interval runs from 11 to 14 by host number, so that neighbours in the list differ: host
        // 5 gets 12. The direction is turned by the town view's yaw and so follows a change of
        // view.
        return node.Add(new ZoneRole
        {
            type = host,
            path = PlotLayout.HostPoints(ShowroomModelDataSo.SlotOf(host)),
            anim = body.Require<ClipPlayer>(),
            animName = (GuestAnim.Walk, (int)host % 2 == 0 ? Gestures.HostGreeting : Gestures.HostAction, GuestAnim.Idle),
            dir = Vector3.Transform(-Vector3.UnitZ, Rotations.FromEuler(0, TownView.Yaw, 0)),
            actionRange = (2, 6),
            emoji = Overhead.AddEmoji(node, Overhead.HostEmoji, periodic: false),
            emojiInterval = 11 + (int)host % 4,
            emojiDuring = 2.5f,
            emojiProbability = 0.4f,
        }).Node;
    }

    // With the forearm raised, the hand's z points up and its y back at the face.
    private static Mesh Phone() => new MeshBuilder()
        .With(SceneryColors.Slate).Box(new(0, -0.05f, 0.1f), new(0.16f, 0.03f, 0.27f))
        .With(new Surface(Kit.Act, Glow: 1)).Box(new(0, -0.04f, 0.1f), new(0.13f, 0.02f, 0.23f))
        .Build();

    /// <summary>
    /// The cup stands along z, like the phone. The drink's disc lies 0.003 beyond the rim so that
    /// it doesn't coincide with the cone's end.
    /// </summary>
    private static Mesh Coffee() => new MeshBuilder()
        .With(SceneryColors.Chalk).Cone(new(0, -0.06f, -0.05f), new(0, -0.06f, 0.15f), 0.055f, 0.08f, 7)
        .With(SceneryColors.Bark).Disc(new(0, -0.06f, 0.153f), Vector3.UnitZ, 0.065f, 7)
        .With(new Surface(Color.White, Glow: 0.7f)).Sphere(new(0.02f, -0.1f, 0.23f), 0.035f, 5).Sphere(new(-0.02f, -0.16f, 0.32f), 0.05f, 5)
        .Build();
}
