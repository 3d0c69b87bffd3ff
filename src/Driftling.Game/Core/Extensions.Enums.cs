using System.Reflection;

namespace Driftling.Game.Core;

public static partial class Extensions
{
    /// <summary>True when every bit of <paramref name="value"/> is set, and so always for 0.</summary>
    public static bool HasFlag<T>(T variable, T value)
        where T : struct, Enum => variable.HasFlag(value);

    public static bool HasAnyFlag<T>(this T variable, params ReadOnlySpan<T> flags)
        where T : struct, Enum
    {
        foreach (T flag in flags)
        {
            if (variable.HasFlag(flag))
            {
                return true;
            }
        }

        return false;
    }

    /// <exception cref="ArgumentException">The value is not a single member of its enum.</exception>
    public static TAttribute? GetAttribute<TAttribute>(this Enum value)
        where TAttribute : Attribute
    {
        FieldInfo member = value.GetType().GetField(value.ToString())
            ?? throw new ArgumentException($"{value} is not a single member of {value.GetType().Name}.", nameof(value));
        return member.GetCustomAttribute<TAttribute>();
    }
}
