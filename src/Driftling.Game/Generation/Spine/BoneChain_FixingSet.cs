namespace Driftling.Game.Generation.Spine;

/// <summary>Every bone's axis frame, looking down the chain and looking back up it.</summary>
public sealed class BoneChain_FixingSet
{
    private readonly BoneChain_Axis[] axes;
    private readonly BoneChain_Axis[] axesReversed;

    /// <param name="bones">At least two, in their rest pose.</param>
    /// <param name="worldUp">The chain's up direction.</param>
    public BoneChain_FixingSet(IReadOnlyList<Transform> bones, Vector3 worldUp)
    {
        axes = new BoneChain_Axis[bones.Count];
        axesReversed = new BoneChain_Axis[bones.Count];
        for (int i = 0; i < bones.Count; i++)
        {
            axes[i] = BoneChain_Axis.Along(TowardNext(bones, i), bones[i], bones[i], worldUp);
            Transform from = bones[Math.Max(i, 1)];
            Transform to = bones[Math.Max(i, 1) - 1];
            axesReversed[i] = BoneChain_Axis.Along(to.Position - from.Position, bones[i], from, worldUp);
        }
    }

    /// <summary>With <paramref name="unified"/> every bone has the frame of the first.</summary>
    public BoneChain_Axis Frame(int bone, bool reversed, bool rounded, bool unified)
    {
        BoneChain_Axis frame = (reversed ? axesReversed : axes)[unified ? 0 : bone];
        return rounded ? frame.Rounded : frame;
    }

    private static Vector3 TowardNext(IReadOnlyList<Transform> bones, int i)
    {
        Transform bone = bones[i];
        if (i + 1 < bones.Count)
        {
            return bones[i + 1].Position - bone.Position;
        }

        return bone.Children.Count == 1
            ? bone.Children[0].Position - bone.Position
            : bone.Position - bones[i - 1].Position;
    }
}
