namespace Driftling.Game.Spell;

/// <summary>Gates, records and advances every cast in the scene, the player's and the AI's alike.</summary>
public sealed partial class SpellManager : Component
{
    private const int Capacity = 100;

    private Dictionary<SpellId, SpellDescriptor>? systemSpellsCache;

    /// <summary>The cast whose behaviour is starting it, and so may already remember something for it.</summary>
    private SpellCastInfo? opening;

    public static SpellManager Instance => SceneSingleton<SpellManager>.Required;

    public AISpellManager AiSpellManager { get; } = new();

    /// <summary>Spells that the game casts on a creature's behalf, at most one for each id.</summary>
    public IReadOnlyList<SpellDescriptor> SystemSpells { get; init; } = [];

    /// <summary>The running casts, oldest first.</summary>
    public List<SpellCastInfo> SpellCasts { get; } = new(Capacity);

    /// <summary>Casts if the source is alive, free and able to pay. A refusal costs nothing and says nothing.</summary>
    public void Cast(CreatureBehaviour? source, SpellDescriptor spell)
    {
        if (source is null || !MayCast(source, spell) || !Open(spell, source, out SpellCastInfo cast))
        {
            return;
        }

        if (spell.AllowRecast)
        {
            Recast(cast, source, cast.Target);
        }
        else
        {
            SpellCasts.Add(cast);
        }

        if (spell.Cost > 0)
        {
            ConsumeSpellPower(source, spell);
        }

        if (spell.Cooldown > 0)
        {
            SetSpellCooldown(source, spell);
        }

        Announce(cast);
    }

    /// <summary>Casts without gates, cost or cooldown: for what the surroundings do to a creature.</summary>
    public void CastSystem(CreatureBehaviour source, SpellDescriptor spell)
    {
        if (Open(spell, source, out SpellCastInfo cast))
        {
            SpellCasts.Add(cast);
            Announce(cast);
        }
    }

    /// <summary>Cancels the cast at the next pass. The target is the caster for self spells, else nobody.</summary>
    public void StopCast(GameObjectEntity? source, GameObjectEntity? target, SpellId spellId)
    {
        if (source is CreatureBehaviour)
        {
            cancelSpellCasts.Add(GetSpellCastEntry(source, spellId, target));
        }
    }

    /// <summary>Puts a cast in the place of the latest running one of the same spell, source and target.</summary>
    public void Recast(in SpellCastInfo info, GameObjectEntity source, GameObjectEntity? target)
    {
        for (int i = SpellCasts.Count - 1; i >= 0; i--)
        {
            var running = SpellCasts[i];
            if (running.SpellId == info.SpellId && running.Source == source && running.Target == target)
            {
                SpellCasts.RemoveAt(i);
                break;
            }
        }

        SpellCasts.Add(info);
    }

    public SpellDescriptor? GetSpellById(SpellId spellId)
    {
        systemSpellsCache ??= SystemSpells.ToDictionary(spell => spell.Id);
        return systemSpellsCache.GetValueOrDefault(spellId);
    }

    protected override void OnStart()
    {
        foreach (var spell in SystemSpells)
        {
            spell.Behavior.Init();
        }
    }

    /// <summary>Lets the behaviour start the cast. What it remembers while it does goes into the cast.</summary>
    private bool Open(SpellDescriptor spell, CreatureBehaviour source, out SpellCastInfo cast)
    {
        // A behaviour may cast another spell as it starts its own.
        SpellCastInfo? outer = opening;
        opening = new SpellCastInfo(spell, source, Clock.Frame);
        try
        {
            bool isStarted = spell.Behavior.Execute(spell, source, Clock.Frame);
            cast = opening.Value;
            return isStarted;
        }
        finally
        {
            opening = outer;
        }
    }

    private bool MayCast(CreatureBehaviour source, SpellDescriptor spell)
    {
        bool cannotPay = spell.Cost > 0 && !IsSpellEnergyReady(source, spell);
        bool isCoolingDown = spell.Cooldown > 0 && !IsSpellReady(source, spell);
        bool isBusy = !spell.Aura && IsCasting(source, out var running) && running.Spell.CastTime > 0;
        bool isLocked = (source.IsLocalPlayer || source.IsLocalPlayerClone) && !spell.IsUnlocked;
        return !(source.Fields.IsDead || cannotPay || isCoolingDown || isBusy || isLocked);
    }

    private void Announce(in SpellCastInfo cast)
    {
        Census.Note(cast.SpellId);
        if (cast.Spell.MaterialTrigger != GameObjectEntityTrigger.None)
        {
            cast.Source.MaterialTriggers.Add(cast.Spell.MaterialTrigger);
        }

        cast.Source.timings.lastAction = Clock.Time;
        AiSpellManager.OnSpellCast(cast.SpellId, cast.Source, cast.Target);
    }
}
