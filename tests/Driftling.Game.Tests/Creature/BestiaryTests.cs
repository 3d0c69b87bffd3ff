using Driftling.Content.Species;

namespace Driftling.Game.Tests.Creature;

public class BestiaryTests : EmptyWaterTest
{
    [Fact]
    public void Every_fighter_casts_each_of_its_spells_and_hurts_the_player()
    {
        EnterEmptyWater();
        List<string> faults = [];
        foreach (Species species in Bestiary.All.Where(s => s.Role != Role.Player && s.Temper is { SpellTree: not null, IsTimid: false }))
        {
            faults.AddRange(Fight(species).Select(fault => $"{species.Name} {fault}"));
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    private static IEnumerable<string> Fight(Species species)
    {
        CreatureBehaviour fighter = Spawn(species.Type, 0, 7);
        fighter.SceneObject.Require<ChaseBehavior>().CanEvade = false;
        HashSet<SpellId> uncast = [.. fighter.Spells.Select(spell => spell.Id)];
        bool hasHurt = false;
        for (float fought = 0; fought < 90 && (uncast.Count > 0 || !hasHurt); fought += (float)FrameSeconds)
        {
            // Hurt enough to want its wards.
            fighter.health = fighter.maxHealth / 2;
            Player.health = Player.maxHealth;
            Step();
            hasHurt |= DamageSystem.Instance.GetDamageDone(Player, fighter, 0) > 0;
            uncast.RemoveWhere(id => SpellManager.Instance.SpellCasts.Any(cast => cast.Source == fighter && cast.SpellId == id));
        }

        Despawn(fighter);
        return [.. uncast.Select(id => $"never casts {id}"), .. hasHurt ? Array.Empty<string>() : ["never hurts the player"]];
    }
}
