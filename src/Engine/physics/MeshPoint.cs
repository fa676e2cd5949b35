namespace Forecourt.Engine.Physics;

/// <summary>Where on a mesh a ray met it: the first index of the triangle, and the mesh's smoothed normal there in the world.</summary>
public readonly record struct MeshPoint(int Triangle, Vector3 Normal);
