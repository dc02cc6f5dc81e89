namespace Quillmere.Engine.Solids;

/// <summary>Where another collider is touched; the normal points away from it.</summary>
public readonly record struct Contact3D(Collider3D Other, Vector3 Point, Vector3 Normal);
