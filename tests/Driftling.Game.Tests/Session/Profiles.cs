/*
 * Supplies a filled-in profile for tests that write, reload, damage or play one. Each call builds
 * a new object, so a test can change it freely.
 */
namespace Driftling.Game.Tests.Session;

internal static class Profiles
{
    /// <summary>A profile with some of everything, whose second creature is the active one.</summary>
    public static PlayerProfile Played()
    {
        var profile = new PlayerProfile
        {
            CreatureId = 1,
            Privacy = true,
            PrivacyRev = GameManager.PrivacyRev,
            Preroll = true,
            TotalTimePlayed = 123.456f,
            BestScore = 9000.5f,
        };
        profile.Settings.Audio.Music = 0.1f;
        profile.Settings.Video.Bloom = true;
        // A new profile already holds one creature, so this one lands at index 1, which CreatureId
        // picks out. Its name holds markup, a quotation mark and Chinese characters, which the
        // written text must carry unharmed, and 1/3 has no exact float.
        profile.Creatures.Add(new CreatureProfile
        {
            Name = "<b>\"漂流\"",
            CreatureEditor =
                new() { BoneCount = 5, DeformMagnitude = 0.033f, GenotypeMatrix = new Vector2(0.1f, 0.9f) },
            PhenotypeF1 = 1,
            PhenotypeF2 = 0.37f,
            Features = [5f, 50f, 33f, 12f, 0f],
            BodyParts =
                [new(1, "Bone.1", Vector3.Zero, new Vector3(0.3f, 0f, 0.1f), new Vector3(0f, 15f, 0f), 0.25f, 1.1f, 2)],
            Level = 6,
            DNA = 42,
            XP = 1f / 3f,
            Mutations = [(int)MutationId.Strength],
            Stats = [new((int)StatId.HP, 4)],
            DNAStorePurchases = ["open_sea", "lagoon"],
            ActiveEnvironment = "lagoon",
        });
        return profile;
    }
}
