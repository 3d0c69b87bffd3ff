namespace Driftling.Engine.Scenes;

/// <summary>The scene's one component of a type: found on first use, cached, and gone with its scene.</summary>
public static class SceneSingleton<T> where T : Component
{
    private static readonly SceneScoped<T?> Cached = new(SceneObject.FindOfType<T>);

    public static T? Current => Cached.Value switch
    {
        { IsDestroyed: true } => Cached.Renew(),
        var cached => cached,
    };

    public static T Required => Current ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");
}
