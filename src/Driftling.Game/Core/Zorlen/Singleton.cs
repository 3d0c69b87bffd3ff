namespace Zorlen;

/// <summary>A component of which a scene has one.</summary>
public class Singleton<T> : ZorlenBehaviour where T : Component
{
    public static T? Instance => SceneSingleton<T>.Current;
}

/// <summary>
/// A component of which the run has one: the first outlives its scene, and later copies remove themselves.
/// </summary>
public class SingletonPersist<T> : Singleton<T> where T : Component
{
    protected override void OnAwake()
    {
        if (Instance is { } first && first.SceneObject != SceneObject)
        {
            SceneObject.Destroy();
        }
        else
        {
            SceneObject.KeepAcrossScenes();
        }
    }
}
