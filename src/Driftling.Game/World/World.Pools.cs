namespace Driftling.Game.Worlds;

// Every entity that a scene can hold is made when the scene loads, so the size of a pool also caps its type.
public sealed partial class World
{
    private const int SpareUnitFrames = 200;
    private const int CopiesPerObstacle = 10;
    private const int CopiesPerBoss = 2;
    private const int CopiesPerEnemy = 9;

    private static readonly Vector3 ParkingPosition = new(-50000);

    private static readonly (GameObjectType Type, int Copies)[] LevelSupplies =
    [
        (GameObjectType.Filament, 25),
        (GameObjectType.ElectricStrike, 50),
        (GameObjectType.Capsule, 10),
        (GameObjectType.FoodCell, 80),
        (GameObjectType.PowerCell, 80),
        (GameObjectType.DnaCell, 20),
        (GameObjectType.BonusCell, 20),
        (GameObjectType.ElectricCell, 10),
        (GameObjectType.FoodBacila, 30),
        (GameObjectType.Player_35E, CopiesPerObstacle),
    ];

    /// <summary>Tells the rehearsals' stream apart from any other branch of the run's stream.</summary>
    private const int RehearsalSalt = 0x5eed;

    /// <summary>
    /// How many copies rehearse in each frame of a level's opening: enough that the opening is over in about a second,
    /// few enough that the window still answers and its figure moves.
    /// </summary>
    private const int RehearsalsPerOpeningFrame = 32;

    /// <summary>The opening has some 27 frames, and the first level's readies its code in a few of them.</summary>
    private const int PlayCodeStepsPerOpeningFrame = 2;

    /// <summary>How long an opening waits for the level's player before its copies rehearse without one.</summary>
    private const int MostOpeningFramesWithoutPlayer = 30;

    private readonly HashSet<GameObjectEntity> idle = [];

    /// <summary>The copies still to live a first life out of sight, the next to be spawned first.</summary>
    private readonly Queue<CreatureBehaviour> rehearsals = new();

    private RandomStream rehearsalDraws = new(0);

    /// <summary>How many copies were planned to rehearse as the level opened.</summary>
    private int plannedRehearsals;

    private int openingFramesWithoutPlayer;

    /// <summary>The copies now rehearsing are those of the opening, behind the cover.</summary>
    private bool isBehindCover;

    /// <summary>Copies of this level are to rehearse, and the heap has not been collected since they all have.</summary>
    private bool isHeapUnsettled;

    /// <summary>The rehearsals' own, since dealing mutations shuffles a builder's decks, which play's spawns go on from.</summary>
    private readonly CreatureBuilder rehearsalBuilder = new();

    public Dictionary<GameObjectType, ObjectTemplate> GameObjectResources { get; private set; } = [];

    public Dictionary<GameObjectType, Stack<GameObjectEntity>> GameObjectsPool { get; } = [];

    /// <summary>Ready-made health bars, taken by creatures at their first spawn.</summary>
    public Stack<SceneObject> UnitFrameCache { get; } = [];

    /// <summary>A copy is living a first life out of sight, which the level does not count.</summary>
    public bool IsRehearsing { get; private set; }

    /// <summary>Every copy of the level has lived a first life, out of sight or in play.</summary>
    public bool ArePoolsWarm => rehearsals.Count == 0;

    /// <summary>
    /// The level is opening behind the cover: its copies rehearse, and nothing of its play has begun, not even its
    /// clock.
    /// </summary>
    public bool IsOpening => Status == GameStatuses.Starting && IsLoaded && !ArePoolsWarm;

    /// <summary>How much of the opening is done, from 0 to 1.</summary>
    public float OpeningProgress =>
        plannedRehearsals == 0 ? 1 : 1 - ((float)rehearsals.Count / plannedRehearsals);

    /// <summary>The pools are filled.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>How many idle copies of the type there are.</summary>
    public int PeekGameObjectFromPool(GameObjectType type) => GameObjectsPool.GetValueOrDefault(type)?.Count ?? 0;

    /// <summary>Adds one copy to the type's pool, provided that the scene has a template for it.</summary>
    public void PreloadGameObject(GameObjectType type)
    {
        if (type == GameObjectType.Nature || !GameObjectResources.TryGetValue(type, out ObjectTemplate? template))
        {
            return;
        }

        var entity = template.Instantiate(ParkingPosition, Quaternion.Identity).Require<GameObjectEntity>();
        entity.type = type;
        ReturnUnInitialized(entity);
    }

    /// <summary>Ends an entity's life. Nothing happens when it is already in its pool.</summary>
    public void Return(GameObjectEntity obj)
    {
        ReturnUnInitialized(obj);
        ObjectListIsDirty |= GameObjects.Remove(obj.InstanceID);
    }

    /// <summary>Puts back a copy that was never registered.</summary>
    public void ReturnUnInitialized(GameObjectEntity obj)
    {
        if (!idle.Add(obj))
        {
            return;
        }

        obj.SceneObject.SetActive(false);
        if (!GameObjectsPool.TryGetValue(obj.type, out Stack<GameObjectEntity>? pool))
        {
            GameObjectsPool[obj.type] = pool = [];
        }

        pool.Push(obj);
    }

    private GameObjectEntity? TakeFromPool(GameObjectType type)
    {
        if (GameObjectsPool.GetValueOrDefault(type) is not { } pool || !pool.TryPop(out GameObjectEntity? entity))
        {
            return null;
        }

        idle.Remove(entity);
        return entity.IsAlive() ? entity : null;
    }

