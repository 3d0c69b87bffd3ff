namespace Driftling.Content.Spells;

/// <summary>
/// Colours a projectile by the harm that it does, which only its launcher decides, and lays its trail.
/// </summary>
internal sealed class ProjectileGlow : Component
{
    private static readonly ShaderProperty Tint = "_Color";

    public required Renderer Body { get; init; }

    public required TrailRenderer Trail { get; init; }

    /// <summary>At a scale of 1.</summary>
    public required float TrailWidth { get; init; }

    private ProjectileBehavior Projectile => field ??= Require<ProjectileBehavior>();

    protected override void OnEnable() => Trail.Clear();

    protected override void OnLateUpdate()
    {
        var color = CombatColors.Of(Projectile.WeaponProfile?.DamageType);
        Body.Properties.SetColor(Tint, color);
        Trail.StartColor = color.WithAlpha(0.55f);
        Trail.EndColor = color.WithAlpha(0);
        Trail.StartWidth = TrailWidth * Transform.LocalScale.X;
        Trail.EndWidth = 0;

        // The picture is painted on a level quad, which must not tumble with the body.
        Body.Transform.Rotation = Quaternion.LookRotation(Transform.Forward.WithY(0));
    }
}
