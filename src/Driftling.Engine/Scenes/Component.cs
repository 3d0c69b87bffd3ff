namespace Driftling.Engine.Scenes;

/// <summary>A piece of behaviour or data on a <see cref="Scenes.SceneObject"/>.</summary>
public abstract partial class Component
{
    private SceneObject? owner;

    public SceneObject SceneObject =>
        owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    public Transform Transform => SceneObject.Transform;

    public string Name => SceneObject.Name;

    /// <summary>Positive, and never given twice in a run.</summary>
    public int InstanceId { get; private set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (owner is not null)
            {
                RefreshLiveness();
            }
        }
    } = true;

    /// <summary>True between the enable callback and the disable callback.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal int RunningRoutines { get; set; }

    public T? Get<T>() where T : class => SceneObject.Get<T>();

    public T Require<T>() where T : class => SceneObject.Require<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetInChildren<T>(includeInactive);

    public T? GetInParent<T>() where T : class => SceneObject.GetInParent<T>();

    public List<T> GetAll<T>() where T : class => SceneObject.GetAll<T>();

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetAllInChildren<T>(includeInactive);

    /// <summary>Runs the steps up to their first wait, and the rest in later frames.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => RoutineScheduler.Current.Start(this, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => RoutineScheduler.Current.StopAllOf(this);

    /// <summary>Removes this component, and not its object, at the end of the frame.</summary>
    public void Destroy(float delay = 0f) => Stage.Current.Condemn(this, delay);

    public void DestroyNow()
    {
        if (owner is null || IsDestroyed)
        {
            return;
        }

        Retire();
        owner.Forget(this);
    }

    public override string ToString() => $"{owner?.Name} ({GetType().Name})";
}
