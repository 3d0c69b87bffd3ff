namespace Driftling.Game.Worlds;

/// <summary>
/// Initialises an entity that was placed in a scene by hand. The world neither lists nor ticks such an entity.
/// </summary>
public sealed class WorldEntity : Component
{
    private GameObjectEntity? entity;
    private bool initialized;

    protected override void OnStart() => entity = Get<GameObjectEntity>();

    protected override void OnUpdate()
    {
        if (!initialized && entity != null && World.Instance.IsLoaded)
        {
            entity.Initialize(activate: true);
            initialized = true;
        }
    }
}
