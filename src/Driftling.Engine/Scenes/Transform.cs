using System.Runtime.InteropServices;

namespace Driftling.Engine.Scenes;

/// <summary>Which axes a movement or a turn is measured along.</summary>
public enum Space
{
    Self,
    World,
}

/// <summary>
/// An object's place in the tree and in space. Space is left-handed: x right, y up, z forward. The world pose is
/// worked out on demand and cached.
/// </summary>
public sealed partial class Transform
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;

    /// <summary>The local pose as a matrix, kept while it holds: a bone is worked out again whenever its body moves.</summary>
    private Matrix4x4 localMatrix;
    private bool isLocalMatrixStale = true;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private int version;
    private bool isStale = true;

    /// <summary>
    /// Whether a child may have worked out its pose since this one last went stale. Without one, going stale need not
    /// look at the children at all: they are stale already.
    /// </summary>
    private bool hasFreshChild;

    /// <summary>
    /// On a root, how many times it has gone stale. A root that moves does not mark what lies below it: the poses there
    /// are stale while the count differs from the one they were worked out at. Bodies are roots, and they move every
    /// step and every frame, while hardly anything below them is read in between.
    /// </summary>
    private int rootMoves;

    /// <summary>The root's count of moves when this pose was worked out.</summary>
    private int rootMovesSeen;

    /// <summary>
    /// Raised when the cached world pose goes stale, save when the stale pose is one below a root that moved: that is
    /// told by <see cref="RootMoves"/>. A handler may set a flag, and must read no pose.
    /// </summary>
    internal event Action? WentStale;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale != value)
            {
                localScale = value;
                isLocalMatrixStale = true;
                MarkStale();
            }
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    /// <summary>A root's is its local one, and reading that works nothing out.</summary>
    public Vector3 Position
    {
        get => parent is null ? localPosition : Fresh().localToWorld.Translation;
        set => LocalPosition = parent?.InverseTransformPoint(value) ?? value;
    }

    /// <inheritdoc cref="Position"/>
    public Quaternion Rotation
    {
        get => parent is null ? localRotation : Fresh().worldRotation;
        set => LocalRotation = parent is null ? value : parent.Rotation.Inverted * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales from the root down. It leaves out any shear.</summary>
    public Vector3 WorldScale => Fresh().worldScale;

    public Vector3 Forward
    {
        get => Rotation * Vector3.UnitZ;
        set => Rotation = Quaternion.LookRotation(value);
    }

    public Vector3 Right
    {
        get => Rotation * Vector3.UnitX;
        set => Rotation = Quaternion.FromTo(Vector3.UnitX, value);
    }

    public Vector3 Up
    {
        get => Rotation * Vector3.UnitY;
        set => Rotation = Quaternion.FromTo(Vector3.UnitY, value);
    }

    /// <summary>For row vectors, as everywhere in System.Numerics: <c>a * b</c> applies a first.</summary>
    public Matrix4x4 LocalToWorld => Fresh().localToWorld;

    /// <summary>All zero when a scale of zero leaves no way back.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out Matrix4x4 inverse) ? inverse : default;

    /// <summary>
    /// Differs from an earlier reading whenever the world pose may have changed since, so a cache of something worked
    /// out from the pose can tell whether it still holds. Reading it works the pose out if it has gone stale.
    /// </summary>
    public int Version => Fresh().version;

    /// <summary>
    /// Differs from an earlier reading whenever the root of the tree has moved since. Reading it works nothing out, so
    /// together with <see cref="WentStale"/>, which tells of every other change above and here, it tells a cache of
    /// this transform's pose that it must be refreshed.
    /// </summary>
    internal int RootMoves => top.rootMoves;

    public void SetLocalPose(Vector3 position, Quaternion rotation)
    {
        if (localRotation != rotation)
        {
            localRotation = rotation.Normalized;
            isLocalMatrixStale = true;
            MarkStale();
        }

        if (localPosition != position)
        {
            localPosition = position;
            isLocalMatrixStale = true;
            MarkStale();
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, Fresh().localToWorld);

    /// <summary>Turns and scales.</summary>
    public Vector3 TransformVector(Vector3 vector) => Vector3.TransformNormal(vector, Fresh().localToWorld);

    /// <summary>Only turns.</summary>
    public Vector3 TransformDirection(Vector3 direction) => Rotation * direction;

    public Vector3 InverseTransformPoint(Vector3 point) => InverseTransformVector(point - Position);

    public Vector3 InverseTransformVector(Vector3 vector)
    {
        Vector3 inParent = parent?.InverseTransformVector(vector) ?? vector;
        return DivideSafely(localRotation.Inverted * inParent, localScale);
    }

    public Vector3 InverseTransformDirection(Vector3 direction) => Rotation.Inverted * direction;

    public void Translate(Vector3 offset, Space space = Space.Self) =>
        Position += space == Space.Self ? TransformDirection(offset) : offset;

    public void Rotate(Vector3 eulerAngles, Space space = Space.Self) => Turn(Quaternion.Euler(eulerAngles), space);

    public void Rotate(Vector3 axis, float degrees, Space space = Space.Self) =>
        Turn(Quaternion.AngleAxis(degrees, axis), space);

    public void LookAt(Vector3 point) => LookAt(point, Vector3.UnitY);

    /// <summary>Looking at its own position leaves the rotation as it is.</summary>
    public void LookAt(Vector3 point, Vector3 up)
    {
        if (point != Position)
        {
            Rotation = Quaternion.LookRotation(point - Position, up);
        }
    }

    private static Vector3 DivideSafely(Vector3 value, Vector3 divisor) => new(
        divisor.X == 0f ? 0f : value.X / divisor.X,
        divisor.Y == 0f ? 0f : value.Y / divisor.Y,
        divisor.Z == 0f ? 0f : value.Z / divisor.Z);

    private void Turn(Quaternion turn, Space space)
    {
        if (space == Space.Self)
        {
            LocalRotation = localRotation * turn;
        }
        else
        {
            Rotation = turn * Rotation;
        }
    }

    /// <summary>
    /// Below a root, everything under a stale transform is stale too, so the walk can stop at one. A root only counts
    /// its move, and what lies below it compares the count when read.
    /// </summary>
    private void MarkStale()
    {
        if (!isStale)
        {
            GoStale();
        }
    }

    private void GoStale()
    {
        isStale = true;
        WentStale?.Invoke();
        if (parent is null)
        {
            rootMoves++;
        }
        else
        {
            MarkChildrenStale();
        }
    }

    private void MarkChildrenStale()
    {
        if (!hasFreshChild)
        {
            return;
        }

        // The handlers only set flags, so the list of children cannot change during the walk.
        hasFreshChild = false;
        foreach (Transform child in CollectionsMarshal.AsSpan(children))
        {
            child.MarkStale();
        }
    }

    /// <summary>
    /// After a move in the tree, poses below were worked out from other parents, or against another root's count, so
    /// they all go stale, whatever this one is.
    /// </summary>
    private void MarkTreeStale()
    {
        GoStale();
        MarkChildrenStale();
    }

    private Transform Fresh()
    {
        if (isStale || top.rootMoves != rootMovesSeen)
        {
            Recompute();
        }

        return this;
    }

    private void Recompute()
    {
        if (isLocalMatrixStale)
        {
            localMatrix = Matrix4x4.Trs(localPosition, localRotation, localScale);
            isLocalMatrixStale = false;
        }

        localToWorld = localMatrix;
        worldRotation = localRotation;
        worldScale = localScale;
        if (parent?.Fresh() is { } above)
        {
            localToWorld *= above.localToWorld;
            worldRotation = above.worldRotation * worldRotation;
            worldScale *= above.worldScale;
            above.hasFreshChild = true;
        }

        version++;
        isStale = false;
        rootMovesSeen = top.rootMoves;
    }
}
