namespace Driftling.Engine.Physics;

public sealed partial class RigidBody
{
    /// <summary>Where the simulation has the body.</summary>
    private Pose pose;

    /// <summary>Where the last step left it, and where the step before did. Frames are drawn between the two.</summary>
    private Pose stepped;
    private Pose steppedBefore;

    /// <summary>
    /// What the transform was last given. If it holds anything else, someone has teleported the body.
    /// </summary>
    private Pose shown;

    /// <summary>The simulation's pose, which the transform trails by up to a step. Setting it teleports.</summary>
    public Vector3 Position
    {
        get => IsActiveAndEnabled ? TruePose().Position : Transform.Position;
        set => Transform.Position = value;
    }

    /// <inheritdoc cref="Position"/>
    public Quaternion Rotation
    {
        get => IsActiveAndEnabled ? TruePose().Rotation : Transform.Rotation;
        set => Transform.Rotation = value;
    }

    /// <summary>Puts the body somewhere for the next step, smoothly, and keeps its velocity.</summary>
    public void MovePosition(Vector3 position)
    {
        if (!IsActiveAndEnabled)
        {
            Position = position;
        }
        else if (IsSound(position))
        {
            pose = TruePose() with { Position = position };
        }
    }

    /// <summary>Turns the body for the next step, smoothly, and keeps its velocity.</summary>
    public void MoveRotation(Quaternion rotation)
    {
        if (IsActiveAndEnabled)
        {
            pose = TruePose() with { Rotation = rotation.Normalized };
        }
        else
        {
            Rotation = rotation;
        }
    }

    internal void ShowTruePose() => Show(TruePose());

    internal void ShowInterpolatedPose(float fraction)
    {
        TruePose();
        Show(new Pose(
            Mathx.Lerp(steppedBefore.Position, stepped.Position, fraction),
            Quaternion.Lerp(steppedBefore.Rotation, stepped.Rotation, fraction)));
    }

    private Pose TruePose()
    {
        if (Transform.Position is var position && position != shown.Position)
        {
            pose.Position = stepped.Position = steppedBefore.Position = shown.Position = position;
        }

        if (Transform.Rotation is var rotation && rotation != shown.Rotation)
        {
            pose.Rotation = stepped.Rotation = steppedBefore.Rotation = shown.Rotation = rotation;
        }

        return pose;
    }

    private void TakePoseFromTransform() =>
        pose = stepped = steppedBefore = shown = new Pose(Transform.Position, Transform.Rotation);

    private void Show(Pose next)
    {
        if (next != shown)
        {
            Transform.SetPose(next.Position, next.Rotation);
            shown = new Pose(Transform.Position, Transform.Rotation);
        }
    }

    private record struct Pose(Vector3 Position, Quaternion Rotation);
}
