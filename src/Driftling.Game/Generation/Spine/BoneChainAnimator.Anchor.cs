namespace Driftling.Game.Generation.Spine;

// Where the leading point is: the one pose that the rest of the chain follows.
public sealed partial class BoneChainAnimator
{
    private BoneChain_FixingSet? frames;

    /// <summary>
    /// The leader moves rigidly with the animator's object, rather than with the first bone's parent.
    /// </summary>
    public bool AnchorToThis { get; set; } = true;

    public Transform? AnchorRoot { get; set; }

    /// <summary>Turns a leading first bone whose axes are not the chain's into the chain's frame.</summary>
    public bool AutoAnchor { get; set; }

    public bool AnimateLeadingBone { get; set; }

    public bool LeadingAnimateAfterMotion { get; set; }

    public bool ReverseOrder { get; set; }

    public bool RoundCorrection { get; set; }

    public bool UnifyCorrection { get; set; }

    public Transform GetAnchor() => AnchorToThis ? Transform : AnchorRoot ?? Transform;

    private BoneChain_Point LeadingCoordinates()
    {
        BoneChain_Point point = AnchorToThis ? LeaderOnOwnObject() : LeaderOnParent();
        if (AutoAnchor && !LastBoneLeading && frames != null)
        {
            bool reversed = (ChainMethod is EChainMethod.InversedVertical or EChainMethod.Deprecated) ^ ReverseOrder;
            BoneChain_Axis frame = frames.Frame(Lead, reversed, RoundCorrection, UnifyCorrection);
            point.Rotation *= Quaternion.FromTo(frame.Right, Vector3.Right) * Quaternion.FromTo(frame.Up, Vector3.Up);
        }

        return point;
    }

    private BoneChain_Point LeaderOnOwnObject()
    {
        bool followsBone = AnimateLeadingBone && !LeadingAnimateAfterMotion;
        return new BoneChain_Point(
            followsBone ? SpineTransforms[Lead].Position : Transform.TransformPoint(links[Lead].Anchor),
            AnimateLeadingBone ? Transform.Rotation : CreatureRoot.Rotation);
    }

    private BoneChain_Point LeaderOnParent()
    {
        Transform parent = SpineTransforms[0].Parent ?? Transform;
        return new BoneChain_Point(parent.TransformPoint(links[0].Rest.Position), (AnchorRoot ?? parent).Rotation);
    }

    private void RefreshStraightChain()
    {
        BoneChain_Point point = links[Lead].Simulated = links[Lead].Straight = LeadingCoordinates();
        Vector3 forward = point.TransformDirection(Vector3.Forward);
        for (int joint = 1; joint < links.Length; joint++)
        {
            ref Link link = ref links[Lead - joint * TowardLead];
            point.Position -= forward * (link.Distance * DistancesMultiplier);
            link.Straight = point;
        }
    }
}
