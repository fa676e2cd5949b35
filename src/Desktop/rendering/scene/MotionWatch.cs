using System.Runtime.CompilerServices;

namespace Forecourt.Desktop.Rendering.Scene;

/// <summary>Tells scenery from things that move, by watching them. Nobody has to mark a node as static.</summary>
internal sealed class MotionWatch
{
    /// <summary>What has moved once, such as a guest who stops to look, is likely to move again.</summary>
    private const int RestAfterMoving = 1200, RestAfterAppearing = 90;

    /// <summary>Things come to rest in groups, as each change to the scenery costs a redraw of its shadows.</summary>
    private const int SettlingInterval = 90;

    private readonly ConditionalWeakTable<MeshRenderer, Sighting> sightings = [];
    private long frame;
    private bool isNewScene;

    /// <summary>A number that changes when the mesh moves or changes shape.</summary>
    public static int PoseOf(MeshRenderer renderer) => HashCode.Combine(renderer.Node.WorldMatrix, renderer.Mesh, renderer.Mesh.Version);

    public void BeginFrame(List<SceneItem> items)
    {
        frame++;
        int known = 0;
        foreach (SceneItem item in items)
        {
            known += sightings.TryGetValue(item.Renderer, out _) ? 1 : 0;
        }

        isNewScene = known < items.Count / 2 + 1;
    }

    public bool IsStill(MeshRenderer renderer)
    {
        int pose = PoseOf(renderer);
        if (!sightings.TryGetValue(renderer, out Sighting? last))
        {
            last = new Sighting { Pose = pose, StillFrom = isNewScene ? 0 : After(RestAfterAppearing) };
            sightings.Add(renderer, last);
        }

        if (last.Pose != pose)
        {
            (last.Pose, last.StillFrom) = (pose, After(RestAfterMoving));
        }

        return frame >= last.StillFrom;
    }

    private long After(int frames) => ((frame + frames) / SettlingInterval + 1) * SettlingInterval;

    private sealed class Sighting
    {
        public int Pose { get; set; }

        public long StillFrom { get; set; }
    }
}
