/*
 * Grows a tail of further copies behind a creature that Spawn has just built. BuildJoints draws
 * the number of links and the stacking, then for each link gets a place from LinkPosition, a copy
 * from SpawnLink and a joint from Hinge, and makes that link the parent of the next. SpawnLink
 * goes back through Spawn with child joints switched off, so a link starts no chain itself.
 */
namespace Driftling.Game.Worlds;

// A creature may spawn as the head of a chain of its own kind, each link hinged to the one before it.
public sealed partial class World
{
    private static readonly JointStacking[] RandomsStackings = [JointStacking.Bottom, JointStacking.Side];

    private readonly List<RigidBody> jointsCache = new(10);

    private static Vector3 LinkPosition(CreatureBehaviour parent, in RandomJoints joints, JointStacking stacking, int i)
    {
        Transform pose = parent.Transform;
        Vector3 half = parent.LocalBounds.Extents * pose.WorldScale;
        (float width, float length) = joints.ReverseSides ? (half.Z, half.X) : (half.X, half.Z);
        // A parent turned by 180 degrees has its right on the other side, so odd links flip the
        // sign to keep the row going one way: link 0 goes to the head's left, and link 1 to the
        // right of the turned link 0, which is the same direction.
        float side = joints.RotateChild180 && i % 2 == 1 ? -1 : 1;
        Vector3 step = stacking == JointStacking.Bottom ? pose.Forward * length : pose.Right * side * width;
        return pose.Position - step;
    }

    private static Quaternion LinkRotation(CreatureBehaviour parent, in RandomJoints joints)
    {
        // Starts from the parent's rotation, so turns add up along the chain: a RotateAngle of 10
        // with no spread gives 10, 20 and 30 degrees.
        Quaternion rotation = parent.Transform.Rotation;
        if (joints.RotateChild180)
        {
            rotation *= Quaternion.Euler(0, 180, 0);
        }

        if (joints.RotateAngle != 0)
        {
            float yaw = joints.RotateAngle + joints.RotateAngleAddRange.Random();
            rotation *= Quaternion.Euler(joints.RotateAngleX.Random(), yaw, joints.RotateAngleY.Random());
        }

        return rotation;
    }

    private static void Hinge(CreatureBehaviour parent, CreatureBehaviour child, FloatRange limits)
    {
        // The anchor is the parent's position in the child's own space, so the child must already
        // be placed and turned.
        HingeJoint joint = child.SceneObject.Add(new HingeJoint
        {
            ConnectedBody = parent.body,
            Axis = Vector3.Up,
            Limits = (limits.Min, limits.Max),
            AutoConnectedAnchor = false,
            Anchor = child.Transform.InverseTransformPoint(parent.Transform.Position),
        });
        parent.ChildCreature = child;
        parent.ChildJoint = joint;
        child.ParentCreature = parent;
        child.SelfJoint = joint;
    }

    /// <summary>Stops at the first link that finds no room or no copy, and keeps the links before it.</summary>
    private void BuildJoints(CreatureBehaviour head, in ChainOrder order)
    {
        RandomJoints joints = head.CreatureComponents.RandomJoints;
        if (!joints.Enabled || (joints.Probability > 0 && Rng.Value > joints.Probability))
        {
            return;
        }

        jointsCache.Clear();
        int links = Rng.Range(joints.Min, joints.Max);
        JointStacking stacking = joints.Stacking == JointStacking.Random ? Rng.Pick(RandomsStackings) : joints.Stacking;
        CreatureBehaviour parent = head;
        for (int i = 0; i < links && parent.hasBody; i++)
        {
            if (SpawnLink(parent, joints, LinkPosition(parent, joints, stacking, i), order) is not { } child)
            {
                break;
            }

            Hinge(parent, child, stacking == JointStacking.Bottom ? joints.LimitsBottom : joints.LimitsSide);
            // Holds the parent and not the child, so a chain of three links leaves the head and
            // the first two links in the draw for the nudge, and the last one out.
            jointsCache.Add(parent.body);
            // Spawn has already begun this life, before the hinge existed; it begins again with
            // the parent and the joint in place.
            child.Initialize(activate: true);
            parent = child;
        }

        if (joints.ApplyRandomForce >= 1 && jointsCache.Count > 0)
        {
            var nudge = new Vector3(Rng.InsideUnitCircle * joints.ApplyRandomForce, 0);
            Rng.Pick(jointsCache).AddForceAtPosition(nudge, head.Transform.Position);
        }
    }

    private CreatureBehaviour? SpawnLink(
        CreatureBehaviour parent, in RandomJoints joints, Vector3 position, in ChainOrder order)
    {
        // ValidatePosition reads only the size of this box, so the offset added below need not
        // move it.
        var room = new Bounds(position, parent.RenderBounds.Size);
        float halfWidth = parent.LocalBounds.Extents.X * parent.Transform.WorldScale.X;
        position += parent.Transform.Right * halfWidth * joints.PositionOffsetX;
        if (!ValidatePosition(position, room, default, order.OffScreen, staticColliderCheckOnly: true))
        {
            return null;
        }

        float size = order.Size + joints.RandomSizeAddRange.Random();
        // The place was checked against obstacles only. Spawn's own check would also count the
        // parent's collider as in the way, so ignoreBounds skips it.
        SceneObject? link = Spawn(
            order.Type, size, size, position, null, order.Team, order.Lifetime, order.Activate,
            LinkRotation(parent, joints), offScreen: order.OffScreen, allowChildJoints: false, ignoreBounds: true);
        return link?.Get<CreatureBehaviour>();
    }

    /// <summary>What the links take over from the spawn of their head.</summary>
    private readonly record struct ChainOrder(
        GameObjectType Type, float Size, int Team, float Lifetime, bool Activate, bool OffScreen);
}
