namespace Forecourt.Content.Cars.Bay;

/// <summary>Keeps an engine bay from being drawn while its bonnet is shut, which also lets a dent reach down into it.</summary>
internal sealed class BayCurtain(Node hinge) : Component
{
    private bool isOpen;

    public static void Hang(Node inside, Node hinge) => inside.Add(new BayCurtain(hinge)).Show();

    protected override void OnLateUpdate()
    {
        if (isOpen != MathF.Abs(hinge.LocalRotation.X) > 1e-3f)
        {
            isOpen = !isOpen;
            Show();
        }
    }

    private void Show()
    {
        foreach (var renderer in Node.GetAllInChildren<MeshRenderer>())
        {
            renderer.Enabled = isOpen;
        }
    }
}
