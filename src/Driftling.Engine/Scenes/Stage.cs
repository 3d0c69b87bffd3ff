/*
 * Holds the objects of a run and decides when their components are started, called and destroyed.
 * Admit indexes a new component; inside a Build it is also held back until the outermost build
 * ends, when Release refreshes the whole batch in calling order. Schedule queues a component for
 * its Start and offers it to the per-frame lists, and Run empties that queue before it runs a
 * list. Condemn only notes a victim, which DestroyCondemned destroys once its time has come. Clear
 * empties the stage and then lets go of scene-scoped state.
 */
namespace Driftling.Engine.Scenes;

/// <summary>All the objects of a run, and the schedule on which their components are called.</summary>
internal sealed class Stage
{
    private static readonly RunScoped<Stage> Scoped = new(() => new());

    /// <summary>Indexed by <see cref="Callback"/>.</summary>
    private readonly CallbackList[] perFrame =
        [new(Callback.PhysicsStep), new(Callback.Update), new(Callback.LateUpdate)];

    /// <summary>
    /// A victim without a delay gets time 0, which is due whenever the sweep comes. A delay of 2
    /// given at game time 5 is stored as 7.
    /// </summary>
    private readonly List<(object Victim, double Time)> condemned = [];
    private List<Component> unstarted = [];
    /// <summary>
    /// Trades places with the unstarted list, so a Start that schedules more components never
    /// changes the list being walked.
    /// </summary>
    private List<Component> starting = [];
    /// <summary>
    /// Null except while a build runs.
    /// </summary>
    private List<Component>? underConstruction;
    private int lastId;

    public static Stage Current => Scoped.Value;

    public List<Transform> Roots { get; } = [];

    public ComponentIndex Components { get; } = new();

    public HashSet<ISceneScoped> SceneScoped { get; } = [];

    public int NextId() => ++lastId;

    /// <summary>Runs a build, and holds back the callbacks of what it makes until the outermost build ends.</summary>
    public void Build(Action build)
    {
        // A nested build adds to the outer one's list, so its components are released with the
        // outermost batch.
        if (underConstruction is not null)
        {
            build();
            return;
        }

        List<Component> built = underConstruction = [];
        try
        {
            build();
        }
        finally
        {
            // Reset before the release, so a build begun by a callback there opens its own list
            // and leaves the one being walked alone. Being in the finally, both steps happen even
            // if the build throws.
            underConstruction = null;
            Release(built);
        }
    }

    public void Admit(Component component)
    {
        Components.Add(component);
        // Must be set before the liveness is refreshed; Release clears it and refreshes again.
        component.IsUnderConstruction = underConstruction is not null;
        underConstruction?.Add(component);
        component.RefreshLiveness();
    }

    public void Schedule(Component component)
    {
        if (!component.IsStarted)
        {
            unstarted.Add(component);
        }

        foreach (CallbackList list in perFrame)
        {
            list.Offer(component);
        }
    }

    public void StartNewComponents()
    {
        // Components scheduled by a Start are picked up by another round, so sorting holds within
        // a round only.
        while (unstarted.Count > 0)
        {
            (starting, unstarted) = (unstarted, starting);
            starting.Sort(CallingOrder.Comparison);
            foreach (Component component in starting)
            {
                component.Start();
            }

            starting.Clear();
        }
    }

    public void Run(Callback callback)
    {
        StartNewComponents();
        // The callback's value is the index, so only the three callbacks listed in the array can
        // be run this way.
        perFrame[(int)callback].Run();
    }

    public void Broadcast(Callback callback)
    {
        foreach (Component component in Components.FindAll<Component>())
        {
            component.Notify(callback);
        }
    }

    /// <param name="victim">An object or a component.</param>
    /// <param name="delay">Seconds of game time.</param>
    public void Condemn(object victim, float delay) =>
        condemned.Add((victim, delay > 0f ? Clock.PreciseTime + delay : 0));

    public void DestroyCondemned()
    {
        int kept = 0;
        // The count is read anew each time, so victims condemned by a destroy callback are looked
        // at in this same sweep.
        for (int i = 0; i < condemned.Count; i++)
        {
            (object victim, double time) = condemned[i];
            if (time <= Clock.PreciseTime)
            {
                (victim as SceneObject)?.DestroyNow();
                (victim as Component)?.DestroyNow();
            }
            else if (victim is SceneObject { IsDestroyed: false } or Component { IsDestroyed: false })
            {
                // Survivors move to the front in their old order. With one due, one later and one
                // already destroyed, the later one lands at 0 and the last two places are cut off.
                condemned[kept++] = condemned[i];
            }
        }

        condemned.RemoveRange(kept, condemned.Count - kept);
        Components.DropDestroyed();
    }

    /// <summary>
    /// Everything is disabled before anything is destroyed, so no disable callback meets a dead service.
    /// </summary>
    public void Clear(bool includeKept)
    {
        // Callbacks may make new objects on the way out, and those must go too.
        while (Roots.FindAll(root => includeKept || !root.SceneObject.IsKeptAcrossScenes) is [_, ..] doomed)
        {
            doomed.ForEach(root => root.SceneObject.BeginRetiring());
            doomed.ForEach(root => root.SceneObject.DestroyNow());
        }

        Components.DropDestroyed();
        // Follows the destruction, because callbacks on the way out may have filled such state
        // again.
        foreach (ISceneScoped state in SceneScoped)
        {
            state.LetGo();
        }

        SceneScoped.Clear();
    }

    private static void Release(List<Component> built)
    {
        built.Sort(CallingOrder.Comparison);
        // Every flag falls before the first refresh, so whatever a refresh sets off finds the
        // whole batch released.
        built.ForEach(static component => component.IsUnderConstruction = false);
        built.ForEach(static component => component.RefreshLiveness());
    }
}
