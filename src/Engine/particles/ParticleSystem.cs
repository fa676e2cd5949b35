namespace Forecourt.Engine.Particles;

/// <summary>Emits, moves and ages particles. They are for the eye only, and draw nothing from <see cref="Chance"/>.</summary>
public sealed class ParticleSystem(ParticleStyle style) : Component
{
    private static readonly List<ParticleSystem> running = [];
    private static Random scatter = new(0);

    private Particle[] buffer = [];
    private int count;
    private float owed;

    static ParticleSystem() => Runtime.ResetOnShutdown(() => scatter = new Random(0));

    /// <summary>Every system that is switched on in the 3D world; those of the interface are drawn with their canvas.</summary>
    public static IReadOnlyList<ParticleSystem> Live => running;

    public static Texture SoftDot { get; } =
        Texture.Generate(32, 32, uv => Color.White.WithAlpha(MathX.SmoothStep(0.5f, 0.1f, Vector2.Distance(uv, new Vector2(0.5f)))));

    public ParticleStyle Style { get; set; } = style;

    /// <summary>Multiplies the colour of the particles emitted from now on.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Multiplies the speed of the particles emitted from now on.</summary>
    public float StartSpeed { get; set; } = 1;

    public bool PlayOnEnable { get; set; }

    /// <summary>The stream of this system alone.</summary>
    public bool IsEmitting { get; set; }

    /// <summary>The live particles, which may be steered in place.</summary>
    public Span<Particle> Particles => buffer.AsSpan(0, count);

    public Texture Texture => Style.Texture ?? SoftDot;

    public bool Additive => Style.Additive;

    /// <summary>From the simulation space to the world.</summary>
    public Matrix4x4 ToWorld => Style.InWorldSpace ? Matrix4x4.Identity : Node.WorldMatrix;

    /// <summary>Fires the burst and starts the stream, of this system and of those below it.</summary>
    public void Play() => ForTree(static system =>
    {
        system.IsEmitting = system.Style.Rate > 0;
        system.Emit(system.Style.Burst);
    });

    /// <summary>Ends the stream, here and below; what is in the air flies on.</summary>
    public void Stop() => ForTree(static system => system.IsEmitting = false);

    /// <summary>Stops, and removes every particle, here and below.</summary>
    public void Clear() => ForTree(static system => (system.IsEmitting, system.count) = (false, 0));

    public void Emit(int amount)
    {
        if (amount > 0 && buffer.Length < Style.MaxParticles)
        {
            Array.Resize(ref buffer, Style.MaxParticles);
        }

        for (; amount > 0 && count < buffer.Length; amount--)
        {
            buffer[count++] = NewParticle();
        }
    }

    protected override void OnEnable()
    {
        if (Node is not Scenes.RectNode)
        {
            running.Add(this);
        }

        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        running.Remove(this);
        (IsEmitting, count) = (false, 0);
    }

    protected override void OnUpdate()
    {
        float step = Clock.DeltaTime;
        if (IsEmitting)
        {
            int first = count, due = (int)(owed += Style.Rate * step);
            owed -= due;
            Emit(due);

            // Born at moments all through the frame, or a fast jet would come out in slices.
            foreach (ref Particle particle in Particles[first..])
            {
                particle.Position -= particle.Velocity * (step * scatter.NextSingle());
            }
        }

        int alive = 0;
        foreach (ref Particle particle in Particles)
        {
            particle.Age += step;
            particle.Velocity = particle.Velocity * MathF.Max(1 - Style.Drag * step, 0) - Vector3.UnitY * (Style.Gravity * step);
            particle.Position += particle.Velocity * step;
            particle.Rotation += particle.Spin * step;
            if (particle.Age < particle.Lifetime)
            {
                buffer[alive++] = particle;
            }
        }

        count = alive;
    }

    private static float Draw(Between range) => float.Lerp(range.Min, range.Max, scatter.NextSingle());

    private Particle NewParticle()
    {
        Vector3 position = Style.Area * new Vector3(Draw((-0.5f, 0.5f)), Draw((-0.5f, 0.5f)), Draw((-0.5f, 0.5f)));
        Vector3 velocity = DrawDirection() * Draw(Style.Speed) * StartSpeed;
        return new Particle
        {
            Position = Style.InWorldSpace ? Node.TransformPoint(position) : position,
            Velocity = Style.InWorldSpace ? Node.TransformDirection(velocity) : velocity,
            StartSize = Draw(Style.Size),
            StartColor = Style.Colors[scatter.Next(Style.Colors.Length)] * StartColor,
            Rotation = Draw(Style.Rotation),
            Spin = Draw(Style.Spin),
            Lifetime = Draw(Style.Lifetime),
        };
    }

    private Vector3 DrawDirection()
    {
        if (Style.IsFlat)
        {
            Vector3 heading = Style.Direction.XY() == Vector2.Zero ? Vector3.UnitY : Style.Direction;
            return Vector3.Transform(heading, Rotations.FromEuler(0, 0, Draw((-Style.Spread, Style.Spread))));
        }

        float ahead = Draw((float.CosPi(Style.Spread / 180), 1)), aside = MathF.Sqrt(MathF.Max(1 - ahead * ahead, 0));
        (float sin, float cos) = float.SinCosPi(Draw((0, 2)));
        return Vector3.Transform(new Vector3(cos * aside, sin * aside, ahead), Rotations.Look(Style.Direction));
    }

    // Walked by hand, in the order of the tree, rather than listed: an effect plays and clears its particles at every showing.
    private void ForTree(Action<ParticleSystem> action) => ForTree(Node, action);

    private static void ForTree(Node node, Action<ParticleSystem> action)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ParticleSystem system)
            {
                action(system);
            }
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            ForTree(node.Children[i], action);
        }
    }
}
