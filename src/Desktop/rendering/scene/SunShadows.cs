using Forecourt.Desktop.Rendering.Gl;

namespace Forecourt.Desktop.Rendering.Scene;

/// <summary>The sun's shadows in two maps: the scenery's, drawn again only when it changes, and that of whatever moves.</summary>
internal sealed class SunShadows(GlDevice device, SceneShaders shaders)
{
    private const int MapSize = 2048;

    private readonly List<MeshRenderer> still = [], moving = [];
    private readonly MotionWatch motion = new();
    private ShadowMap? stillMap, movingMap;
    private ShadowRegion region;
    private int stillDrawn, movingDrawn;

    /// <summary>What the surface shader needs to show the shadows as they stand.</summary>
    public SurfaceFeatures Features { get; private set; }

    public float TexelSize => region.Width / MapSize;

    public Matrix4x4 ToMap => region.ToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    /// <summary>Brings the maps up to date and binds them.</summary>
    public void Update(SceneView view)
    {
        Features = SurfaceFeatures.None;
        if (view.Sun is not { CastsShadows: true } sun || view.ShadowCasters.Count == 0)
        {
            return;
        }

        region = region.Follow(view, sun);
        Sort(view);
        Refresh(stillMap ??= new ShadowMap(device, TextureSlot.StillShadows, MapSize), still, ref stillDrawn);
        Features = SurfaceFeatures.Shadow;
        if (moving.Count > 0)
        {
            movingMap ??= new ShadowMap(device, TextureSlot.MovingShadows, device.IsSoftware ? MapSize / 2 : MapSize);
            Refresh(movingMap, moving, ref movingDrawn);
            Features |= SurfaceFeatures.MovingShadow;
        }
    }

    private void Sort(SceneView view)
    {
        var lit = new Frustum(region.ToClip);
        motion.BeginFrame(view.ShadowCasters);
        foreach ((MeshRenderer renderer, Bounds bounds, _, _) in view.ShadowCasters)
        {
            bool isStill = view.Subject is not null || motion.IsStill(renderer);
            Bounds withShadow = Bounds.FromCenter(bounds.Center, bounds.Size + new Vector3(2 * Math.Max(bounds.Size.Y, bounds.Max.Y)));
            if (lit.Touches(bounds) && (isStill || view.Frustum.Touches(withShadow)))
            {
                (isStill ? still : moving).Add(renderer);
            }
        }
    }

    /// <summary>Draws a map again unless it already shows these casters, and empties the list.</summary>
    private void Refresh(ShadowMap map, List<MeshRenderer> casters, ref int drawn)
    {
        int content = region.GetHashCode();
        foreach (MeshRenderer caster in casters)
        {
            content += MotionWatch.PoseOf(caster);
        }

        if (content != drawn)
        {
            drawn = content;
            map.Draw(casters, region.ToClip, shaders.Depth);
        }

        map.Bind();
        casters.Clear();
    }
}
