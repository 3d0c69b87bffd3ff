/*
 * Keeps a transform's place in the tree: its parent, its children and a cached root. A transform
 * stands in its parent's list of children or, without a parent, among the stage's roots, and
 * SetParent moves it from one list to the other. The cached root is renewed through the whole
 * moved branch, because the pose cache compares its count of moves with that root's.
 */
using System.Runtime.InteropServices;

namespace Driftling.Engine.Scenes;

public sealed partial class Transform
{
    private readonly List<Transform> children = [];
    private Transform? parent;

    /// <summary>The root of the tree.</summary>
    private Transform top;

    internal Transform(SceneObject sceneObject, Transform? parent)
    {
        SceneObject = sceneObject;
        this.parent = parent;
        top = parent?.top ?? this;
        Siblings.Add(this);
    }

    public SceneObject SceneObject { get; }

    public string Name => SceneObject.Name;

    /// <summary>Setting it keeps the world pose.</summary>
    public Transform? Parent
    {
        get => parent;
        set => SetParent(value);
    }

    public Transform Root => top;

    /// <summary>A <c>foreach</c> over this allocates: per-frame code uses <see cref="GetChild"/>.</summary>
    public IReadOnlyList<Transform> Children => children;

    public int ChildCount => children.Count;

    /// <summary>
    /// Follows the current parent, so it names the old list before the parent is reassigned and the
    /// new one after.
    /// </summary>
    private List<Transform> Siblings => parent?.children ?? Stage.Current.Roots;

    public Transform GetChild(int index) => children[index];

    /// <summary>True for the transform itself too.</summary>
    public bool IsChildOf(Transform ancestor) => this == ancestor || (parent?.IsChildOf(ancestor) ?? false);

    /// <summary>A child by name, active or not. "Body/Head" goes down two levels.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> name = slash < 0 ? path : path[..slash];
        foreach (Transform child in children)
        {
            if (name.SequenceEqual(child.Name))
            {
                // The first child with a matching name decides: if the rest of the path fails
                // below it, later namesakes are not tried.
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
            }
        }

        return null;
    }

    public void SetParent(Transform? newParent, bool keepWorldPose = true)
    {
        if (newParent == parent || SceneObject.IsDoomed)
        {
            return;
        }

        if (newParent is not null && newParent.IsChildOf(this))
        {
            throw new InvalidOperationException($"\"{Name}\" cannot be put below itself.");
        }

        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, WorldScale);
        // Has to run while the parent is still the old one, or it would search the wrong list.
        LeaveTree();
        // A parent that is not alive counts as none, and the transform becomes a root.
        parent = newParent.IsAlive() ? newParent : null;
        Siblings.Add(this);
        TakeTop(parent?.top ?? this);
        MarkTreeStale();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            // A world scale of 2 below a parent scaled by 4 becomes 0.5 here. An axis on which the
            // parent's scale is 0 gets 0.
            LocalScale = DivideSafely(scale, parent?.WorldScale ?? Vector3.One);
        }

        SceneObject.RefreshActivity();
        SceneObject.AnnounceParentChange();
    }

    public override string ToString() => Name;

    private void TakeTop(Transform root)
    {
        top = root;
        foreach (Transform child in CollectionsMarshal.AsSpan(children))
        {
            child.TakeTop(root);
        }
    }

    internal void LeaveTree()
    {
        List<Transform> siblings = Siblings;
        // The order of the other siblings is kept. The transform must be in the list, since an
        // index of -1 makes RemoveAt throw.
        siblings.RemoveAt(siblings.LastIndexOf(this));
    }
}
