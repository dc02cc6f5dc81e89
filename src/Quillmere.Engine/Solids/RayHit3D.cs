namespace Quillmere.Engine.Solids;

/// <summary>Where a ray meets a collider.</summary>
public readonly record struct RayHit3D(Collider3D Collider, Vector3 Point, Vector3 Normal, float Distance);
