using Forecourt.Game.Platform;

namespace Forecourt.Content.Platform;

/// <summary>The platform layer's objects. They come with the first scene and stay for the whole run.</summary>
public static class PlatformRig
{
    public static Node Build()
    {
        var root = new Node("Platform");
        root.AddChild(nameof(VantiroSystem)).Add(new VantiroSystem { isDontDestroy = true });
        root.AddChild(nameof(ExceptionRecord)).Add<ExceptionRecord>();
        return root;
    }
}
