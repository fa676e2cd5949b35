using Forecourt.Engine.Particles;

namespace Forecourt.Game.Framework.Motion;

/// <summary>Bursts its node's particles and then pulls them to a target: coins that fly to their counter.</summary>
public sealed class ParticlesTarget : Component
{
    public bool isAutoDestory = true;

    /// <summary>The picture of a particle, by <see cref="SHOW_COLLECTION_EFFECT_TYPE"/>.</summary>
    public Sprite[] materialType = [];

    /// <summary>How many fly when the caller asks for 0.</summary>
    public int defCount = 10;

    /// <summary>By a particle's age from 0 to 1: the share of the remaining way that it is pulled in each frame.</summary>
    public Curve posOverTimeAC = Curve.Linear;

    private Action? OnParticleFinished;
    private Node? target;
    private Vector3 targetPos;

    private ParticleSystem Emitter => field ??= Node.Require<ParticleSystem>();

    /// <summary>Flies to a node, also while that moves.</summary>
    public void Play(SHOW_COLLECTION_EFFECT_TYPE type, Node follow, int count, Action? onArrived = null)
    {
        Play(type, follow.Position, count, onArrived);
        target = follow;
    }

    /// <summary>Flies to a point of the world. <paramref name="onArrived"/> runs for every arrived particle in every frame.</summary>
    public void Play(SHOW_COLLECTION_EFFECT_TYPE type, Vector3 position, int count, Action? onArrived = null)
    {
        Node.Require<ParticleGraphic>().Sprite = materialType[(int)type];
        (target, targetPos, OnParticleFinished) = (null, ToSimulationSpace(position), onArrived);
        Emit(count == 0 ? defCount : count);
    }

    public void Emit(int count)
    {
        Emitter.Stop();
        Emitter.Emit(count);
    }

    protected override void OnLateUpdate()
    {
        if (target.IsAlive())
        {
            targetPos = ToSimulationSpace(target.Position);
        }

        foreach (ref Particle particle in Emitter.Particles)
        {
            float pull = posOverTimeAC.Evaluate(particle.Progress);
            particle.Position = Vector3.Lerp(particle.Position, targetPos, MathX.Clamp01(pull));
            if (pull >= 1)
            {
                OnParticleFinished?.Invoke();
            }
        }

        if (isAutoDestory && Emitter.Particles.IsEmpty)
        {
            Node.Destroy();
        }
    }

    private Vector3 ToSimulationSpace(Vector3 world) => Emitter.Style.InWorldSpace ? world : Node.InverseTransformPoint(world);
}
