namespace Driftling.Game.Core;

public static partial class Extensions
{
    /// <summary>Swaps each entry with one drawn from the whole array.</summary>
    public static void Shuffle<T>(this T[] array)
    {
        for (int i = 0; i < array.Length; i++)
        {
            int j = Rng.Range(0, array.Length);
            (array[i], array[j]) = (array[j], array[i]);
        }
    }

    /// <summary>An ascending exchange sort for short arrays. It allocates nothing and is not stable.</summary>
    public static void Sort<T>(this T[] array, IComparer<T> comparer)
    {
        for (int i = 0; i < array.Length - 1; i++)
        {
            for (int j = i + 1; j < array.Length; j++)
            {
                if (comparer.Compare(array[i], array[j]) > 0)
                {
                    (array[i], array[j]) = (array[j], array[i]);
                }
            }
        }
    }

    public static T[] Add<T>(this T[]? array, T item) => [.. array ?? [], item];

    public static T[] Add<T>(this T[]? array, T[]? items) => [.. array ?? [], .. items ?? []];
}
