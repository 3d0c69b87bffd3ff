namespace Driftling.Game.Generation;

/// <summary>The mutation shop's catalogue and rules, for the active creature.</summary>
public sealed class MutationManager : Component
{
    /// <summary>DNA added to every price for each mutation already owned.</summary>
    private const float SurchargePerMutation = 1.5f;

    /// <summary>Combat asks many times a frame. Null until it is built from the active creature's record.</summary>
    private HashSet<int>? mutationsCache;

    /// <param name="tiers">The shop's rows, first tier first; a null entry leaves a gap.</param>
    public MutationManager(IEnumerable<IEnumerable<Mutation?>> tiers) =>
        MutationsList = [.. tiers.SelectMany(tier => tier).Select(mutation => mutation ?? Mutation.Empty)];

    public static MutationManager Instance => SceneSingleton<MutationManager>.Required;
    public static MutationManager? Current => SceneSingleton<MutationManager>.Current;

    /// <summary>All tiers joined, with <see cref="Mutation.Empty"/> in the gaps.</summary>
    public IReadOnlyList<Mutation> MutationsList { get; }

    private static CreatureProfile Creature => GameManager.Instance.ActiveCreature;

    public bool HasMutation(MutationId id)
    {
        if (mutationsCache is null && GameManager.Instance.PlayerProfile is { } profile)
        {
            mutationsCache = [.. profile.ActiveCreature.Mutations];
        }

        return mutationsCache?.Contains((int)id) ?? false;
    }

    public bool HasDNA(Mutation mutation) => Creature.DNA >= mutation.Cost + GetCostWeigted(refund: false);

    public bool CanPurchase(Mutation mutation) =>
        HasDNA(mutation) && (mutation.PreRequest == MutationId.Unknown || HasMutation(mutation.PreRequest));

    /// <summary>The surcharge on the next purchase, or the one that selling gives back.</summary>
    public int GetCostWeigted(bool refund) =>
        (int)(SurchargePerMutation * Math.Max(0, Creature.Mutations.Count - (refund ? 1 : 0)));

    /// <summary>
    /// Sells the mutation back if it is owned, and buys it otherwise. False when the DNA does not suffice. The
    /// prerequisite is the caller's to check, through <see cref="CanPurchase"/>.
    /// </summary>
    public bool MutationToggle(Mutation mutation, out bool add)
    {
        var owned = HasMutation(mutation.Id);
        add = !owned && HasDNA(mutation);
        var price = mutation.Cost + GetCostWeigted(refund: owned);
        if (owned)
        {
            Creature.Mutations.Remove((int)mutation.Id);
            Creature.DNA = Counter.Add(Creature.DNA, price);
        }
        else if (add)
        {
            Census.Note(mutation.Id);
            Creature.Mutations.Add((int)mutation.Id);
            Creature.DNA -= price;
        }

        ClearCache();
        return owned || add;
    }

    /// <summary>Call when the active creature changes.</summary>
    public void ClearCache() => mutationsCache = null;
}
