using System.Runtime.CompilerServices;
using Driftling.Engine.Audio;
using Driftling.Engine.Graphics;

namespace Driftling.Engine.Hosting;

/// <summary>
/// What has happened in the run, by name: the components that came alive, the sounds that played, the screen effects
/// that the frames ran, and whatever the game counts by the members of its own enums. A name already counted costs a
/// look-up and allocates nothing, so counting stays on in every frame of every run. The next run starts from nothing.
/// </summary>
public static class Census
{
    private static readonly RunScoped<Book> Run = new(() => new Book());

    /// <summary>The types of the components that have been enabled on an active object, and the types they extend.</summary>
    public static IReadOnlyCollection<Type> Components => Run.Value.Components;

    /// <summary>The names of the clips that have started to play.</summary>
    public static IReadOnlyCollection<string> Sounds => Run.Value.Sounds;

    /// <summary>The types of the screen effects that a camera has run on its image.</summary>
    public static IReadOnlyCollection<Type> ScreenEffects => Run.Value.ScreenEffects;

    /// <summary>Counts one member of an enum whose members lie between 0 and <see cref="EnumBits{T}.MostMembers"/>.</summary>
    public static void Note<T>(T member) where T : struct, Enum
    {
        if (!Run.Value.IsPaused)
        {
            Tally<T>.Bits.Value.Set(member);
        }
    }

    /// <summary>
    /// Makes ready the tally of <typeparamref name="T"/>, empty, and the code that counts into it, so that the first
    /// count of its kind in play compiles nothing. It counts nothing.
    /// </summary>
    public static void Prepare<T>() where T : struct, Enum
    {
        using (Pause())
        {
            Note(default(T));
        }

        _ = Tally<T>.Bits.Value.IsSet(default);
        new EnumBits<T>().Set(default);
    }

    /// <summary>
    /// Counts nothing until the scope is disposed: for what the game does out of play, which no run should be said to
    /// have reached.
    /// </summary>
    public static PauseScope Pause()
    {
        var scope = new PauseScope(Run.Value.IsPaused);
        Run.Value.IsPaused = true;
        return scope;
    }

    /// <summary>The members counted so far, in the order of their values.</summary>
    public static IEnumerable<T> Reached<T>() where T : struct, Enum => Tally<T>.Bits.Value.Members;

    /// <summary>Counts a name in a list of the caller's, for what has a name but no enum.</summary>
    public static void Note(string list, string name)
    {
        if (Run.Value.IsPaused)
        {
            return;
        }

        Dictionary<string, HashSet<string>> lists = Run.Value.Names;
        if (!lists.TryGetValue(list, out HashSet<string>? names))
        {
            lists[list] = names = new HashSet<string>(StringComparer.Ordinal);
        }

        names.Add(name);
    }

    public static IReadOnlyCollection<string> Names(string list) =>
        Run.Value.Names.TryGetValue(list, out HashSet<string>? names) ? names : [];

    /// <summary>A component counts as each of the concrete component types that it is made of.</summary>
    /// <returns>False while the census is paused.</returns>
    internal static bool NoteComponent(Component component)
    {
        if (Run.Value.IsPaused)
        {
            return false;
        }

        for (Type? type = component.GetType(); type != typeof(Component) && type is not null; type = type.BaseType)
        {
            if (!type.IsAbstract)
            {
                Run.Value.Components.Add(type);
            }
        }

        return true;
    }

    internal static void NoteSound(AudioClip clip)
    {
        if (!Run.Value.IsPaused)
        {
            Run.Value.Sounds.Add(clip.Name);
        }
    }

    internal static void NoteScreenEffect(ImageEffect effect)
    {
        if (!Run.Value.IsPaused)
        {
            Run.Value.ScreenEffects.Add(effect.GetType());
        }
    }

    public readonly struct PauseScope(bool wasPaused) : IDisposable
    {
        public void Dispose() => Run.Value.IsPaused = wasPaused;
    }

    private sealed class Book
    {
        public HashSet<Type> Components { get; } = [];

        public HashSet<string> Sounds { get; } = new(StringComparer.Ordinal);

        public HashSet<Type> ScreenEffects { get; } = [];

        public Dictionary<string, HashSet<string>> Names { get; } = new(StringComparer.Ordinal);

        public bool IsPaused { get; set; }
    }

    private static class Tally<T> where T : struct, Enum
    {
        public static readonly RunScoped<EnumBits<T>> Bits = new(() => new EnumBits<T>());
    }
}

/// <summary>One bit for each member of an enum: set once it has been counted.</summary>
public sealed class EnumBits<T> where T : struct, Enum
{
    /// <summary>Enums with larger values would make the set large, and none of the game's has them.</summary>
    public const int MostMembers = 4096;

    private static readonly T[] Defined = Enum.GetValues<T>();

    private readonly ulong[] words = new ulong[WordCount()];

    /// <summary>Every defined member that has been set, in the order of their values.</summary>
    public IEnumerable<T> Members => Defined.Where(IsSet).Distinct();

    /// <summary>A value that the enum does not define is ignored.</summary>
    public void Set(T member)
    {
        long index = Index(member);
        if (index >= 0 && index >> 6 < words.Length)
        {
            words[index >> 6] |= 1UL << (int)(index & 63);
        }
    }

    public bool IsSet(T member)
    {
        long index = Index(member);
        return index >= 0 && index >> 6 < words.Length && (words[index >> 6] & (1UL << (int)(index & 63))) != 0;
    }

    /// <summary>
    /// Checks the range here and not in a static constructor, whose failure would hide the message. A plain loop, since
    /// each kind's tally is compiled afresh for its enum, and a query would bring a dozen more methods with it.
    /// </summary>
    private static long WordCount()
    {
        long highest = 0;
        foreach (T member in Defined)
        {
            long index = Index(member);
            if (index is < 0 or >= MostMembers)
            {
                throw new NotSupportedException($"{typeof(T).Name} has members outside 0 to {MostMembers - 1}.");
            }

            highest = Math.Max(highest, index);
        }

        return (highest >> 6) + 1;
    }

    /// <summary>The member's value, read without boxing. The size is a constant, so only one branch is compiled.</summary>
    private static long Index(T member) => Unsafe.SizeOf<T>() switch
    {
        1 => Unsafe.As<T, byte>(ref member),
        2 => Unsafe.As<T, short>(ref member),
        4 => Unsafe.As<T, int>(ref member),
        _ => Unsafe.As<T, long>(ref member),
    };
}
