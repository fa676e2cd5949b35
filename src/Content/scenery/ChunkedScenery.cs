using Forecourt.Engine.Modelling;

namespace Forecourt.Content.Scenery;

/// <summary>Merges static scenery into one mesh for each square of ground, so that it takes few draw calls and still culls.</summary>
public sealed class ChunkedScenery(float chunkSize)
{
    private readonly Dictionary<(int X, int Z), MeshBuilder> chunks = [];

    /// <summary>The builder to add a thing to that stands at <paramref name="place"/>. Its coordinates are the scenery's own.</summary>
    public MeshBuilder Near(Vector3 place)
    {
        var key = ((int)MathF.Floor(place.X / chunkSize), (int)MathF.Floor(place.Z / chunkSize));
        return chunks.TryGetValue(key, out MeshBuilder? chunk) ? chunk : chunks[key] = new MeshBuilder();
    }

    public MeshBuilder Near(Vector2 ground) => Near(new Vector3(ground.X, 0, ground.Y));

    public Mesh[] Build() => [.. chunks.Values.Select(chunk => chunk.Build())];
}
