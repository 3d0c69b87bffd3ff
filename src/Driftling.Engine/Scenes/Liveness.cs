using System.Diagnostics.CodeAnalysis;

namespace Driftling.Engine.Scenes;

/// <summary>A destroyed thing counts as absent. These test for both at once.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this SceneObject? sceneObject) =>
        sceneObject is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Transform? transform) =>
        transform is { SceneObject.IsDestroyed: false };
}
