using Forecourt.Game.Refit.Looks;

namespace Forecourt.Game.Showroom.Panels.Cars;

/// <summary>The turntable, out of everyone's sight, whose camera draws the picture in a car's panel.</summary>
public sealed class CarportCarInfoShowModel : BaseSingleBehaviour<CarportCarInfoShowModel>
{
    private const float SmallestSpin = 0.1f;
    private const float StartYaw = 150 - SceneShowRoomCarBase.Yaw;

    public Node modelParent = null!;

    /// <summary>Under <see cref="modelParent"/>; the model is set down on it.</summary>
    public Node modelMount = null!;
    public Camera modelCamera = null!;

    /// <summary>Degrees for each unit that the finger moves.</summary>
    public float horizontalSpeed = 1;

    public bool autoRotate = true;

    /// <summary>Degrees a second.</summary>
    public float autoRotateSpeed = 10;

    public Sprite Picture => field ??= Sprite.FromTexture(modelCamera.Target!);

    public async Task OnShowModel(CarBaseInfo car)
    {
        OnHideModel();
        Node model = await InstantiateAsync(PartKeys.Car(car.CarBaseId), modelMount);
        if (!model.IsDestroyed)
        {
            await model.GetOrAdd<SceneShowRoomCarBase>().Init(car, scale: false, showShadow: false);
        }

        if (!model.IsDestroyed)
        {
            // Every car starts with the same side to the camera, wherever that has got to.
            modelParent.Euler = new Vector3(0, modelCamera.Node.Euler.Y + StartYaw, 0);
            model.SetLayer(modelParent.Layer);
            modelCamera.SetActive(true);
            autoRotate = true;
        }
    }

    public void OnHideModel()
    {
        ResLoader.CleanHandler();
        modelCamera.SetActive(false);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (MathF.Abs(pointer.Delta.X) > SmallestSpin)
        {
            modelParent.RotateAround(modelParent.Position, Vector3.UnitY, -horizontalSpeed * pointer.Delta.X);
        }
    }

    protected override void OnUpdate()
    {
        if (autoRotate && modelCamera.IsRunning)
        {
            modelCamera.Node.RotateAround(modelParent.Position, Vector3.UnitY, autoRotateSpeed * Clock.DeltaTime);
        }
    }
}

/// <summary>The part of the panel on which a finger spins the car.</summary>
public sealed class CarportCarInfoShowAreaDrag : Component, IPressHandler, IReleaseHandler, IDragHandler
{
    private static CarportCarInfoShowModel Model => CarportCarInfoShowModel.Instance;

    public void OnPress(PointerEvent pointer) => Model.autoRotate = false;

    public void OnRelease(PointerEvent pointer) => Model.autoRotate = true;

    public void OnDrag(PointerEvent pointer)
    {
        Model.autoRotate = false;
        Model.OnDrag(pointer);
    }

    public void OnDragEnd(PointerEvent pointer) => Model.autoRotate = true;
}
