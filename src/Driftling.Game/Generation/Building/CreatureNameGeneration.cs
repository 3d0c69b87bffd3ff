/*
 * Strings random consonant and vowel pairs together and capitalises the result by the current
 * culture's rules.
 */
using System.Globalization;
using System.Text;

namespace Driftling.Game.Generation;

public static class CreatureNameGeneration
{
    private static readonly string[] Consonants =
    [
        "b", "c", "d", "f", "g", "h", "j", "k", "l", "m", "l",
        "n", "p", "q", "r", "s", "sh", "zh", "t", "v", "w", "x",
    ];

    private static readonly string[] Vowels = ["a", "e", "i", "o", "u", "ae", "y"];

    /// <summary>A pronounceable name of about <paramref name="len"/> letters, and at least one syllable.</summary>
    public static string GenerateName(int len)
    {
        var name = new StringBuilder();
        int syllables = 0;
        // Each pair counts as two letters, even with sh, zh or ae in it, so a len of 5 gives three
        // pairs, and 0 or less still gives one.
        do
        {
            name.Append(Consonants[Rng.Range(0, Consonants.Length)]).Append(Vowels[Rng.Range(0, Vowels.Length)]);
            syllables++;
        }
        while (syllables * 2 < len);

        return CultureInfo.CurrentCulture.TextInfo.ToTitleCase(name.ToString());
    }
}
