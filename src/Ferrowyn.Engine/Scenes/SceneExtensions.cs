using System.Diagnostics.CodeAnalysis;

namespace Ferrowyn.Engine.Scenes;

/// <summary>Small conveniences for references that may be gone, and for positions on a flat stage.</summary>
public static class SceneExtensions
{
    /// <summary>False for null and for a destroyed entity alike.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    /// <summary>False for null and for a component of a destroyed entity alike.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { Entity.IsDestroyed: false };

    extension(Vector3 point)
    {
        /// <summary>The point without its depth.</summary>
        public Vector2 XY => new(point.X, point.Y);
    }
}
