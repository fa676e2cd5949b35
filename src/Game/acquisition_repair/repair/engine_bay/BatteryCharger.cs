using Forecourt.Engine.Particles;
using Forecourt.Engine.Physics;

namespace Forecourt.Game.AcquisitionRepair.Repair.EngineBay;

/// <summary>One of the charger's two clamps. It follows only a finger that went down on it.</summary>
public sealed class BatteryCharger : MouseMoveObject
{
    /// <summary>
    /// Where the clamps wait, as a share of the screen's height: high enough that the grip stands clear of the step's hint and of the
    /// buttons along the foot. The clamp hangs at a fixed depth before the camera, so this holds for every model's bay.
    /// </summary>
    private const float RestHeight = 0.28f;

    public bool greenCharger;

    /// <summary>The jaw that touches the terminal.</summary>
    public Node head = null!;

    public ParticleSystem sparks = null!;

    /// <summary>Fixes it to a terminal for good.</summary>
    public void Bite(Vector3 terminal)
    {
        tween?.Kill();
        Enabled = canMove = false;
        Node.Position = terminal - (head.Position - Node.Position);
    }

    public void Spark(bool on)
    {
        if (on)
        {
            sparks.Play();
        }
        else
        {
            sparks.Stop();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (canMove, depth) = (false, 0.73f);
        entryScreenPos = new Vector3(Screen.Size * new Vector2(greenCharger ? 0.36f : 0.64f, RestHeight), 0);
        Collider grip = Node.Require<Collider>();
        grip.Pressed += () => Hold(true);
        grip.Released += () => Hold(false);
    }

    protected override void OnEnable()
    {
        (Node.Position, Node.Rotation) = (camera.ScreenToWorld(new Vector2(entryScreenPos.X, 0), depth), camera.Node.Rotation);
        Hold(false);
    }

    private void Hold(bool isHeld)
    {
        if (Enabled)
        {
            canMove = isHeld;
            tween?.Kill();
            tween = isHeld ? null : Node.MoveTo(GetReturnPos(), GlideTime);
        }
    }
}
