using Driftling.Content.Spells;

namespace Driftling.Game.Tests.Spell;

public sealed class GnawTests : ArenaTest
{
    private static readonly SpellDescriptor Gnaw = WildSpells.Gnaw;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHeldPlayerIsDraggedBackToTheHoldersOwnLungeAndNeverToAnothers(bool anotherLunges)
    {
        var holder = SpawnFoe(2);
        var start = holder.Transform.Position;
        Assert.True(Gnaw.Behavior.Execute(Gnaw, holder, Clock.Frame));
        CreatureBehaviour.Attach(holder, Player, default, still: true, Clock.Frame, noPhysics: true);
        if (anotherLunges)
        {
            var stranger = SpawnMindless(holder.type, 28, 0);
            SpawnMindless(GameObjectType.Player_8, 24, 0);
            Step(2);
            Assert.True(Gnaw.Behavior.Execute(Gnaw, stranger, Clock.Frame));
        }

        Gnaw.Behavior.ExecuteOnTick(Gnaw, holder, Clock.Frame);

        Assert.InRange(Vector3.Distance(start, holder.steering!.slideTarget), 0, anotherLunges ? 10 : 0);
    }
}
