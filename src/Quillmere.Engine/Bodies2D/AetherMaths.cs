using Aether = nkast.Aether.Physics2D.Common;

namespace Quillmere.Engine.Bodies2D;

/// <summary>Conversions to and from the physics library's vectors.</summary>
internal static class AetherMaths
{
    public static Aether.Vector2 ToAether(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 FromAether(this Aether.Vector2 vector) => new(vector.X, vector.Y);
}
