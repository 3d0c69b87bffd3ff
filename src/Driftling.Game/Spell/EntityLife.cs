namespace Driftling.Game.Spell;

/// <summary>
/// One spawn of a pooled entity. The pooled copy and its instance id live on, so whatever outlasts a frame holds the
/// life and not just the entity.
/// </summary>
public readonly struct EntityLife(GameObjectEntity entity)
{
    private readonly int sessionId = entity.InstanceIDSession;

    /// <summary>
    /// The entity has gone back to its pool, and may have spawned again since. Dying is not over yet.
    /// </summary>
    public bool IsOver => entity is null
        || entity.InstanceIDSession != sessionId
        || (entity.Fields.IsDead && !entity.SceneObject.ActiveSelf);
}
