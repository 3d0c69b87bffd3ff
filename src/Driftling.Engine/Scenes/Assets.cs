namespace Driftling.Engine.Scenes;

/// <summary>The authored assets that the game asks for by name.</summary>
public static class Assets
{
    private static readonly RunScoped<Dictionary<(Type, string), object>> Registered = new(() => []);

    /// <summary>Names are unique within a type. A doubled name is an authoring error and throws.</summary>
    public static void Register<T>(string name, T asset) where T : class
    {
        if (!Registered.Value.TryAdd((typeof(T), name), asset))
        {
            throw new InvalidOperationException($"There are two {typeof(T).Name} assets named \"{name}\".");
        }
    }

    public static T? Load<T>(string name) where T : class => Registered.Value.GetValueOrDefault((typeof(T), name)) as T;
}
