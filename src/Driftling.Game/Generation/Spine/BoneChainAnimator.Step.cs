namespace Driftling.Game.Generation.Spine;

// One frame of the animator: its clock, the hiding of unseen bodies, and writing the result onto the bones.
public sealed partial class BoneChainAnimator
{
    private const float PausedBelowTimeScale = 0.01f;
    private const float LongestStepSeconds = 0.1f;
    private const float StepSmoothing = 0.05f;
    private const float HideAfterSeconds = 0.5f;
    private const float ScatterRadius = 5;

    /// <summary>The step that the smoothing of a new animator's clock starts from.</summary>
    private const float FirstStepSeconds = 0.016f;

    private float deltaTime = FirstStepSeconds;
    private bool wasFrozen;
    private bool keptOwnPose;
    private float? unseenSince;
    private Vector3 previousScale;
    private Vector3 previousLeadPosition;

    /// <summary>The body is switched off because nobody sees it; the head's collider stands in for it.</summary>
    public bool IsDisabled { get; private set; }

    /// <summary>The smoothed length of a step, in seconds, as the last step took it.</summary>
    public float StepSeconds => deltaTime;

    private static float GetClampedSmoothDelta() => Math.Clamp(Clock.Delta, 0, LongestStepSeconds);

    private static Vector3 RoundPosDiff(Vector3 position, int digits) =>
        new(MathF.Round(position.X, digits), MathF.Round(position.Y, digits), MathF.Round(position.Z, digits));

    private void Step()
    {
        if (links.Length < 2 || !AdvanceClock() || !StayShown())
        {
            return;
        }

        for (int i = 0; i < links.Length; i++)
        {
            SetLocalPose(SpineTransforms[i], links[i].Rest);
        }

        if (BlendToOriginal >= 1)
        {
            keptOwnPose = true;
            return;
        }

        FollowChanges();
        RefreshStraightChain();
        CalculateMotion();
        RefreshShownPoses();
        PoseBones();
        ScatterOnce();
        previousLeadPosition = RoundedLeadPosition();
        Posed?.Invoke();
        SwingConnectors();
    }

    /// <summary>False once a paused creature has had one step to settle. The player swims on in the editor.</summary>
    private bool AdvanceClock()
    {
        deltaTime = SafeDeltaTime ? Mathx.Lerp(deltaTime, GetClampedSmoothDelta(), StepSmoothing) : Clock.Delta;

        bool frozen = false;
        if (Clock.Scale < PausedBelowTimeScale)
        {
            frozen = creatureBehaviour is not { IsLocalPlayer: true }
                || GameManager.Instance.GameStatus != GameStatuses.Customize;
            deltaTime = frozen ? 0 : Clock.RealDelta;
        }

        bool settled = frozen && wasFrozen;
        wasFrozen = frozen;
        return !settled;
    }

    private bool StayShown()
    {
        if (creatureBehaviour is not { } creature)
        {
            return true;
        }

        if (CountsAsShown(creature))
        {
            unseenSince = null;
            SetHidden(creature, false);
            return true;
        }

        unseenSince ??= Clock.Time;
        if (Clock.Time - unseenSince >= HideAfterSeconds)
        {
            SetHidden(creature, true);
        }

        return false;
    }

    private bool CountsAsShown(CreatureBehaviour creature) =>
        creature.Fields.IsVisible
        || !Randomized
        || (creature.EntityFlags.HideWhenIsFarway ? !creature.Fields.IsFarAway : creature.Fields.IsClose)
        || creature.world.VisibilityBoundsTest(creature.VisibilityBounds);

    private void SetHidden(CreatureBehaviour creature, bool hidden)
    {
        if (IsDisabled != hidden)
        {
            IsDisabled = hidden;
            SceneObject.SetActive(!hidden);
            creature.headCollider?.Enabled = hidden;
        }
    }

    private void FollowChanges()
    {
        Vector3 scale = CreatureRoot.LocalScale;
        if (scale != previousScale && creatureBehaviour is not { EntityFlags.NoSpineScale: true })
        {
            RefreshDistances();
        }

        previousScale = scale;
        if (keptOwnPose)
        {
            keptOwnPose = false;
            ReposeSpine();
        }
    }

    /// <summary>Read while the bones still lie at rest, since moving one moves all those after it.</summary>
    private void RefreshShownPoses()
    {
        for (int i = 0; i < links.Length; i++)
        {
            ref Link link = ref links[i];
            Transform bone = SpineTransforms[i];
            if (i == Lead)
            {
                Vector3 pivot = bone.Rotation * (SegmentsPivotOffset * (link.Distance * DistancesMultiplier));
                Vector3 position = (AnimateLeadingBone ? link.Simulated.Position : bone.Position) + pivot;
                link.Shown = new BoneChain_Point(Mathx.Lerp(position, bone.Position, BlendToOriginal), bone.Rotation);
            }
            else if (ChainMethod == EChainMethod.Universal)
            {
                link.Shown.Position = bone.Position + (link.Simulated.Position - link.Straight.Position);
                link.Shown.Rotation = link.Simulated.Rotation * link.Straight.Rotation.Inverted * bone.Rotation;
            }
        }
    }

    /// <summary>
    /// Parents first, so that the head faces where the creature does and not where its neck has swung.
    /// </summary>
    private void PoseBones()
    {
        for (int i = 0; i < links.Length; i++)
        {
            SpineTransforms[i].SetPose(links[i].Shown.Position, links[i].Shown.Rotation);
        }
    }

    /// <summary>The player's body unfolds from a tangle when it first appears.</summary>
    private void ScatterOnce()
    {
        if (!Randomized && creatureBehaviour is { IsLocalPlayer: true })
        {
            for (int i = 0; i < links.Length; i++)
            {
                if (i != Lead)
                {
                    ref Link link = ref links[i];
                    link.Shown.Position += (Rng.InsideUnitSphere * ScatterRadius).WithY(0);
                    link.Simulated.Position = link.Straight.Position = link.Shown.Position;
                }
            }

            PoseBones();
        }

        Randomized = true;
    }

    private void SwingConnectors()
    {
        if (creatureBehaviour is { Fields.IsVisible: true })
        {
            foreach (BoneChainConnector connector in connectors)
            {
                connector.RefreshAnimatorState();
            }
        }
    }

    /// <summary>To a tenth of a unit, so that drifting does not count as moving.</summary>
    private Vector3 RoundedLeadPosition() => RoundPosDiff(links[Lead].Simulated.Position, digits: 1);
}
