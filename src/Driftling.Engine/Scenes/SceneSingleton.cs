namespace Driftling.Engine.Scenes;

/// <summary>The scene's one component of a type: found on first use, cached, and gone with its scene.</summary>
public static class SceneSingleton<T> where T : Component
{
    private static readonly RunScoped<T?> Cached = new(() => null);

    public static T? Current => Cached.Value is { IsDestroyed: false } cached
        ? cached
        : Cached.Value = SceneObject.FindOfType<T>();

    public static T Required => Current ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");
}
