namespace Driftling.Content.Spells;

/// <summary>Draws an arc as a crackling line from its root to its target, fading over its short life.</summary>
internal sealed class ElectricArc : Component
{
    private const int Points = 12;
    private const float CracklesPerSecond = 22;

    /// <summary>The widest kink, as a share of the arc's length.</summary>
    private const float Jaggedness = 0.16f;

    public required LineRenderer Line { get; init; }

    private ProjectileBehavior Projectile => field ??= Require<ProjectileBehavior>();

    /// <summary>After the spells, so that a new arc never shows where its last life ended.</summary>
    protected override int ExecutionOrder => 200;

    protected override void OnEnable() => Line.PositionCount = 0;

    protected override void OnLateUpdate()
    {
        if (Projectile.Target is not CreatureBehaviour target || target.Fields.IsDead && !target.SceneObject.ActiveSelf)
        {
            Line.PositionCount = 0;
            return;
        }

        var root = Transform.Position;
        Stretch(root, target.ClosestPoint(root));
        float age = (Clock.Time - Projectile.start) / Projectile.Self.LifeTime;
        Line.StartColor = Line.EndColor = CombatColors.Electric.WithAlpha(Mathx.Clamp01(1 - age * age));
    }

    private void Stretch(Vector3 from, Vector3 to)
    {
        var side = Vector3.Cross(to - from, Vector3.Up) * Jaggedness;
        float crackle = MathF.Floor(Clock.Time * CracklesPerSecond) * 3.7f + SceneObject.InstanceId % 97;
        Line.PositionCount = Points;
        for (int i = 0; i < Points; i++)
        {
            float along = i / (Points - 1f);
            float kink = (Perlin.Noise(i * 1.63f + 0.4f, crackle) * 2 - 1) * 2 * MathF.Sqrt(4 * along * (1 - along));
            Line.SetPosition(i, Mathx.Lerp(from, to, along) + side * kink);
        }
    }
}
