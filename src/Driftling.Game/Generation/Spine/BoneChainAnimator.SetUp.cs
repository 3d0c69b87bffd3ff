namespace Driftling.Game.Generation.Spine;

// Taking the bones' rest pose, and carrying the current pose over a rebuild of the body.
public sealed partial class BoneChainAnimator
{
    private const int MaxCollectedBones = 99;
    private const int MaxReferenceDepth = 18;

    private readonly List<BoneChain_Point> heldPoses = new(20);
    private Quaternion heldRootRotation = Quaternion.Identity;

    /// <summary>
    /// Takes the bones as they lie now for their rest pose. The second time, for a body back in the water, it only draws
    /// where its wave starts, as the first time does.
    /// </summary>
    public void Init()
    {
        if (initialized && !isStartingOver)
        {
            wavePhase = Rng.Value;
            return;
        }

        if (!initialized)
        {
            initialized = true;
            links = [];
            SpineBoneTransforms.Clear();
            if (SpineTransforms.Count <= 1)
            {
                return;
            }

            ForwardReference ??= FindForwardReference();
            PrepareSpinePoints();
            frames = new BoneChain_FixingSet(SpineTransforms, ForwardReference.Up);
            foreach (BoneChainConnector connector in GetAllInChildren<BoneChainConnector>(includeInactive: true))
            {
                AddConnector(connector);
            }
        }

        isStartingOver = false;
        previousScale = CreatureRoot.LocalScale;
        wavePhase = Rng.Value;
        ReposeSpine();
        Step();
        if (InitialGoBackSpeed < 0)
        {
            InitialGoBackSpeed = GoBackSpeed;
        }
    }

    /// <summary>
    /// Forgets the steps taken since the set-up, so that the next <see cref="Init"/> lays the chain out straight where
    /// the body then is and takes its first step afresh, with the clock of an animator that has never stepped. A body
    /// that swam a while out of sight with the clock held would otherwise start its first life in the water with its
    /// tail still trailing to where it swam, its steps smoothed from nothing and its last size that of that swim.
    /// </summary>
    public void StartOver()
    {
        isStartingOver = initialized && links.Length > 1;
        deltaTime = FirstStepSeconds;
        (wasFrozen, keptOwnPose, unseenSince, Randomized) = (false, false, null, false);
    }

    public void ReInit()
    {
        if (initialized)
        {
            initialized = false;
            Randomized = true;
            Init();
        }
    }

    public void UpdateBones(List<Transform> bones)
    {
        SpineTransforms = bones;
        creatureBehaviour?.OnSpineBonesUpdate();
        ReInit();
    }

    /// <summary>Given one bone or none, follows the first children down from there to make the chain.</summary>
    public void ConfigureBonesTransforms()
    {
        if (SpineTransforms.Count == 0)
        {
            SpineTransforms.Add(Transform);
        }

        if (SpineTransforms.Count == 1)
        {
            while (SpineTransforms.Count < MaxCollectedBones && SpineTransforms[^1].Children.Count > 0)
            {
                SpineTransforms.Add(SpineTransforms[^1].Children[0]);
            }
        }
    }

    /// <summary>
    /// Remembers the pose and turns the creature to face along z, so that it is rebuilt in its own frame.
    /// </summary>
    public void HoldPositions()
    {
        heldRootRotation = CreatureRoot.LocalRotation;
        CreatureRoot.LocalRotation = Quaternion.Identity;
        heldPoses.Clear();
        foreach (Transform bone in SpineTransforms)
        {
            heldPoses.Add(new BoneChain_Point(bone.LocalPosition, bone.LocalRotation));
        }
    }

    /// <summary>Undoes <see cref="HoldPositions"/> for the bones that are left, and swims on from that pose.</summary>
    public void RestorePositions()
    {
        CreatureRoot.LocalRotation = heldRootRotation;
        for (int i = 0; i < Math.Min(heldPoses.Count, SpineTransforms.Count); i++)
        {
            SetLocalPose(SpineTransforms[i], heldPoses[i]);
        }

        for (int i = 0; i < links.Length; i++)
        {
            if (i != Lead)
            {
                ref Link link = ref links[i];
                link.Shown = link.Simulated = link.Straight = BoneChain_Point.At(SpineTransforms[i]);
            }
        }
    }

    private static void SetLocalPose(Transform bone, in BoneChain_Point pose)
    {
        bone.LocalPosition = pose.Position;
        bone.LocalRotation = pose.Rotation;
    }

    /// <summary>A chain that hangs from another chain shares its sense of direction.</summary>
    private Transform FindForwardReference()
    {
        Transform? parent = Transform.Parent;
        for (int depth = 0; parent != null && depth < MaxReferenceDepth; depth++, parent = parent.Parent)
        {
            if (parent.SceneObject.Get<BoneChainAnimator>() is { } outer)
            {
                return outer.ForwardReference ?? parent;
            }
        }

        return Transform;
    }

    private void PrepareSpinePoints()
    {
        links = new Link[SpineTransforms.Count];
        for (int i = 0; i < links.Length; i++)
        {
            Transform bone = SpineTransforms[i];
            ref Link link = ref links[i];
            link.Rest = new BoneChain_Point(bone.LocalPosition, bone.LocalRotation);
            link.Anchor = Transform.InverseTransformPoint(bone.Position);
            link.Shown = link.Simulated = link.Straight = BoneChain_Point.At(bone);
            if (bone.SceneObject.Get<Collider>() is { Enabled: true })
            {
                bone.SceneObject.Tag = CreatureCreator.BoneTransformTag;
                SpineBoneTransforms.Add(bone);
            }
        }

        RefreshDistances();
    }

    private void RefreshDistances()
    {
        for (int i = 0; i < links.Length; i++)
        {
            int first = Math.Min(i, links.Length - 2);
            links[i].Distance = Transform.TransformVector(links[first + 1].Anchor - links[first].Anchor).Length();
        }
    }

    /// <summary>Lays the simulated chain straight behind its leader.</summary>
    private void ReposeSpine()
    {
        RefreshStraightChain();
        foreach (ref Link link in links.AsSpan())
        {
            link.Simulated = link.Straight;
        }
    }
}
