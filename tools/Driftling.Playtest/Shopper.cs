using Driftling.Content.Progression;

namespace Driftling.Playtest;

/// <summary>
/// Spends the creature's DNA in the middle of a level, as a player would between fights: every mutation that it can
/// afford, in the shop's order (the last one sold back and bought again), a point of every stat that it can afford
/// (one of them sold back), then every water and swim style on sale, and a look at the other panels of the mutations
/// screen. A player with a fuller purse builds the creature up: then every stat gets points in turn, up to a number
/// each, for as long as the DNA lasts.
/// </summary>
internal sealed class Shopper(Pilot pilot, int pointsPerStat = 1)
{
    /// <summary>The panels that the mutations screen opens, each with the button that leaves it.</summary>
    private static readonly (string Open, string Close)[] Panels =
    [
        ("ButtonAbilities", "ButtonAbilitiesOK"),
        ("ButtonPhenotype", "ButtonCutomizeOK"),
        ("ButtonRewards", "ButtonExitReward"),
    ];

    /// <summary>Frames for a menu's sound and pause before the next panel shows.</summary>
    private const int SettleFrames = 40;

    private const int MostWheelTurns = 20;

    /// <summary>The points bought of one stat before the next stat has its turn.</summary>
    private const int PointsPerTurn = 10;

    /// <summary>The lists name each card after its item.</summary>
    private const string CardName = "Environment_";
    private const string ShopCardName = "ShopItem_";

    private static CreatureProfile Creature => GameManager.Instance.ActiveCreature;

    /// <summary>Opens the mutations screen from the level, shops, and goes back to playing.</summary>
    public void Visit()
    {
        pilot.Press(Autoplay.DnaRing);
        pilot.WaitFor("ButtonOK");
        BuyMutations();
        BuyStats();
        if (pointsPerStat > 1)
        {
            BuildUp();
        }

        BuyWaters();
        BuyStyles();
        foreach ((string open, string close) in Panels)
        {
            Look(open, close);
        }

        pilot.Press("ButtonOK");
        pilot.WaitForPlay();
    }

    private void BuyMutations()
    {
        MutationManager shop = MutationManager.Instance;
        Mutation? last = null;
        while (shop.MutationsList.FirstOrDefault(offer =>
                   offer.Id != MutationId.Unknown && !shop.HasMutation(offer.Id) && shop.CanPurchase(offer)) is { } next)
        {
            int before = Creature.DNA;
            Toggle(next, owned: true);
            if (Creature.DNA >= before)
            {
                throw new InvalidOperationException($"{next.Id} was bought for nothing.");
            }

            last = next;
        }

        // Second thoughts: the last one goes back for its refund, and is bought again, so that it is carried into play.
        if (last is not null)
        {
            Toggle(last, owned: false);
            Toggle(last, owned: true);
        }
    }

    private void Toggle(Mutation mutation, bool owned)
    {
        MutationManager shop = MutationManager.Instance;
        pilot.Press($"Mutation_{mutation.Id}");
        pilot.Press("ButtonMutationApply");
        pilot.StepUntil(() => shop.HasMutation(mutation.Id) == owned, $"the trade of {mutation.Id}");
        pilot.Press("ButtonMutationClose");
        pilot.StepUntil(() => UiProbe.PointOn("ButtonMutationClose") is null, "the mutation box to close");
    }

    private void BuyStats()
    {
        StatManager stats = StatManager.Instance;
        StatId? bought = null;
        List<StatId> offered = [.. StatRows().Select(row => row.Stat.Stat.Id)];
        if (offered.Count == 0)
        {
            throw new InvalidOperationException("The mutations screen offers no stats.");
        }

        foreach (StatId stat in offered)
        {
            if (StatRows().FirstOrDefault(row => row.Stat.Stat.Id == stat) is not ({ } row, var point)
                || !stats.CanAddStatValue(row.Stat))
            {
                continue;
            }

            int purse = Creature.DNA;
            Pilot.Click(point);
            pilot.Press("ButtonStatApply");
            pilot.StepUntil(() => Creature.DNA < purse, $"a point of {stat}");
            bought = stat;
        }

        if (bought is { } sold && StatRows().FirstOrDefault(row => row.Stat.Stat.Id == sold) is ({ }, var place))
        {
            int purse = Creature.DNA;
            Pilot.Click(place);
            pilot.Press("ButtonStatRevert");
            pilot.StepUntil(() => Creature.DNA > purse, $"the sale of a point of {sold}");
            pilot.Press("ButtonStatClose");
        }
    }

