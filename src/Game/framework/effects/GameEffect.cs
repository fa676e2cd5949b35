/*
 * Runs one showing of an effect and reports its end. Play keeps the callback, starts the parts
 * that are set and arms a timer; OnUpdate counts it down, calls Clear and then hands the effect
 * back through the callback. GameEffectManager places the effect and sets its owner before it
 * calls Play.
 */
using Forecourt.Engine.Animation;
using Forecourt.Engine.Particles;

namespace Forecourt.Game.Framework.Effects;

/// <summary>One floating effect of the world: any of a rising text, particles and an animated flourish.</summary>
public class GameEffect : Component
{
    public bool isDebug;

    /// <summary>Seconds that one showing lasts; with 0 or less it never ends by itself.</summary>
    public float during;

    public Vector3 offset;
    public Canvas? worldCanvas;
    public Label? text;
    public Vector3 textTarget;
    public Vector3 textSize = Vector3.One;
    public Ease textPos = Easing.OutQuad;
    public Ease textFade = Easing.OutQuad;
    public Ease textScale = Easing.OutQuad;
    /// <summary>
    /// Seconds for the fade, the move and the growth alike, separate from during: with 2 here and a
    /// during of 1, Clear stops the text halfway.
    /// </summary>
    public float textAnimDuring;
    public ClipPlayer? skeletonAnim;
    public string skeletonAnimName = "";
    public ParticleSystem? particleRoot;
    public Node? owner;

    private float duringTimer;
    private Action<GameEffect>? OnFinished;

    public virtual void Play(string content, Action<GameEffect>? finished)
    {
        OnFinished = finished;
        // Without a living camera the text and the flourish are skipped, but the particles play
        // and the timer is armed all the same.
        Camera? camera = GlobalCamera.Current?.MainCamera.IfAlive();
        if (text is not null && camera is not null)
        {
            FloatText(text, content, camera);
        }

        particleRoot?.Play();
        if (skeletonAnim is not null && camera is not null)
        {
            skeletonAnim.Node.SetActive(true);
            skeletonAnim.Node.Rotation = Rotations.Look(-camera.Node.Forward);
            skeletonAnim.Play(skeletonAnimName, loop: false);
        }

        duringTimer = during;
    }

    public void Clear()
    {
        text?.Node.KillTweens();
        particleRoot?.Clear();
        skeletonAnim?.Stop();
        skeletonAnim?.Node.SetActive(false);
        duringTimer = 0;
    }

    protected override void OnStart()
    {
        if (isDebug)
        {
            Play("123456", null);
        }
    }

    protected override void OnUpdate()
    {
        // With 0.5 seconds and frames of 0.2 the timer goes 0.3, 0.1, -0.1 and ends once, in the
        // third frame. Clear runs before the callback, so it can't wipe a showing that the
        // callback starts.
        if (duringTimer > 0 && (duringTimer -= Clock.DeltaTime) <= 0 && OnFinished is not null)
        {
            Clear();
            OnFinished(this);
        }
    }

    private void FloatText(Label label, string content, Camera camera)
    {
        worldCanvas?.Camera = camera;
        worldCanvas?.Node.Rotation = camera.Node.Rotation;
        Node node = label.Node;
        // Tweens left from an earlier showing would fight the new ones over position and scale.
        node.KillTweens();
        (label.Text, label.Alpha) = (content, 0);
        (node.LocalPosition, node.LocalScale, node.Rotation) = (Vector3.Zero, Vector3.Zero, camera.Node.Rotation);
        label.FadeTo(1, textAnimDuring).Ease(textFade);
        node.LocalMoveTo(textTarget, textAnimDuring).Ease(textPos);
        node.ScaleTo(textSize, textAnimDuring).Ease(textScale);
    }
}
