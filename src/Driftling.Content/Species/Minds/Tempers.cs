using static Driftling.Game.Worlds.GameObjectKind;

namespace Driftling.Content.Species;

public static class Tempers
{
    /// <summary>Eats cells and minds its own business.</summary>
    public static readonly Temper Grazer = new() { Notices = Food, Sight = 10, RunsBelow = 0 };

    /// <summary>Never steers: it goes where the water takes it, and only threatens now and then.</summary>
    public static readonly Temper Adrift = new() { OtherMind = () => new WanderBehavior(), Sight = 1, RunsBelow = 0 };

    /// <summary>Thinks of nothing at all.</summary>
    public static readonly Temper Mindless = new() { OtherMind = () => new IdleBehavior(), Sight = 1, RunsBelow = 0 };

    /// <summary>Notices nothing at all, and so only wanders.</summary>
    public static readonly Temper Drifter = new() { Notices = Crate, Sight = 1, RunsBelow = 0 };

    public static readonly Temper Fleer = new() { Notices = Player | Boss, Sight = 7, IsTimid = true };

    /// <summary>Runs like a fleer, and has spells to help it get away.</summary>
    public static readonly Temper Bolter = Fleer with { SpellTree = SpellTrees.Biter, Sight = 8 };

    /// <summary>Keeps well away from the player, and finds its way around whatever stands in the water.</summary>
    public static readonly Temper Skulker = Bolter with { Flight = 16 };

    public static readonly Temper Biter = new()
    {
        SpellTree = SpellTrees.Biter,
        Sight = 12,
        Prefers = new() { [Player] = 1.5f, [Enemy] = 1.2f },
    };

    public static readonly Temper Grappler = Biter with { SpellTree = SpellTrees.Grappler };
    public static readonly Temper Caster = Biter with { SpellTree = SpellTrees.Caster };
    public static readonly Temper Ranged = Biter with { SpellTree = SpellTrees.Ranged, Sight = 16, RunsBelow = 0.14f };

    /// <summary>Sees only what is almost on top of it, and then does not let up.</summary>
    public static readonly Temper Ambusher = Grappler with { Notices = Player | Enemy, Sight = 8, RunsBelow = 0 };

    /// <summary>An ambusher that swallows whatever it can, a drifting purse of roe as well as small fry.</summary>
    public static readonly Temper Swallower = Ambusher with { Notices = Player | Enemy | Crate };

    /// <summary>Bosses mind the player only up close, so that a weak player can choose to keep away.</summary>
    public static readonly Temper Tyrant = new()
    {
        SpellTree = SpellTrees.Boss,
        Sight = 13,
        Notices = Player | Enemy | Boss,
        Prefers = new() { [Player] = 1.4f },
        RunsBelow = 0,
    };

    /// <summary>
    /// A giant arrives far out, where nobody sees it, and comes looking for the player: one that roamed instead would
    /// mostly be left behind in the dark.
    /// </summary>
    public static readonly Temper Nemesis = Tyrant with { Sight = 19, Prefers = new() { [Player] = 3 }, Hunts = true };

    /// <summary>A boss that swallows what it catches, and breaks open any purse of roe that it comes across.</summary>
    public static readonly Temper Glutton = Tyrant with { Notices = Player | Enemy | Boss | Crate };

    /// <summary>
    /// Prey comes before plain food, but not before DNA, nor before healing when hurt. A purse of roe is worth a detour.
    /// </summary>
    public static readonly Temper AutomaticPlay = new()
    {
        SpellTree = SpellTrees.AutomaticPlay,
        Sight = 17,
        Notices = Enemy | Boss | Food | Crate,
        Prefers = new() { [Boss] = 0.98f, [Enemy] = 1.02f, [Crate] = 1.05f },
        RunsBelow = 0.42f,
    };
}
