/*
 * Spans each particle's quad with the camera's right and up axes. A style that stretches turns the
 * quad along the velocity as the camera sees it and lengthens it; otherwise the particle's own
 * rotation applies. Vertices are only appended, so what the list already holds stays.
 */
namespace Forecourt.Engine.Particles;

/// <summary>Turns particles into quads that face the viewer.</summary>
public static class ParticleQuads
{
    /// <summary>Appends two triangles for each particle, in world space, to be drawn without culling.</summary>
    public static void BuildQuads(this ParticleSystem system, Camera camera, List<ParticleVertex> vertices)
    {
        (Matrix4x4 toWorld, Vector3 right, Vector3 up) = (system.ToWorld, camera.Node.Right, camera.Node.Up);
        ParticleStyle style = system.Style;
        // Size follows the length of the transformed y axis alone, even where the other axes are
        // scaled differently.
        float scale = toWorld.Y.AsVector3().Length();
        foreach (ref Particle particle in system.Particles)
        {
            float half = style.SizeOf(particle) * scale / 2;
            Vector3 trail = Vector3.TransformNormal(particle.Velocity, toWorld) * style.Stretch / 2;
            // Only motion across the view lengthens the quad: with half 0.5, stretch 0.1 and a
            // world velocity of 4 sideways, the trail is 0.2 and the quad 1.4 long and 1 wide.
            // Motion straight at the camera leaves it square.
            var seenTrail = new Vector2(Vector3.Dot(trail, right), Vector3.Dot(trail, up));
            float angle = style.Stretch > 0 ? MathF.Atan2(seenTrail.Y, seenTrail.X) : float.DegreesToRadians(particle.Rotation);
            (float sin, float cos) = MathF.SinCos(angle);
            Vector3 along = (right * cos + up * sin) * (half + seenTrail.Length()), across = (up * cos - right * sin) * half;

            Vector3 middle = Vector3.Transform(particle.Position, toWorld);
            Color32 color = style.ColorOf(particle);
            ParticleVertex first = new(middle - along - across, Vector2.Zero, color);
            ParticleVertex last = new(middle + along + across, Vector2.One, color);
            vertices.AddRange(first, new(middle - along + across, Vector2.UnitY, color), last);
            vertices.AddRange(first, last, new(middle + along - across, Vector2.UnitX, color));
        }
    }
}
