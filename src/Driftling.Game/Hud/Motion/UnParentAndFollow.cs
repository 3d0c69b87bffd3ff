namespace Driftling.Game.Hud;

/// <summary>
/// Follows a transform from outside its hierarchy, and so takes on neither its scale nor, unless asked, its turn.
/// </summary>
public sealed class UnParentAndFollow : Component
{
    private bool hasLostTarget;

    public Transform? Parent { get; set; }

    public bool Follow { get; set; } = true;

    public bool FollowRotation { get; init; }

    /// <summary>Whether it switches off with what it follows.</summary>
    public bool AutoDisable { get; init; } = true;

    /// <summary>In the followed transform's space.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>The Euler angles that it starts with.</summary>
    public Vector3 Rotation { get; init; }

    /// <summary>The game time at which a timed follow began.</summary>
    public float FollowTime { get; set; }

    /// <summary>Seconds that a timed follow lasts; 0 to follow for good.</summary>
    public float FollowDuration { get; set; }

    public bool UnparentAtStart { get; init; } = true;

    public void SetFollowTarget(Transform target) => (Parent, hasLostTarget) = (target, false);

    protected override void OnStart()
    {
        // An object that is off cannot switch itself on again; its entity does, when it respawns.
        GetInParent<GameObjectEntity>()?.Subscribers.Add(SceneObject);
        if (UnparentAtStart)
        {
            Transform.SetParent(null);
        }

        Transform.EulerAngles = Rotation;
    }

    protected override void OnUpdate()
    {
        if (Parent is not { SceneObject.IsDestroyed: false } parent || (AutoDisable && !parent.SceneObject.ActiveSelf))
        {
            SceneObject.SetActive(false);
        }
        else if (Follow && !HasTimedOut(parent))
        {
            Transform.SetPose(parent.TransformPoint(Offset), FollowRotation ? parent.Rotation : Transform.Rotation);
        }
    }

    protected override void OnDisable()
    {
        if (FollowDuration > 0f)
        {
            (Parent, FollowTime, FollowDuration) = (null, 0f, 0f);
        }
    }

    /// <summary>
    /// A target that was switched off may come back as another creature, so it is not taken up again.
    /// </summary>
    private bool HasTimedOut(Transform parent)
    {
        if (FollowDuration <= 0f || FollowTime <= 0f)
        {
            return false;
        }

        hasLostTarget |= !parent.SceneObject.ActiveSelf;
        return hasLostTarget || Clock.Time - FollowTime > FollowDuration;
    }
}
