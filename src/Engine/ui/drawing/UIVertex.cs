namespace Forecourt.Engine.UI;

/// <summary>
/// A corner of a UI triangle. The colour's bytes are red, green, blue and straight alpha in memory order;
/// grey runs from 0 (the texture's own colours) to 1.
/// </summary>
public readonly record struct UIVertex(Vector3 Position, Vector2 UV, uint Color, float Grey);

/// <summary>A run of triangles that one draw call covers.</summary>
public readonly record struct UIBatch(Texture Texture, int FirstVertex, int VertexCount, bool Premultiplied, bool DepthTest);
