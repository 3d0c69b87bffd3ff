namespace Driftling.Game.Spell;

/// <summary>
/// Tosses a capsule out of the body when the cast completes. It bursts on a touch, or soon by itself.
/// </summary>
public sealed class PoisonCapsuleBehavior : PoisonLaunchBehavior
{
    private static readonly IntRange TossSpeed = (5, 15);

    public override void ExecuteOnCast(SpellDescriptor spell, CreatureBehaviour source, int castId)
    {
        ShowLaunch(source);
        var velocity = (Rng.InsideUnitSphere * TossSpeed.Random()).WithY(0);
        Launch(source, GameObjectType.Capsule, 1, CenterOf(source), Rng.Rotation, velocity);
    }
}
