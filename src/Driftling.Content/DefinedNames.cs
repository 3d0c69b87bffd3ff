using System.Reflection;
using Driftling.Content.Progression;
using Driftling.Content.Sounds;

namespace Driftling.Content;

/// <summary>
/// Everything that the game defines and that play could reach, under the census's list names. It is read from the
/// code itself (component types, enum members, the catalogues), so that whatever is added is looked for too.
/// </summary>
public static class DefinedNames
{
    private const BindingFlags Statics = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static;

    /// <summary>The assemblies of the game, from the engine to its content.</summary>
    public static IReadOnlyList<Assembly> Assemblies { get; } =
        [typeof(Component).Assembly, typeof(World).Assembly, typeof(DefinedNames).Assembly];

    /// <summary>The lists that play must reach, each sorted by ordinal. The statuses are reported but not asked for.</summary>
    public static IReadOnlyDictionary<string, IReadOnlyList<string>> Read() => new Dictionary<string, IReadOnlyList<string>>
    {
        [Reach.Components] = Sorted(TypesOf<Component>()),
        [Reach.Species] = Sorted(Members<GameObjectType>()),
        [Reach.Rules] = Sorted(Members<PlayRule>()),
        [Reach.Spells] = Sorted(Spells().Select(spell => spell.Id.ToString())),
        [Reach.TimedEffects] = Sorted(Members<EffectId>().Concat(Members<EffectFeature>())),
        [Reach.Effects] = Sorted(Members<ParticleFXType>()),
        [Reach.Sounds] = Sorted(Clips().Select(clip => clip.Name)),
        [Reach.ScreenEffects] = Sorted(TypesOf<ImageEffect>()),
        [Reach.Mutations] = Sorted(Mutations.Tiers.SelectMany(tier => tier).OfType<Mutation>()
            .Select(mutation => mutation.Id.ToString())),
        [Reach.StoreItems] = Sorted(StoreItems().Select(item => item.Id)),
    };

    /// <summary>Every concrete type of the game that derives from <typeparamref name="T"/>.</summary>
    private static IEnumerable<string> TypesOf<T>() => Assemblies
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => type is { IsAbstract: false, ContainsGenericParameters: false } && type.IsSubclassOf(typeof(T)))
        .Select(type => type.Name);

    /// <summary>The members of an enum, less the one that stands for nothing.</summary>
    private static IEnumerable<string> Members<T>() where T : struct, Enum =>
        Enum.GetNames<T>().Where(name => name is not ("None" or "Unknown"));

    /// <summary>
    /// Every authored spell, each with its behaviour: the catalogues', each species' own and the rewards'. An id that
    /// only names a timed effect is no spell.
    /// </summary>
    private static IEnumerable<SpellDescriptor> Spells() => typeof(DefinedNames).Assembly.GetTypes()
        .Where(type => type is { IsAbstract: true, IsSealed: true, ContainsGenericParameters: false })
        .SelectMany(type => StaticsOf<SpellDescriptor>(type))
        .Concat(Species.Bestiary.All.SelectMany(species => species.AllSpells.Append(species.Touch)).OfType<SpellDescriptor>())
        .Concat(Rewards.List.RewardItems.Select(item => item.Spell).OfType<SpellDescriptor>())
        .Where(spell => spell.Id != SpellId.None);

    private static IEnumerable<AudioClip> Clips() =>
        SoundLibrary.ShortClips.Concat(StaticsOf<AudioClip>(typeof(Soundtrack)));

    /// <summary>What the stores sell: every catalogue's items, less those that are hidden or given away.</summary>
    private static IEnumerable<DNAStoreItem> StoreItems() => typeof(DefinedNames).Assembly.GetTypes()
        .Where(type => type is { IsAbstract: true, IsSealed: true, ContainsGenericParameters: false })
        .SelectMany(type => StaticsOf<DNAStoreCollection>(type))
        .SelectMany(collection => collection.Items)
        .Where(item => item is { Hidden: false, Cost: > 0 });

    private static IEnumerable<T> StaticsOf<T>(Type type) =>
        type.GetProperties(Statics).Where(property => property.PropertyType == typeof(T))
            .Select(property => property.GetValue(null))
            .Concat(type.GetFields(Statics).Where(field => field.FieldType == typeof(T)).Select(field => field.GetValue(null)))
            .OfType<T>();

    private static IReadOnlyList<string> Sorted(IEnumerable<string> names) =>
        [.. names.Distinct().Order(StringComparer.Ordinal)];
}
