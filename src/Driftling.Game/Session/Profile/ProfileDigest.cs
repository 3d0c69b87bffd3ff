using System.Globalization;

namespace Driftling.Game.Session;

/// <summary>
/// The checksum that tells a sound save from a damaged or altered one. Every constant and the order of mixing are
/// part of the file format: change one, and every existing save is refused.
/// </summary>
internal static class ProfileDigest
{
    private const int ProfileSeed = 0x2F6B_1D35;
    private const int DigestSalt = 0x51C7_A90B;
    private const int EarlyMultiplier = 0x0100_01B3;
    private const int EarlyPartMultiplier = 0x0003_D4D7;
    private const int Multiplier = 0x3C6E_F35F;
    private const int TextSeed = 0x1505_7A11;
    private const int TextMultiplier = 0x0001_003F;

    private const int FirstVersionWithGeneration = 10;
    private const int FirstVersionWithPurchases = 11;

    public static string Of(PlayerProfile profile, int version)
    {
        // Checked here as well, because a profile without creatures would never reach the check below.
        _ = ConstantsOf(version);

        var digest = ProfileSeed;
        foreach (var creature in profile.Creatures)
        {
            digest = unchecked(digest * Of(creature, version));
        }

        return digest.ToString(CultureInfo.InvariantCulture);
    }

    public static int Of(CreatureProfile creature, int version)
    {
        var (digest, multiplier, partMultiplier) = ConstantsOf(version);
        void Mix(int value) => digest = unchecked(digest * multiplier + value);

        Mix(creature.PhenotypeF1);
        Mix(Bits(creature.PhenotypeF2));
        Mix(Bits(creature.PhenotypeF3));
        Mix(Bits(creature.XPLost));
        Mix(creature.DNA);
        Mix(creature.Level);
        if (version >= FirstVersionWithGeneration)
        {
            Mix(creature.Generation);
        }

        Mix(Bits(creature.XP));
        Mix(creature.Kills);
        Mix(creature.HonorableKills);
        Mix(Bits(creature.HP));
        Mix(version);
        creature.Mutations.ForEach(Mix);
        creature.Stats.ForEach(stat => Mix(stat.GetHashCode()));
        creature.BodyParts.ForEach(part => digest = unchecked(digest * partMultiplier + part.GetHashCode()));
        if (version >= FirstVersionWithPurchases)
        {
            creature.DNAStorePurchases.ForEach(id => Mix(StableHash(id)));
        }

        Mix(DigestSalt);
        return digest;
    }

    private static (int Seed, int Multiplier, int PartMultiplier) ConstantsOf(int version) => version switch
    {
        8 => (0x1A2D_44E9, EarlyMultiplier, EarlyPartMultiplier),
        9 => (0x4B90_3C17, EarlyMultiplier, EarlyPartMultiplier),
        10 => (0x6E05_B2A3, EarlyMultiplier, EarlyPartMultiplier),
        11 => (0x37D8_615D, Multiplier, Multiplier),
        _ => throw new NotSupportedException("Not supported profile version"),
    };

    /// <summary>Neither the sign of a zero nor the payload of a NaN survives the text, so neither may count.</summary>
    private static int Bits(float value) =>
        value == 0f || float.IsNaN(value) ? 0 : BitConverter.SingleToInt32Bits(value);

    /// <summary>The runtime's own text hash differs from process to process.</summary>
    private static int StableHash(string text) =>
        text.Aggregate(TextSeed, (hash, unit) => unchecked(hash * TextMultiplier + unit));
}