    /// <summary>
    /// Buys a handful of points of each stat in turn, so that no stat is left behind while the purse lasts, the way a
    /// player keeps a stat's box open and presses its button again and again.
    /// </summary>
    private void BuildUp()
    {
        StatManager stats = StatManager.Instance;
        pilot.StepUntil(() => UiProbe.PointOn("ButtonStatClose") is null, "the stat box to close");
        pilot.Skip(SettleFrames);
        List<StatId> offered = [.. StatRows().Select(row => row.Stat.Stat.Id)];
        for (bool bought = true; bought;)
        {
            bought = false;
            foreach (StatId stat in offered)
            {
                int goal = Math.Min(pointsPerStat, Points(stat) + PointsPerTurn);
                if (Points(stat) >= goal
                    || StatRows().FirstOrDefault(row => row.Stat.Stat.Id == stat) is not ({ } row, _)
                    || !stats.CanAddStatValue(row.Stat))
                {
                    continue;
                }

                while (Points(stat) < goal && stats.CanAddStatValue(row.Stat) && TryOpen(stat))
                {
                    int purse = Creature.DNA;
                    pilot.Press("ButtonStatApply");
                    pilot.StepUntil(() => Creature.DNA < purse, $"a point of {stat}");
                    bought = true;
                }

                if (Pilot.TryPress("ButtonStatClose"))
                {
                    pilot.StepUntil(() => UiProbe.PointOn("ButtonStatClose") is null, "the stat box to close");
                }
            }
        }
    }

    /// <summary>Clicks a stat's row until its box shows: a box that is still fading out swallows a click.</summary>
    private bool TryOpen(StatId stat)
    {
        for (int attempt = 0; attempt < SettleFrames; attempt++)
        {
            if (UiProbe.PointOn("ButtonStatApply") is not null)
            {
                return true;
            }

            if (attempt % 10 == 0 && StatRows().FirstOrDefault(row => row.Stat.Stat.Id == stat) is ({ }, var point))
            {
                Pilot.Click(point);
            }

            pilot.Skip(1);
        }

        return false;
    }

    private static int Points(StatId stat) => World.Instance.activePlayer?.Stats.GetValueOrDefault(stat) ?? 0;

    /// <summary>The rows of the stats panel that sell points.</summary>
    private static IEnumerable<(StatButtonHandler Stat, Vector2 Point)> StatRows() => UiProbe.Pressable()
        .Select(entry => (Stat: entry.Control.Get<StatButtonHandler>(), entry.Point))
        .Where(row => row.Stat is { Stat: { Readonly: false, InputField: false } })
        .Select(row => (row.Stat!, row.Point));

    private void BuyWaters()
    {
        pilot.Press("ButtonEnvironment");
        pilot.Skip(SettleFrames);
        foreach (DNAStoreItem water in Environments.Collection.Items)
        {
            if (DNAPurchaser.Instance.IsPurchased(water, Creature) || !DNAPurchaser.Instance.IsAvailable(water, Creature))
            {
                continue;
            }

            pilot.Press(ScrollTo(water));
            pilot.Press("ButtonMsgOK");
            pilot.StepUntil(() => DNAPurchaser.Instance.IsPurchased(water, Creature), $"the purchase of {water.Id}");
            pilot.Skip(SettleFrames);
        }

        pilot.Press("ButtonExitDNAProduct");
        pilot.WaitFor("ButtonOK");
    }

    /// <summary>The store sells the rest: every swim style that the purse still reaches.</summary>
    private void BuyStyles()
    {
        pilot.Press("ButtonMutationStore");
        pilot.Skip(SettleFrames);
        foreach (DNAStoreItem style in SwimStyles.All)
        {
            if (DNAPurchaser.Instance.IsPurchased(style, Creature) || !DNAPurchaser.Instance.IsAvailable(style, Creature))
            {
                continue;
            }

            pilot.Press(ScrollTo(style, ShopCardName));
            pilot.Press("ButtonMsgOK");
            pilot.StepUntil(() => DNAPurchaser.Instance.IsPurchased(style, Creature), $"the purchase of {style.Id}");
            pilot.Skip(SettleFrames);
        }

        pilot.Press("ButtonExitMutationStore");
        pilot.WaitFor("ButtonOK");
    }

    /// <summary>Turns the wheel over the list until the item's card can be pressed.</summary>
    private string ScrollTo(DNAStoreItem item, string cardName = CardName)
    {
        for (int turn = 0; turn < MostWheelTurns; turn++)
        {
            List<(Control Control, Vector2 Point)> cards =
                [.. UiProbe.Pressable().Where(entry => entry.Control.Name.StartsWith(cardName, StringComparison.Ordinal))];
            if (cards.Find(entry => entry.Control.Name == cardName + item.Id).Control is { } card)
            {
                return card.Name;
            }

            UserInput.Post(new InputEvent.MouseMoved(cards.Count > 0 ? cards[0].Point : Display.Size * 0.5f));
            UserInput.Post(new InputEvent.WheelTurned(-1));
            pilot.Skip(SettleFrames / 4);
        }

        throw new InvalidOperationException($"The store shows no card for {item.Id}.");
    }

    private void Look(string open, string close)
    {
        pilot.Press(open);
        pilot.Skip(SettleFrames);
        pilot.Press(close);
        pilot.WaitFor("ButtonOK");
    }
}
