using Forecourt.Content.Cars.Bay;
using Forecourt.Content.Cars.Body;
using Forecourt.Content.Cars.Geometry;

namespace Forecourt.Content.Cars.Repair;

/// <summary>Where the repair camera stands for each step. The window is narrow: at distance d it shows only 0.53 d across.</summary>
internal static class CameraPoses
{
    /// <summary>The window hammer strikes this far below the middle of the picture.</summary>
    private const float HammerDrop = 0.41f;

    public static void Add(Node root, CarBody body)
    {
        var (design, group, sites) = (body.Design, root.AddChild("CameraPosGroup"), DamageSites.Of(body));
        var wholeCar = design.Length * 1.75f;
        foreach (var step in Enum.GetValues<REPAIR_TYPE>())
        {
            var pose = group.AddChild(step.ToString());
            switch (step)
            {
                case REPAIR_TYPE.HEAD:
                    Aim(pose, new(0, body.FlankHeight(0.6f), design.Nose), yaw: 0, pitch: 24, 5);
                    break;
                case REPAIR_TYPE.WINDOW:
                    // At the middle of the cabin's glass, about which the camera circles: a flatbed's cabin is well forward.
                    var glass = body.Glass.Bounds.Center;
                    Aim(pose, new(0, body.Panes.Screen.Bounds.Center.Y + HammerDrop + 0.05f, glass.Z), yaw: -30, pitch: 12,
                        4.2f + design.Length / 2);
                    break;
                case REPAIR_TYPE.FOAM or REPAIR_TYPE.WATER:
                    Aim(pose, new(0, 0.7f, 0), yaw: -32, pitch: 28, wholeCar * 1.14f);
                    break;
                case REPAIR_TYPE.SHEET_METAL:
                    // From a slant, so that the pull runs across the screen the way the finger is asked to move.
                    AimAtSites(pose, sites, [(140, 16), (-140, 16), (-14, 28), (-128, 22)], 2.9f);
                    break;
                case REPAIR_TYPE.RUST or REPAIR_TYPE.PAINT:
                    AimAtSites(pose, sites, [(90, 14), (-90, 14), (0, 52), (180, 26)], 3.2f);
                    break;
                case REPAIR_TYPE.WHEEL:
                    Aim(pose, RepairWheels.Hub(design) - new Vector3(0.2f, 0, 0), yaw: -58, pitch: 16, 1.5f + design.WheelRadius * 2);
                    break;
                case REPAIR_TYPE.FIRE:
                    Aim(pose, new(0, 0.3f, 0.2f), yaw: -24, pitch: 18, wholeCar * 0.95f);
                    break;
                default:
                    var (pitch, distance) = InBay(step);
                    Aim(pose, EngineBay.WorkPoint(body, step), yaw: 0, pitch, distance);
                    break;
            }
        }
    }

    private static (float Pitch, float Distance) InBay(REPAIR_TYPE step) => step switch
    {
        REPAIR_TYPE.GLASS_WATER => (36, 1.7f),
        REPAIR_TYPE.AIR_FILTER => (52, 1.3f),
        REPAIR_TYPE.BATTERY => (54, 0.9f),
        REPAIR_TYPE.ANTIFREEZE => (42, 1.35f),
        _ => (44, 1.3f),
    };

    private static void AimAtSites(Node group, Spot[] sites, (float Yaw, float Pitch)[] angles, float distance)
    {
        foreach (var (site, (yaw, pitch)) in sites.Zip(angles))
        {
            Aim(group.AddChild("Pose"), site.Position, yaw, site.Out.Y > 0.7f && pitch < 28 ? pitch + 20 : pitch, distance);
        }
    }

    /// <param name="yaw">Where the camera stands: 0 before the nose, 90 at the right flank.</param>
    private static void Aim(Node pose, Vector3 target, float yaw, float pitch, float distance)
    {
        pose.LocalEuler = new Vector3(pitch, yaw + 180, 0);
        pose.LocalPosition = target - Vector3.Transform(Vector3.UnitZ, pose.LocalRotation) * distance;
    }
}
