/*
 * Execute only plays the opening sounds and puts the self effect on the caster; the shocks come
 * from ExecuteOnTick. Each tick gathers up to five creatures near the body afresh, draws an arc to
 * each and shocks it through the base class. Targets is refilled every time, so creatures can
 * enter or leave reach between ticks. Visuals depend on who is visible or close, but the damage
 * does not.
 */
namespace Driftling.Game.Spell;

/// <summary>Arcs from the body to the creatures beside it, on every tick.</summary>
public sealed class ElectricDischargeBehavior : ElectricSpellBehavior
{
    private const int MostVictims = 5;
    private const float Reach = 5;
    private const float ArcSize = 2;
    private const float EffectSeconds = 1.5f;

    private static readonly FloatRange ArcSeconds = (0.4f, 0.5f);

    public override float GetDistance(CreatureBehaviour caster) => Reach;

    public override bool Execute(SpellDescriptor spell, CreatureBehaviour source, int castId)
    {
        if (source.Fields.IsVisible)
        {
            ParticleFXList.AttackAudioFX(Particles, ParticleFXType.ElectricDischargeFX, source);
            ParticleFXList.ElectricStrikeAudio(Particles, source.Transform);
        }

        ApplySelfEffect(source);
        return true;
    }

    public override void ExecuteOnTick(SpellDescriptor spell, CreatureBehaviour source, int castId)
    {
        // A dead caster stops shocking even if ticks still arrive, and with nobody in reach the
        // burst below is skipped as well.
        if (source.Fields.IsDead || !GatherTargetsBeside(source))
        {
            return;
        }

        foreach (var victim in Targets)
        {
            ShowArc(source, victim);

            // Under the frame's id, so that each tick is a new hit in the log.
            Shock(victim, source, source.StandardAttackDamage, Clock.Frame, spell.Id);
        }

        // One burst per tick at the caster's centre, however many victims were struck.
        if (source.Fields.IsClose)
        {
            var position = source.Transform.Position;
            Particles.Create(ParticleFXType.ElectricStrike, position, Quaternion.Identity, null, EffectSeconds);
        }
    }

    private static void SpawnArc(CreatureBehaviour source, CreatureBehaviour victim, Vector3 root)
    {
        // The height difference is dropped, so the arc lies level whatever the victim's height.
        var rotation = Quaternion.LookRotation((victim.Transform.Position - root).WithY(0));
        var arc = ProjectileBehavior.Spawn(
            source, GameObjectType.ElectricStrike, ArcSize, root, rotation, ArcSeconds.Random());
        // Spawn can yield no projectile. Only the arc is lost then, as the shock is dealt
        // separately by the caller.
        if (arc is null)
        {
            return;
        }

        // Parented to the caster, the arc moves along with the body during its short life.
        arc.Transform.SetParent(source.Transform);
        arc.Target = victim;
        arc.AutoRotate = false;
        arc.ClosetPoint = true;
        arc.ClosetPointOwner = true;
    }

    private bool GatherTargetsBeside(CreatureBehaviour source)
    {
        Targets.Clear();
        foreach (var (other, _, _) in CombatHelper.GetHostileCreaturesBounds(source, Reach, false))
        {
            // Food neither gets shocked nor uses up a place. Beyond five, the order of the query
            // decides who is left out.
            if (!other.IsFood && Targets.Count < MostVictims)
            {
                Targets.Add(other);
            }
        }

        return Targets.Count > 0;
    }

    private void ShowArc(CreatureBehaviour source, CreatureBehaviour victim)
    {
        // The arc starts at the point of the caster's body nearest to the victim, so a large body
        // sparks from its side and not from its middle.
        var root = source.ClosestPoint(victim.Transform.Position);
        if (source.Fields.IsClose || victim.Fields.IsVisible)
        {
            SpawnArc(source, victim, root);
        }

        if (source.Fields.IsVisible || victim.Fields.IsVisible)
        {
            Particles.Create(
                ParticleFXType.ElectricDischargeTick, root, Quaternion.Identity, source.Transform, EffectSeconds);
            ShowSparks(victim.Transform.Position);
        }
    }
}
