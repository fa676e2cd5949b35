/*
 * Draws one host at a time into a square render texture, which the panel shows as a sprite.
 * LoadModel hides the current figure, records the key it now wants and awaits the cached load for
 * that key; the figure is shown and animated if the key is still wanted afterwards. ReleaseModel
 * switches the camera off and forgets both figure and key, and CarModelDrag passes finger movement
 * on to turn the figure.
 */
using Forecourt.Engine.Animation;
using Forecourt.Game.Showroom.World.Hosts;

namespace Forecourt.Game.Showroom.Panels.Hosts;

/// <summary>The hidden stage whose camera draws the host in the details panel. Each figure is built once.</summary>
public sealed class ShowgirlModelManager : BaseSingleBehaviour<ShowgirlModelManager>
{
    private const int PictureSize = 1024;
    private const float ClipFade = 0.2f;

    public Camera showgirlCamera = null!;
    public Node modelParent = null!;

    private readonly Dictionary<string, Task<Node>> modelObjDic = [];
    private string? wantedKey;
    private Node? modelObj;

    public Texture renderTexture { get; } = new(PictureSize, PictureSize);

    public Sprite Picture => field ??= Sprite.FromTexture(renderTexture);

    public async Task LoadModel(MODEL_TYPE modelType)
    {
        ReleaseModel();
        string key = wantedKey = ShowroomModelManager.PreviewKey(modelType);
        showgirlCamera.Enabled = true;
        if (!modelObjDic.TryGetValue(key, out Task<Node>? loading))
        {
            // The task is cached rather than its result, so a second request during loading awaits
            // the same figure instead of building another.
            modelObjDic[key] = loading = InstantiateAsync(key, modelParent);
        }

        Node model = await loading;
        if (model.IsDestroyed)
        {
            return;
        }

        model.SetLayer(modelParent.Layer);
        // The wanted key may have changed during the await: if A is requested and then B, A's
        // figure arrives while the key names B and stays hidden.
        model.SetActive(key == wantedKey);
        if (key == wantedKey)
        {
            modelObj = model;
            model.LocalEuler = Vector3.Zero;
            PlayAnim();
        }
    }

    public void ReleaseModel()
    {
        showgirlCamera.Enabled = false;
        modelObj.TrySetActive(false);
        (modelObj, wantedKey) = (null, null);
    }

    public void OnDrag(PointerEvent pointer) => modelObj?.LocalEuler -= new Vector3(0, pointer.Delta.X, 0);

    protected override void OnCreate()
    {
        base.OnCreate();
        (showgirlCamera.Target, showgirlCamera.Enabled) = (renderTexture, false);
    }

    /// <summary>
    /// Passes itself as the completion callback, so each clip that ends leads to a new random pick;
    /// the chain stops once modelObj is null.
    /// </summary>
    private void PlayAnim() =>
        modelObj?.GetInChildren<ClipPlayer>()?.Play(Chance.Range(0, 2) == 0 ? "Action1" : "Action2", ClipFade, PlayAnim, loop: false);
}

/// <summary>The part of the panel on which a finger turns the host.</summary>
public sealed class CarModelDrag : Component, IDragHandler
{
    public void OnDrag(PointerEvent pointer) => ShowgirlModelManager.Instance.OnDrag(pointer);
}
