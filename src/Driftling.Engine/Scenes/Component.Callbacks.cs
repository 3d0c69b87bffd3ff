namespace Driftling.Engine.Scenes;

public abstract partial class Component
{
    private bool isCreated;
    private bool isRetiring;
    private int countedInRun;

    internal bool IsStarted { get; private set; }

    /// <summary>True from the start of its destroy callback, a little before it counts as destroyed.</summary>
    internal bool IsRetired { get; private set; }

    /// <summary>Execution order first, then age: the stable order in which components are called.</summary>
    internal long SortKey { get; private set; }

    /// <summary>One bit for each per-frame callback whose list holds this component.</summary>
    internal int ListedIn { get; set; }

    /// <summary>True until the template or scene that makes this component has been built.</summary>
    internal bool IsUnderConstruction { get; set; }

    /// <summary>Lower runs earlier. Read once, when the component is added.</summary>
    protected virtual int ExecutionOrder => 0;

    /// <summary>Once, when everything around it is built and its object is first active, enabled or not.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the component's first frame or physics step.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnPhysicsStep()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only for a component whose creation callback has run.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>Its object, or one above it, was given another parent while this component was enabled.</summary>
    protected virtual void OnParentChanged()
    {
    }

    protected virtual void OnBackground(bool isInBackground)
    {
    }

    protected virtual void OnQuit()
    {
    }

    internal void AttachTo(SceneObject sceneObject, int id)
    {
        if (owner is not null)
        {
            throw new InvalidOperationException($"{this} is already on an object.");
        }

        owner = sceneObject;
        InstanceId = id;
        SortKey = ((long)ExecutionOrder << 32) + id;
    }

    /// <summary>Makes whichever of the create, enable and disable calls the component's state now asks for.</summary>
    internal void RefreshLiveness()
    {
        if (IsUnderConstruction || IsDestroyed)
        {
            return;
        }

        if (!isCreated && !isRetiring && SceneObject.ActiveInHierarchy)
        {
            isCreated = true;
            IsUnderConstruction = true;
            Invoke(Callback.Create);
            IsUnderConstruction = false;
        }

        bool isObjectActive = SceneObject.ActiveInHierarchy && !isRetiring;
        SetLive(isObjectActive && Enabled);
        if (!isObjectActive && RunningRoutines > 0)
        {
            StopAllRoutines();
        }
    }

    /// <summary>Disables the component for good, ahead of its destruction.</summary>
    internal void BeginRetiring()
    {
        isRetiring = true;
        SetLive(false);
    }

    internal void Retire()
    {
        if (IsRetired)
        {
            return;
        }

        IsRetired = true;
        BeginRetiring();
        if (isCreated)
        {
            isCreated = false;
            Invoke(Callback.Destroy);
        }

        IsDestroyed = true;
        StopAllRoutines();
        Stage.Current.Components.NoteDestroyed(this);
    }

    internal void Start()
    {
        if (IsActiveAndEnabled && !IsStarted)
        {
            IsStarted = true;
            Invoke(Callback.Start);
        }
    }

    internal void Notify(Callback callback)
    {
        if (isCreated && !IsDestroyed && SceneObject.ActiveInHierarchy)
        {
            Invoke(callback);
        }
    }

    /// <summary>A failing callback is logged, and the frame goes on without the rest of it.</summary>
    internal void Invoke(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Update: OnUpdate(); break;
                case Callback.LateUpdate: OnLateUpdate(); break;
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.ParentChanged: OnParentChanged(); break;
                case Callback.EnterBackground: OnBackground(true); break;
                case Callback.LeaveBackground: OnBackground(false); break;
                case Callback.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"{this}: {exception}");
        }
    }

    /// <summary>
    /// A pooled component comes alive again and again, and need not be looked up each time. One that came alive while
    /// the census was paused is counted when it next comes alive.
    /// </summary>
    private void CountInCensus()
    {
        if (countedInRun != Runtime.RunNumber && Census.NoteComponent(this))
        {
            countedInRun = Runtime.RunNumber;
        }
    }

    private void SetLive(bool isLive)
    {
        if (IsActiveAndEnabled == isLive)
        {
            return;
        }

        IsActiveAndEnabled = isLive;
        if (isLive)
        {
            Stage.Current.Schedule(this);
            CountInCensus();
        }

        Invoke(isLive ? Callback.Enable : Callback.Disable);
    }
}
