namespace Driftling.Engine.Scenes;

/// <summary>A named place in the scene's tree that carries components.</summary>
public sealed partial class SceneObject
{
    public const string Untagged = "Untagged";

    private readonly List<Component> components = [];
    private bool isBeingDestroyed;

    /// <summary>Makes an active object at its parent's origin, on its parent's layer.</summary>
    public SceneObject(string name, Transform? parent = null)
    {
        Name = name;
        InstanceId = Stage.Current.NextId();
        Layer = parent?.SceneObject.Layer ?? Layers.Default;
        ActiveInHierarchy = parent?.SceneObject.ActiveInHierarchy ?? true;
        Transform = new Transform(this, parent);
    }

    public SceneObject(string name, SceneObject parent)
        : this(name, parent.Transform)
    {
    }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    public int Layer { get; set; }

    /// <summary>Positive, and never given twice in a run.</summary>
    public int InstanceId { get; }

    public Transform Transform { get; }

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsKeptAcrossScenes { get; private set; }

    /// <summary>Its components have been disabled for good, so it can no longer be moved to safety.</summary>
    internal bool IsDoomed { get; private set; }

    /// <summary>Makes several objects as one: their callbacks wait until the whole build has ended.</summary>
    public static void BuildTogether(Action build) => Stage.Current.Build(build);

    public SceneObject AddChild(string name) => new(name, Transform);

    public void SetActive(bool active)
    {
        if (ActiveSelf != active && !IsDestroyed)
        {
            ActiveSelf = active;
            RefreshActivity();
        }
    }

    /// <summary>Puts this object and everything below it on a layer.</summary>
    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).SceneObject.SetLayerRecursively(layer);
        }
    }

    /// <summary>Lets this object outlive its scene. It becomes a root if it is not one.</summary>
    public void KeepAcrossScenes()
    {
        Transform.SetParent(null);
        IsKeptAcrossScenes = true;
    }

    /// <summary>Destroys the object and all below it at the end of a frame, after a delay in game seconds.</summary>
    public void Destroy(float delay = 0f) => Stage.Current.Condemn(this, delay);

    public void DestroyNow()
    {
        if (isBeingDestroyed)
        {
            return;
        }

        isBeingDestroyed = true;
        BeginRetiring();

        // A destroy callback may add components, and those must go too.
        while (components.Find(static component => !component.IsRetired) is { } component)
        {
            component.Retire();
        }

        // Last first, as they stand now; a child that goes takes only itself out of the list.
        for (int i = Transform.ChildCount - 1; i >= 0; i--)
        {
            if (i < Transform.ChildCount)
            {
                Transform.GetChild(i).SceneObject.DestroyNow();
            }
        }

        IsDestroyed = true;
        ActiveInHierarchy = false;
        Transform.LeaveTree();
    }

    public override string ToString() => Name;

    internal void BeginRetiring()
    {
        IsDoomed = true;
        for (int i = 0; i < components.Count; i++)
        {
            components[i].BeginRetiring();
        }

        for (int i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).SceneObject.BeginRetiring();
        }
    }

    /// <summary>The whole branch changes state before any callback runs, so callbacks see a consistent tree.</summary>
    internal void RefreshActivity()
    {
        if (PropagateActivity())
        {
            RefreshComponents();
        }
    }

    internal void AnnounceParentChange()
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].IsActiveAndEnabled)
            {
                components[i].Invoke(Callback.ParentChanged);
            }
        }

        for (int i = 0; i < Transform.ChildCount && ActiveInHierarchy; i++)
        {
            Transform.GetChild(i).SceneObject.AnnounceParentChange();
        }
    }

    private bool PropagateActivity()
    {
        bool active = ActiveSelf && !IsDestroyed && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy)
        {
            return false;
        }

        ActiveInHierarchy = active;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).SceneObject.PropagateActivity();
        }

        return true;
    }

    /// <summary>
    /// A callback may take components or children away, which shifts the rest. The walk then starts over, and that
    /// repeats no call.
    /// </summary>
    private void RefreshComponents()
    {
        for (int i = 0; i < components.Count; i++)
        {
            Component component = components[i];
            component.RefreshLiveness();
            i = i < components.Count && components[i] == component ? i : -1;
        }

        for (int i = 0; i < Transform.ChildCount; i++)
        {
            Transform child = Transform.GetChild(i);
            if (child.SceneObject.ActiveSelf)
            {
                child.SceneObject.RefreshComponents();
            }

            i = i < Transform.ChildCount && Transform.GetChild(i) == child ? i : -1;
        }
    }
}
