/*
 * Packs one frame's camera, atmosphere, sun and lamps into a flat value for the scene shader, with
 * spare fourth components carrying extra scalars. The view must be collected and the shadows
 * updated before it is built, as the shadow matrix and texel size are copied here. What a view
 * lacks, such as fog or lamps, stays zero.
 */
using System.Runtime.CompilerServices;

namespace Forecourt.Desktop.Rendering.Scene;

/// <summary>The uniform block of scene.glsl, field for field.</summary>
internal struct SceneUniforms
{
    public const int MaxLamps = 6;

    /// <summary>A sun of intensity one on top of the default ambient light shows a face that looks up in its own colour.</summary>
    private const float SunScale = 0.72f;

    private static readonly Vector3 keyLightFromCamera = Vector3.Normalize(new Vector3(-0.45f, 0.8f, -0.4f));

    public Matrix4x4 ViewProjection, ToShadowMap;
    public Vector4 Eye, SunDirection, SunColor, AmbientSky, AmbientGround, SkyZenith, SkyHorizon, SkyGround, FogPlane;
    public LampValues LampPosition, LampColor, LampDirection;

    public SceneUniforms(SceneView view, SunShadows shadows)
    {
        Node camera = view.Camera.Node;
        Atmosphere air = view.Camera.Atmosphere;
        (ViewProjection, ToShadowMap) = (view.ViewProjection, shadows.ToMap);
        // W tells the two apart: 0 marks a direction towards the viewer, 1 a position.
        Eye = view.Camera.Orthographic ? new Vector4(-camera.Forward, 0) : new Vector4(camera.Position, 1);
        AmbientSky = new Vector4(Linear(air.AmbientSky), air.Reflections);
        AmbientGround = new Vector4(Linear(air.AmbientGround), 0);
        SkyZenith = new Vector4(Linear(air.Zenith), 0);
        SkyHorizon = new Vector4(Linear(air.Horizon), 0);
        SkyGround = new Vector4(Linear(air.Ground), 0);
        if (air.Fog is var (start, end))
        {
            // The dot product with (point, 1) gives the depth within the fog: with start 10 and
            // end 60, a point 35 ahead gives (35 - 10) / 50 = 0.5.
            FogPlane = new Vector4(camera.Forward, -Vector3.Dot(camera.Forward, camera.Position) - start) / (end - start);
        }

        if (view.Sun is { } sun)
        {
            SunDirection = new Vector4(-sun.Node.Forward, sun.ShadowStrength);
            SunColor = new Vector4(Linear(sun.Color) * sun.Intensity * SunScale, shadows.TexelSize);
        }
        else if (view.Subject is not null)
        {
            SunDirection = new Vector4(camera.TransformDirection(keyLightFromCamera), 0);
            SunColor = new Vector4(new Vector3(SunScale), 0);
        }

        // Lamps come sorted nearest first, so the ones left out are the most remote.
        for (int i = 0; i < Math.Min(view.Lamps.Count, MaxLamps); i++)
        {
            SetLamp(i, view.Lamps[i]);
        }
    }

    public static Vector3 Linear(Color color) => new(color.R * color.R, color.G * color.G, color.B * color.B);

    private void SetLamp(int index, Light lamp)
    {
        // A point light is a spot whose cone is wider than all round.
        float edge = lamp.Kind == LightKind.Spot ? MathF.Cos(float.DegreesToRadians(lamp.SpotAngle / 2)) : -3;
        LampPosition[index] = new Vector4(lamp.Node.Position, 1 / (lamp.Range * lamp.Range));
        // Multiplied by (cosine - edge), this runs from 0 at a spot's rim to 2 on its axis. A
        // point light gets 2 / (1 + 3) = 0.5, which gives 1 even straight behind it.
        LampColor[index] = new Vector4(Linear(lamp.Color) * lamp.Intensity, 2 / (1 - edge));
        LampDirection[index] = new Vector4(lamp.Node.Forward, edge);
    }

    [InlineArray(MaxLamps)]
    public struct LampValues
    {
        private Vector4 first;
    }
}
