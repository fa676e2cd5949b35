/*
 * Runs two endless loops on materials, each a chain of single tweens that start their successor.
 * DoFlash swings the glow of the mesh's own material, and DoPreViewFlash swings the alpha of the
 * material that the renderer wears. Init must come first, as it supplies the renderer and the
 * material that is put back after a preview.
 */
namespace Forecourt.Game.Framework.Motion;

/// <summary>Draws the eye to one mesh: its glow swings between yellow and none, or it shows as a pulsing see-through preview.</summary>
public sealed class FlashEffectView : Component
{
    private const float Faint = 0.3f;
    private const float Strong = 0.6f;

    private static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f);

    public Color targetColor = Yellow;
    public float flashTime = 0.5f;
    public float fadeValue = Faint;

    /// <summary>The see-through material that every previewed mesh shares.</summary>
    public Material previewMat = null!;

    private MeshRenderer renderer = null!;
    private Material mat = null!;
    private string shaderPropertyName = Material.EmissionColor;
    private Tween? flashTweener;
    private Tween? fadeTweener;

    public void Init(MeshRenderer meshRenderer, Material material, string propertyName) =>
        (renderer, mat, shaderPropertyName) = (meshRenderer, material, propertyName);

    public void DoFlash(bool on)
    {
        flashTweener?.Kill();
        if (!on)
        {
            mat.SetColor(shaderPropertyName, Color.Black);
            targetColor = Yellow;
            return;
        }

        // Each end flips the target and starts the next leg: yellow, black, yellow, at 0.5 seconds
        // each by default. Another targetColor holds for one leg only, since Yellow follows black.
        flashTweener = mat.DOEmissiveColor(targetColor, flashTime, shaderPropertyName).Ease(Easing.Linear).OwnedBy(this).Then(() =>
        {
            targetColor = targetColor == Color.Black ? Yellow : Color.Black;
            DoFlash(true);
        });
    }

    public void DoPreView(bool on) => renderer.Material = on ? previewMat : mat;

    public void DoPreViewFlash(bool on)
    {
        fadeTweener?.Kill();
        if (!on)
        {
            previewMat.Emission = Color.Black;
            fadeValue = Faint;
            return;
        }

        fadeTweener = renderer.Material.FadeTo(fadeValue, flashTime).Ease(Easing.Linear).OwnedBy(this).Then(() =>
        {
            // Only exactly 0.3 and 0.6 alternate; with another fadeValue each leg aims at the same
            // alpha, so the pulse stands still after the first.
            fadeValue = fadeValue switch { Faint => Strong, Strong => Faint, _ => fadeValue };
            DoPreViewFlash(true);
        });
    }

    public void DoFlashAndPreShow(bool on)
    {
        // The swap comes first, so that the fade takes hold of the preview material and not of the
        // mesh's own.
        DoPreView(on);
        DoPreViewFlash(on);
    }
}
