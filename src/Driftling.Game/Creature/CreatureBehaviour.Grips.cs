namespace Driftling.Game.Creature;

// Grips: a creature holds at most one other and is held by at most one, and both ends always know of each other.
public partial class CreatureBehaviour
{
    private const float GripBounciness = 3;

    public CreatureBehaviour? ChildCreature { get; set; }
    public CreatureBehaviour? ParentCreature { get; set; }

    /// <summary>The hinge that holds <see cref="ChildCreature"/>. It lives on the child's object.</summary>
    public HingeJoint? ChildJoint { get; set; }

    /// <summary>The hinge that holds this creature to <see cref="ParentCreature"/>.</summary>
    public HingeJoint? SelfJoint { get; set; }

    public bool HasAttaches => ChildCreature is not null || ParentCreature is not null;
    public bool HasChildAttaches => ChildCreature is not null;
    public bool HasJoints => ChildJoint is not null || SelfJoint is not null;

    /// <summary>A link of a chain follows this one.</summary>
    public bool HasChild => CreatureComponents.RandomJoints.Enabled && ChildCreature is not null;

    /// <summary>This is a link of a chain, and not its head.</summary>
    public bool HasParent => CreatureComponents.RandomJoints.Enabled && ParentCreature is not null;

    /// <summary>
    /// Takes the child in the parent's mouth. With <paramref name="noPhysics"/> the grip has no joint.
    /// </summary>
    public static void Attach(
        CreatureBehaviour parent, CreatureBehaviour child, Vector3 contact, bool still, int castId, bool noPhysics)
    {
        if (!child.IsAttachable(castId))
        {
            return;
        }

        // Whatever the two ends held before would otherwise go on believing in a grip that is gone.
        parent.ReleaseChild();
        child.ParentCreature?.ReleaseChild();

        parent.Fields.AttachWobbleStill = still;
        child.Fields.AttachWobbleStill = still;
        child.Fields.AttachedCastId = castId;
        parent.ChildCreature = child;
        child.ParentCreature = parent;
        Census.Note(PlayRule.GripMade);
        parent.AttachAnimation();

        if (!noPhysics)
        {
            parent.ChildJoint = child.SelfJoint = HingeToMouth(parent, child);
        }
    }

    /// <summary>
    /// Ends both of a creature's grips. While immune, nothing can grip it; the same cast never can again.
    /// </summary>
    public static void Detach(CreatureBehaviour? creature, float immuneDuration)
    {
        if (creature is not { HasAttaches: true })
        {
            return;
        }

        if (immuneDuration > 0)
        {
            creature.timings.attachImmuneTime = Clock.Time + immuneDuration;
            creature.Fields.AttachedImmuneCastId = creature.Fields.AttachedCastId;
        }

        creature.ReleaseChild();
        creature.ParentCreature?.ReleaseChild();
        creature.body?.DetectCollisions = true;
        Census.Note(PlayRule.GripBroken);
    }

    public bool IsAttachable(int castId) =>
        !(castId > 0 && castId == Fields.AttachedImmuneCastId)
        && !CreatureFlags.NonAttachable
        && Clock.Time > timings.attachImmuneTime;

    private static HingeJoint HingeToMouth(CreatureBehaviour parent, CreatureBehaviour child)
    {
        Vector3 ahead = parent.Transform.Forward * (parent.MouthRadius * 0.5f);
        child.Transform.Position =
            parent.Mouth + ahead * parent.CreatureMouthFeatures.MouthBoundsAttachesForwardOffset;
        child.body?.DetectCollisions = false;

        // Small fry is shaken about; the player and bosses stay level.
        bool staysLevel = child.IsBoss || child.IsSuperBoss || child.IsLocalPlayer;
        float swing = staysLevel ? 15 : 35;

        // Both ends are pinned at one point ahead of the mouth. Left at its default, the holder's end would be its
        // origin, and the catch would be pulled back into the holder's head.
        Vector3 catchPoint = parent.Mouth + ahead;
        return child.SceneObject.Add(new HingeJoint
        {
            ConnectedBody = parent.body,
            Axis = staysLevel ? Vector3.Up : new Vector3(0.5f, 1, 0.5f),
            Limits = (-swing, swing),
            Bounciness = GripBounciness,
            Anchor = child.Transform.InverseTransformPoint(catchPoint),
            ConnectedAnchor = parent.Transform.InverseTransformPoint(catchPoint),
        });
    }

    /// <summary>The creature queue gives the released child its collisions back.</summary>
    private void ReleaseChild()
    {
        ChildJoint?.Destroy();
        ChildCreature?.SelfJoint = null;
        ChildCreature?.ParentCreature = null;
        ChildJoint = null;
        ChildCreature = null;
    }
}
