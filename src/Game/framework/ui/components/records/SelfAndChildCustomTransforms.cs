namespace Forecourt.Game.Framework.UI.Components.Records;

/// <summary>The pose of a node together with those of its children.</summary>
public sealed class SelfAndChildCustomTransforms
{
    public CustomTransform CustomTransform = new();
    public List<CustomTransform> ChildCustomTransforms = [];
}
