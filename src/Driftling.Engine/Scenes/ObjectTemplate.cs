namespace Driftling.Engine.Scenes;

/// <summary>A recipe for an object: a name, and a function that builds onto an empty root.</summary>
public sealed class ObjectTemplate(string name, Action<SceneObject> build)
{
    private static readonly RunScoped<Dictionary<ObjectTemplate, SceneObject>> Prototypes = new(() => []);
    private static readonly RunScoped<SceneObject> Shelf = new(MakeShelf);

    public string Name { get; } = name;

    /// <summary>A copy that never becomes active, to read the authored values from.</summary>
    public SceneObject Prototype
    {
        get
        {
            if (!Prototypes.Value.TryGetValue(this, out SceneObject? prototype))
            {
                Prototypes.Value[this] = prototype = Instantiate(Shelf.Value.Transform);
            }

            return prototype;
        }
    }

    /// <summary>Makes a copy whose authored pose is taken relative to the parent.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Instantiate(parent, static _ => { });

    /// <summary>Makes a copy at a world pose.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Instantiate(parent, root => root.Transform.SetPose(position, rotation));

    /// <summary>Makes a copy and adjusts it before any of its callbacks runs.</summary>
    public SceneObject Instantiate(Transform? parent, Action<SceneObject> adjust)
    {
        var root = new SceneObject(Name, parent) { Layer = Layers.Default };
        SceneObject.BuildTogether(() =>
        {
            build(root);
            adjust(root);
        });
        return root;
    }

    public override string ToString() => Name;

    private static SceneObject MakeShelf()
    {
        var shelf = new SceneObject("Prototypes");
        shelf.SetActive(false);
        shelf.KeepAcrossScenes();
        return shelf;
    }
}
