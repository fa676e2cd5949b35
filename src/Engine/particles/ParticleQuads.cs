namespace Forecourt.Engine.Particles;

/// <summary>Turns particles into quads that face the viewer.</summary>
public static class ParticleQuads
{
    /// <summary>Appends two triangles for each particle, in world space, to be drawn without culling.</summary>
    public static void BuildQuads(this ParticleSystem system, Camera camera, List<ParticleVertex> vertices) =>
        system.BuildQuads(system.ToWorld, camera.Node.Right, camera.Node.Up, vertices);

    internal static void BuildQuads(this ParticleSystem system, in Matrix4x4 toView, Vector3 right, Vector3 up, List<ParticleVertex> into)
    {
        ParticleStyle style = system.Style;
        float scale = toView.Y.AsVector3().Length();
        foreach (ref Particle particle in system.Particles)
        {
            float half = particle.StartSize * style.SizeOverLife.Evaluate(particle.Progress) * scale / 2;
            Vector3 trail = Vector3.TransformNormal(particle.Velocity, toView) * style.Stretch / 2;
            var seenTrail = new Vector2(Vector3.Dot(trail, right), Vector3.Dot(trail, up));
            float angle = style.Stretch > 0 ? MathF.Atan2(seenTrail.Y, seenTrail.X) : float.DegreesToRadians(particle.Rotation);
            (float sin, float cos) = MathF.SinCos(angle);
            Vector3 along = (right * cos + up * sin) * (half + seenTrail.Length()), across = (up * cos - right * sin) * half;

            Vector3 middle = Vector3.Transform(particle.Position, toView);
            Color32 color = ColorOf(particle, style);
            ParticleVertex first = new(middle - along - across, Vector2.Zero, color);
            ParticleVertex last = new(middle + along + across, Vector2.One, color);
            into.AddRange(first, new(middle - along + across, Vector2.UnitY, color), last);
            into.AddRange(first, last, new(middle + along - across, Vector2.UnitX, color));
        }
    }

    private static Color ColorOf(in Particle particle, ParticleStyle style)
    {
        Color color = Color.Lerp(particle.StartColor, style.EndColor ?? particle.StartColor, particle.Progress);
        return color.WithAlpha(color.A * style.AlphaOverLife.Evaluate(particle.Progress));
    }
}
