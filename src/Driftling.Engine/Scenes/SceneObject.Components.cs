using Driftling.Engine.Graphics;

namespace Driftling.Engine.Scenes;

public sealed partial class SceneObject
{
    private (int Version, UI.RectTransform? Found) rect = (-1, null);

    public IReadOnlyList<Component> Components => components;

    /// <summary>Changes whenever a component comes or goes, so that a list drawn from them can tell it is out of date.</summary>
    internal int ComponentsVersion { get; private set; }

    /// <summary>Which of the components hear of touches, kept by the physics for the next touch.</summary>
    internal Physics.TouchListeners? TouchListeners { get; set; }

    /// <summary>
    /// Outside a build, the create and enable callbacks run inside this call if the object is active.
    /// </summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this, Stage.Current.NextId());
        components.Add(component);
        if (component is IVisibilityListener)
        {
            VisibilityListeners++;
            Rendering.Scene.Listeners++;
        }

        ComponentsVersion++;
        Stage.Current.Admit(component);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>For a component whose absence is an authoring error.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>Looks at this object first, then depth first at those below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        T? found = Get<T>();
        for (int i = 0; found is null && i < Transform.ChildCount; i++)
        {
            SceneObject child = Transform.GetChild(i).SceneObject;
            if (includeInactive || child.ActiveSelf)
            {
                found = child.GetInChildren<T>(includeInactive);
            }
        }

        return found;
    }

    /// <summary>Looks at this object first, then at those above it.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParent<T>();

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends the matches on this object and below it to a list that the caller keeps.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        for (int i = 0; i < Transform.ChildCount; i++)
        {
            SceneObject child = Transform.GetChild(i).SceneObject;
            if (includeInactive || child.ActiveSelf)
            {
                child.CollectInChildren(found, includeInactive);
            }
        }
    }

    internal void Forget(Component component)
    {
        if (components.Remove(component) && component is IVisibilityListener)
        {
            VisibilityListeners--;
            Rendering.Scene.Listeners--;
        }

        ComponentsVersion++;
    }

    /// <summary>Its interface rectangle, if it has one, looked up again only when a component comes or goes.</summary>
    internal UI.RectTransform? Rect
    {
        get
        {
            if (rect.Version != ComponentsVersion)
            {
                rect = (ComponentsVersion, Get<UI.RectTransform>());
            }

            return rect.Found;
        }
    }

    /// <summary>How many of its components are told when its renderer comes into view or leaves it.</summary>
    internal int VisibilityListeners { get; private set; }
}
