/*
 * Keeps the entities in play and sorts them into lists by kind. BuildEntity puts an entity into
 * GameObjects and Return takes it out, and both leave the lists alone and raise ObjectListIsDirty;
 * EnumAllObjects then rebuilds them from the dictionary. UpdateGameObjects walks AllGameObjects
 * and not the dictionary, so an entity spawned during the walk gets no update from it until a
 * rebuild has listed it.
 */
namespace Driftling.Game.Worlds;

// The category lists are a snapshot of the registry, taken at most once a frame. That makes it safe to spawn and to
// return entities while walking them.
public sealed partial class World
{
    /// <summary>Every entity that is out of its pool, by instance id.</summary>
    public Dictionary<int, GameObjectEntity> GameObjects { get; } = new(300);

    /// <summary>
    /// Must also be raised when an entity is merely switched on or off, since its active state is
    /// read only during a rebuild.
    /// </summary>
    public bool ObjectListIsDirty { get; set; }

    public List<GameObjectEntity> AllGameObjects { get; } = new(300);

    public List<GameObjectEntity> Obstacles { get; } = new(50);

    public List<CreatureBehaviour> Players { get; } = new(10);

    public List<CreatureBehaviour> Enemies { get; } = new(100);

    public List<CreatureBehaviour> Bosses { get; } = new(100);

    public List<CreatureBehaviour> SuperBosses { get; } = [];

    public List<CreatureBehaviour> Food { get; } = new(100);

    /// <summary>Whatever can be hunted: the player, food, enemies and bosses.</summary>
    public List<CreatureBehaviour> Targets { get; } = new(300);

    public CreatureBuilder GameObjectEntityBuilder { get; } = new();

    /// <summary>Gives the entity its template's values, starts its life and registers it.</summary>
    public void BuildEntity(GameObjectEntity? entity, int team, float size, bool activate)
    {
        if (entity == null)
        {
            return;
        }

        GameObjectEntityBuilder.WithEntity(entity).WithFields(size, team).WithProgress();
        entity.Initialize(activate);
        Census.Note(entity.type);
        // An entity built again while still registered keeps its one entry.
        GameObjects.TryAdd(entity.InstanceID, entity);
        ObjectListIsDirty = true;
    }

    public void EnumAllObjects()
    {
        if (!ObjectListIsDirty)
        {
            return;
        }

        // The same lists are emptied and refilled, so a rebuild must not run while one of them is
        // being walked.
        ClearLists();
        foreach (GameObjectEntity entity in GameObjects.Values)
        {
            if (entity.SceneObject.ActiveSelf)
            {
                AddToLists(entity);
            }
        }

        ObjectListIsDirty = false;
    }

    public void UpdateGameObjects()
    {
        if (!IsLoaded)
        {
            return;
        }

        // An entity returned to its pool earlier in this walk is still listed and gets its call.
        foreach (GameObjectEntity entity in AllGameObjects)
        {
            entity.UpdateManaged();
        }

        Level?.UpdateManaged();
        PlayerLevel = activePlayer?.EntityFields.Level ?? 1;
        DamageSystem.Instance.UpdateManaged();
        EffectsManager.Instance.UpdateManaged(AllGameObjects, false, 0);
    }

    private static void AddIf<T>(bool condition, List<T> list, T entity)
    {
        if (condition)
        {
            list.Add(entity);
        }
    }

    /// <summary>
    /// A new category list has to be emptied here as well as filled in AddToLists, or each rebuild
    /// would add its entities again.
    /// </summary>
    private void ClearLists()
    {
        AllGameObjects.Clear();
        Obstacles.Clear();
        Players.Clear();
        Enemies.Clear();
        Bosses.Clear();
        SuperBosses.Clear();
        Food.Clear();
        Targets.Clear();
    }

    /// <summary>
    /// The tests do not exclude one another: an enemy goes into AllGameObjects, Enemies and
    /// Targets. An entity that is no creature can reach only AllGameObjects and Obstacles.
    /// </summary>
    private void AddToLists(GameObjectEntity entity)
    {
        const ulong Huntable =
            WorldConstants.playerFlag | WorldConstants.foodFlag | WorldConstants.enemyFlag | WorldConstants.bossFlag;

        AllGameObjects.Add(entity);
        AddIf(entity.IsCollider, Obstacles, entity);
        if (entity is CreatureBehaviour creature)
        {
            AddIf(creature.IsLocalPlayer, Players, creature);
            AddIf(creature.IsEnemy, Enemies, creature);
            AddIf(creature.IsBoss, Bosses, creature);
            AddIf(creature.IsSuperBoss, SuperBosses, creature);
            AddIf(creature.IsFood, Food, creature);
            AddIf(creature.HasAnyKindFlag(Huntable), Targets, creature);
        }
    }
}
