/*
 * Buys, sells and undoes mutations, stats and environments and checks that DNA, stats and colours
 * agree. Most tests put a profile in place with StartWith and open the screen with OpenMutations,
 * in that order, before Trade or Rename can click anything. Where a test restarts the game, it
 * checks that the change was saved and not only shown. One test trades on the managers directly,
 * and the last only reads the table of mutations.
 */
using Driftling.Content.Progression;
using Driftling.Game.Tests.Session;

namespace Driftling.Game.Tests.Menu;

public sealed class MutationsScreenTests : SessionTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MutationsStatsAndEnvironmentsAreBoughtAndSoldByPointer(bool inLevel)
    {
        StartWith(Returning(dna: 20));
        OpenMutations(inLevel);
        // Taken before the first trade, as the base for the gains and for the exact return after
        // selling.
        var (damage, health) = (Stat(StatId.AttackDamage), Stat(StatId.HP));

        Trade("Mutation_Strength", "ButtonMutationApply");
        Trade("Stat_HP", "ButtonStatApply");
        // The mutation and the stat point cost 5 together: 20 - 5 = 15.
        Assert.Equal(15, Creature.DNA);
        Assert.Equal(damage * 1.1f, Stat(StatId.AttackDamage), 1e-4f);
        Assert.True(Stat(StatId.HP) > health);

        // A mutation is sold with the button that bought it, while a stat has a revert button of
        // its own. Both refund in full, so DNA is back at 20.
        Trade("Mutation_Strength", "ButtonMutationApply");
        Trade("Stat_HP", "ButtonStatRevert");
        Assert.Equal((20, damage, health), (Creature.DNA, Stat(StatId.AttackDamage), Stat(StatId.HP)));

        Trade("ButtonEnvironment", "Environment_kelp_forest");
        Answer("Checkout Canopy Green for 8 DNA");
        Assert.Equal((12, "kelp_forest"), (Creature.DNA, Creature.ActiveEnvironment));
        // The balance stays at 12 after both clicks, so going back to open_sea is free.
        Trade("Environment_twilight", "Environment_open_sea");
        Assert.Equal((12, "open_sea"), (Creature.DNA, Creature.ActiveEnvironment));

        Trade("ButtonExitDNAProduct", "ButtonMutationStore");
        Click("ShopItem_lagoon");
        Answer("Checkout Sunlit Shallows for 12 DNA");
        // The lagoon takes the last 12 DNA but does not become the active environment: buying in
        // the store, unlike on the environment panel, does not switch the water.
        Assert.Equal((0, "open_sea"), (Creature.DNA, Creature.ActiveEnvironment));

        Trade("ButtonExitMutationStore", "ButtonAbilities");
        Assert.All(Player.Spells, spell => Assert.True(Shows(spell.Name)));
        Trade("ButtonAbilitiesOK", "ButtonOK");
        // Leaving returns to where the screen was opened from, the level or the main menu.
        Assert.Equal(inLevel ? GameStatuses.Playing : GameStatuses.MainMenu, Manager.GameStatus);
    }

    [Fact]
    public void PurchasesCountInALevelAfterARestart()
    {
        StartWith(Returning());
        OpenMutations(inLevel: false);
        // Read in the menu before buying and compared with the player of a level after a restart,
        // so the purchases must be saved and applied again to the new player.
        var (damage, health) = (Player.StandardAttackDamage, Player.maxHealth);
        Trade("Mutation_Strength", "ButtonMutationApply");
        Trade("Stat_HP", "ButtonStatApply");

        Restart();
        EnterLevel();

        Assert.Equal(damage * 1.1f, Player.StandardAttackDamage, 1e-4f);
        Assert.True(Player.maxHealth > health);
    }

    [Fact]
    public void AButtonFollowsTheDnaAndItsPrerequisite()
    {
        StartWith(Returning(dna: 10));
        OpenMutations(inLevel: false);
        Click("Mutation_Finesse");
        Assert.Null(UiProbe.PointOn("ButtonMutationApply"));
        // Black marks a mutation that cannot be bought. Strength is missing here, so the 10 DNA do
        // not help.
        Assert.Equal(Color.Black, ColorOf("Mutation_Finesse"));

        Click("ButtonMutationClose");
        Trade("Mutation_Strength", "ButtonMutationApply");
        // Cyan marks the owned Strength, and white shows that Finesse has become available through
        // it.
        Assert.Equal((Color.Cyan, Color.White), (ColorOf("Mutation_Strength"), ColorOf("Mutation_Finesse")));

        Trade("Stat_HP", "ButtonStatApply");
        // Strength is still owned, so it is the DNA spent on HP that puts Finesse out of reach.
        Assert.Equal(Color.Black, ColorOf("Mutation_Finesse"));

        static Color ColorOf(string name) => SceneObject.Find(name)!.Require<Button>().Colors.Normal;
    }

    [Fact]
    public void UndoingEveryPurchaseInAnyOrderRestoresTheDnaExactly()
    {
        StartWith(Returning(dna: 300));
        // The fixed seed repeats the same trades on each run, so a failure can be reproduced.
        var (shop, stats, random) = (MutationManager.Instance, StatManager.Instance, new RandomStream(3));
        var mutations = shop.MutationsList.Where(mutation => mutation.Id != MutationId.Unknown).ToList();
        var rows = stats.Stats.Select(template => template.Value).Where(stat => !stat.Readonly).Take(2).ToList();
        for (var trade = 0; trade < 1000; trade++)
        {
            shop.MutationToggle(mutations[random.Range(0, mutations.Count)], out _);
            var row = rows[random.Range(0, rows.Count)];
            if (random.Value < 0.3f)
            {
                // Tried without asking first, so it also meets a stat with nothing to take back,
                // which must not create DNA. Adding is asked for first, as it costs DNA.
                stats.SubstractStat(Player, row.Id, 1);
            }
            else if (stats.CanAddStatValue(row))
            {
                stats.AddStat(Player, row.Id, 1);
            }

            Assert.True(Creature.DNA >= 0);
        }

        // The owned mutations are gathered before the first one is toggled off. Then the stats go
        // down as far as they can, and the full 300 must be back whatever was traded on the way.
        mutations.FindAll(mutation => shop.HasMutation(mutation.Id))
            .ForEach(owned => shop.MutationToggle(owned, out _));
        foreach (var row in rows)
        {
            while (stats.CanSubstractStatValue(row))
            {
                stats.SubstractStat(Player, row.Id, 1);
            }
        }

        Assert.Equal(300, Creature.DNA);
    }

    /// <summary>
    /// Wide letters test the space, a colour tag tests that markup is not interpreted, and Japanese
    /// tests the glyphs and the storage.
    /// </summary>
    [Theory]
    [InlineData("WWWWWWWWWWWWWWWW")]
    [InlineData("<color=red>x")]
    [InlineData("漂流する生き物")]
    public void ANameIsStoredAsTypedAndCancelRenamesNothing(string name)
    {
        StartWith(Returning());
        OpenMutations(inLevel: false);

        Rename(name, "ButtonMsgOK");
        Rename("Other", "ButtonMsgCancel");

        Assert.Equal(name, Creature.Name);
        // IsRich must be false, or the tag would colour the text and vanish from it.
        Assert.Contains(UiProbe.VisibleTexts(), text => text is { IsRich: false, Fits: true } && text.Value == name);
        Restart();
        Assert.True(Shows($"{name} L: 1"));
    }

    [Fact]
    public void EveryMutationOnOfferHasItsOwnIdNameAndIcon()
    {
        // OfType skips empty places in the tiers as well as entries of other types.
        var offered = Mutations.Tiers.SelectMany(tier => tier).OfType<Mutation>().ToList();

        Assert.Distinct(offered.Select(mutation => mutation.Id));
        Assert.Distinct(offered.Select(mutation => mutation.Name));
        Assert.DoesNotContain(offered, mutation => mutation.Image is null);

        // The bounds are exclusive: ids above Unknown and below AI_EMPTY_100 have to be on offer.
        // Except leaves the ids that no tier holds, so an empty result means none was forgotten.
        var playable = Enum.GetValues<MutationId>()
            .Where(id => id is > MutationId.Unknown and < MutationId.AI_EMPTY_100);
        Assert.Empty(playable.Except(offered.Select(each => each.Id)));
    }

    private static float Stat(StatId id) => StatManager.Instance.GetStat(Player, id);

    private void Trade(string offer, string button)
    {
        Click(offer);
        Click(button);
    }

    private void Rename(string name, string button)
    {
        Click("Stat_Name");
        // Typed text is added to what the box holds, so the old name has to go first. As many
        // Backspaces as the longest name has letters clear any name; the key goes down repeatedly
        // and comes up once.
        for (var letter = 0; letter < CreatureProfile.MaxNameLength; letter++)
        {
            Post(new InputEvent.KeyChanged(Key.Backspace, true));
        }

        Post(new InputEvent.KeyChanged(Key.Backspace, false));
        Post(new InputEvent.TextTyped(name));
        Click(button);
    }
}