    private void Preload()
    {
        GameObjectResources = GameObjectsPreload.ByType();
        PreloadEach(WorldConstants.players, 1);
        foreach ((GameObjectType type, int copies) in SceneSupplies)
        {
            PreloadEach([type], copies);
        }

        if (!LevelManager.IsInMenu)
        {
            PreloadLevel();
            PlanRehearsals();
        }

        IsLoaded = true;
    }

    /// <summary>
    /// A creature's first life builds its body, its parts and its features from nothing, and its later lives fill them
    /// again. So that no spawn in play has to, each copy of a level lives a first life where nobody sees it, one in
    /// each frame from the level's start, before any spawn needs it: at the parking place, in no list of the world,
    /// counted as no spawn and by no census. Its draws come from a stream of their own and the shared orders it
    /// shuffles are copies, so the run's stream and those orders stand where they stood.
    /// </summary>
    /// <returns>Whether a copy rehearsed.</returns>
    public bool RehearseNext()
    {
        // A mind that begins a life outside of play stays asleep, so a copy waits for play.
        if (!IsPlaying)
        {
            return false;
        }

        bool rehearsed = false;
        while (!rehearsed && rehearsals.TryDequeue(out CreatureBehaviour? creature))
        {
            if (creature.IsAlive() && !creature.HasLived && idle.Contains(creature))
            {
                Rehearse(creature);
                rehearsed = true;
            }
        }

        if (rehearsals.Count == 0 && isHeapUnsettled)
        {
            isHeapUnsettled = false;
            SettleHeap(isBehindCover);
        }

        return rehearsed;
    }

    /// <summary>
    /// The level's first seconds would pay for its copies' first lives, so it opens behind the cover, which stays down
    /// while they rehearse a few in each frame with the clock held still. Play then begins as if they had been built
    /// before the level loaded.
    /// </summary>
    private void Open()
    {
        Clock.Scale = StaticGameTime;

        // Some copies take their measure of the water from the player as they come, so the level's player comes first,
        // as in play, unless the level has none to bring.
        if (Players.Count == 0 && openingFramesWithoutPlayer++ < MostOpeningFramesWithoutPlayer)
        {
            return;
        }

        isBehindCover = true;
        PlayCode.PrepareSome(PlayCodeStepsPerOpeningFrame);
        try
        {
            for (int i = 0; i < RehearsalsPerOpeningFrame && RehearseNext(); i++)
            {
            }
        }
        finally
        {
            isBehindCover = false;
        }
    }

    /// <summary>
    /// The rehearsals make a great deal that lives on, and it would reach the collector's oldest generation over the
    /// next minutes, until the collector came for the whole heap in the middle of play. So as the last copy has
    /// rehearsed, the world has the whole heap collected at once: behind the cover it waits for it and has the heap
    /// packed too, and in play it lets it run in the background. After that, play makes too little to bring another
    /// full collection for a long while.
    /// </summary>
    private static void SettleHeap(bool isBehindCover) =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: isBehindCover, compacting: isBehindCover);

    private void Rehearse(CreatureBehaviour creature)
    {
        IsRehearsing = true;
        try
        {
            using (Rng.Drawing(rehearsalDraws))
            using (WorldConstants.SetAside())
            using (Census.Pause())
            {
                rehearsalBuilder.WithEntity(creature).WithFields(1, 0).WithProgress();
                creature.Initialize(activate: true);
                CreatureSystem.UpdateBody(creature);
                creature.boneChainAnimator?.StartOver();
                creature.SceneObject.SetActive(false);
            }
        }
        finally
        {
            IsRehearsing = false;
        }
    }

    /// <summary>Round by round over the pools, from the top of each, where the next spawn takes its copy.</summary>
    private void PlanRehearsals()
    {
        rehearsalDraws = Rng.Stream.Branch(RehearsalSalt);
        rehearsals.Clear();
        List<GameObjectEntity[]> pools = [.. GameObjectsPool.Values.Select(static pool => pool.ToArray())];
        for (int depth = 0; pools.Exists(pool => depth < pool.Length); depth++)
        {
            foreach (GameObjectEntity[] pool in pools)
            {
                if (depth < pool.Length && pool[depth] is CreatureBehaviour { IsPlayerLike: false } creature)
                {
                    rehearsals.Enqueue(creature);
                }
            }
        }

        plannedRehearsals = rehearsals.Count;
        isHeapUnsettled = rehearsals.Count > 0;
    }

    private void PreloadLevel()
    {
        for (int i = 0; i < SpareUnitFrames * Crowding; i++)
        {
            UnitFrameCache.Push(UnitFrameTemplate.Instantiate());
        }

        foreach ((GameObjectType type, int copies) in LevelSupplies)
        {
            PreloadEach([type], copies);
        }

        PreloadEach(WorldConstants.obstacleTypes, CopiesPerObstacle);
        PreloadEach(WorldConstants.bossTypes, CopiesPerBoss);
        PreloadEach(WorldConstants.superBossTypes, 1);
        PreloadEach(WorldConstants.enemyTypes, CopiesPerEnemy);
    }

    private void PreloadEach(ReadOnlySpan<GameObjectType> types, int copies)
    {
        foreach (GameObjectType type in types)
        {
            for (int i = 0; i < copies * (LevelManager.IsInMenu ? 1 : Crowding); i++)
            {
                PreloadGameObject(type);
            }
        }
    }
}
