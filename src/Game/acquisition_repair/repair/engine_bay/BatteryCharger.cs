using Forecourt.Engine.Particles;
using Forecourt.Engine.Physics;

namespace Forecourt.Game.AcquisitionRepair.Repair.EngineBay;

/// <summary>One of the charger's two clamps. It follows only a finger that went down on it.</summary>
public sealed class BatteryCharger : MouseMoveObject
{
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
        entryScreenPos = new Vector3(Screen.Size * new Vector2(greenCharger ? 0.36f : 0.64f, 0.2f), 0);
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
