namespace Driftling.Engine.Scenes;

/// <summary>
/// State that is made on first use and let go when the scene ends. A cache or a scratch buffer that outlives scenes
/// belongs in one: a single stale reference to a component keeps its whole scene in memory.
/// </summary>
public sealed class SceneScoped<T>(Func<T> create) : ISceneScoped where T : class?
{
    private readonly RunScoped<T?> held = new(() => null);

    /// <summary>If making it gives nothing, the next use tries again.</summary>
    public T Value => held.Value ?? Renew();

    public T Renew()
    {
        T value = held.Value = create();
        Stage.Current.SceneScoped.Add(this);
        return value;
    }

    void ISceneScoped.LetGo() => held.Value = null;
}

internal interface ISceneScoped
{
    void LetGo();
}
