using System.Reflection;

namespace Driftling.Content.Sounds;

/// <summary>Every clip of the sound catalogues, gathered so that none can be forgotten.</summary>
public static class SoundLibrary
{
    /// <summary>All but the long loops of <see cref="Soundtrack"/>, which are made when a scene needs them.</summary>
    public static IReadOnlyList<AudioClip> ShortClips { get; } =
    [
        .. ClipsOf(typeof(InterfaceSounds)),
        .. ClipsOf(typeof(LevelSounds)),
        .. ClipsOf(typeof(CreatureSounds)),
        .. ClipsOf(typeof(SpellSounds)),
        .. ClipsOf(typeof(WeaponSounds)),
    ];

    private static IEnumerable<AudioClip> ClipsOf(Type catalogue) =>
        catalogue.GetFields(BindingFlags.Public | BindingFlags.Static).SelectMany(entry => entry.GetValue(null) switch
        {
            AudioClip clip => [clip],
            AudioClip[] takes => takes,
            _ => [],
        });
}
