using System.Diagnostics.CodeAnalysis;

namespace Morvane.Engine;

/// <summary>Tests that treat a destroyed object or component like an absent one.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? target) => target is { IsDestroyed: false };

    /// <summary>For <c>?.</c> and <c>??</c>: the object, or null once it is destroyed.</summary>
    public static SceneObject? OrNull(this SceneObject? target) => target.IsAlive() ? target : null;

    /// <summary>For <c>?.</c> and <c>??</c>: the component, or null once it is destroyed.</summary>
    public static T? OrNull<T>(this T? target) where T : Component => target.IsAlive() ? target : null;
}
