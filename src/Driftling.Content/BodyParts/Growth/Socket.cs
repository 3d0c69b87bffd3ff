namespace Driftling.Content.BodyParts;

/// <summary>
/// Where a hinged feature is rooted. It rides on the skin rather than on one bone: between two bones the skin cuts the
/// corner of a bend, and a fin that followed either of them alone would float free.
/// </summary>
internal sealed class Socket(CreatureCreator body, Hinge kind, bool isLeft)
{
    private Vector3 skinPoint;
    private BoneWeight weight;

    /// <summary>Swings within the socket, which is its parent.</summary>
    public BoneChainConnector Hinge { get; } = Hinges.Make(kind, new SceneObject("Socket", body.root), isLeft);

    /// <param name="point">In the space of the skin's mesh.</param>
    /// <param name="bones">What the skin follows there.</param>
    public void RootAt(Vector3 point, BoneWeight bones)
    {
        (skinPoint, weight) = (point, bones);
        FollowSkin();
    }

    public void FollowSkin()
    {
        Vector3 position = default, forward = default, up = default, scale = default;
        for (int slot = 0; slot < BoneWeight.Slots; slot++)
        {
            // A slot without weight would add nothing at all to the sums, and most of the skin follows one bone.
            float share = weight[slot].Weight;
            if (share == 0)
            {
                continue;
            }

            // The spine is posed once while it is being shortened, before the features have grown again.
            int index = Math.Min(weight[slot].Bone, body.ChildBones.Count - 1);
            Transform bone = body.ChildBones[index];
            position += bone.TransformPoint(Vector3.Transform(skinPoint, body.mesh.BindPoses[index])) * share;
            forward += bone.Forward * share;
            up += bone.Up * share;
            scale += bone.LocalScale * share;
        }

        Hinge.Transform.Parent?.SetPose(position, Quaternion.LookRotation(forward, up));
        Hinge.Transform.Parent?.LocalScale = scale;
    }
}
