/*
 * Builds the sound profiles that the torture run saves, damages and starts from. Rich begins with
 * Fresh and fills a random number of creature slots; Vary then changes the active creature's body
 * parts between the saves of the killed child process. The ranges drawn are meant to satisfy
 * SaveRanges, which judges whatever loads, so the two must be kept in step.
 */
using Driftling.Content.BodyParts;
using Driftling.Content.Progression;

namespace Driftling.Playtest.Verbs;

/// <summary>Profiles with some of everything that play can put in a save.</summary>
internal static class TortureProfiles
{
    /// <summary>
    /// Also written to disk by Torture whenever it needs a save on which the game is sure to start.
    /// </summary>
    public static PlayerProfile Fresh() => new() { Preroll = true, Privacy = true, PrivacyRev = GameManager.PrivacyRev };

    public static PlayerProfile Rich(RandomStream random)
    {
        var profile = Fresh();
        profile.TotalTimePlayed = random.Range(0f, 1e5f);
        profile.BestScore = random.Range(0f, 1e6f);
        profile.ReviewRequested = new DateTime(2030, 1, 1).Ticks;
        var creatures = random.Range(1, PlayerProfile.CreatureSlots + 1);
        for (var slot = 0; slot < creatures; slot++)
        {
            // ActiveCreature follows CreatureId, so the slot must be set before the creature is
            // fetched.
            profile.CreatureId = slot;
            var creature = profile.ActiveCreature;
            // The second name holds markup, a quote that JSON must escape and characters outside
            // ASCII, yet is only six runes long.
            creature.Name = random.Chance(0.5f) ? "Wriggle" : "<b>\"漂流\"";
            // The upper bound is exclusive, so the number of patterns itself can be drawn;
            // SaveRanges accepts it.
            creature.PhenotypeF1 = random.Range(0, Enum.GetValues<SkinPattern>().Length + 1);
            creature.PhenotypeF2 = random.Value;
            creature.PhenotypeF3 = random.Value;
            creature.Features = [.. Enumerable.Range(0, random.Range(0, 8)).Select(_ => random.Range(0f, 100f))];
            creature.Level = random.Range(1, 60);
            // Needs the level drawn just above. The factor keeps XP below the threshold: with 200
            // needed, it reaches 198 at most.
            creature.XP = random.Range(0f, 0.99f) * XPSystem.Instance.GetExperienceForLevel(creature.Level);
            // Drawn from XP, so it cannot pass the threshold either.
            creature.XPLost = random.Range(0f, creature.XP);
            creature.HP = random.Range(0f, 40f);
            creature.DNA = random.Range(0, 5000);
            creature.Kills = random.Range(0, 10000);
            // Drawn after Kills and never above it; with no kills the only possible draw is 0.
            creature.HonorableKills = random.Range(0, creature.Kills + 1);
            creature.Generation = random.Range(1, 50);
            creature.Victories = random.Range(0, 100);
            creature.Defeats = random.Range(0, 100);
            creature.CreatureEditor.BoneCount = random.Range(2, 21);
            creature.CreatureEditor.GenotypeMatrix = new Vector2(random.Value, random.Value);
            // Filtering the catalogue keeps each id at most once, as the rule against duplicates
            // asks. Stats and purchases are drawn the same way.
            creature.Mutations = [.. SessionObjects.Catalogue().Mutations.Where(_ => random.Chance(0.3f))];
            creature.Stats = [.. SessionObjects.Catalogue().Stats
                .Where(_ => random.Chance(0.5f))
                .Select(id => new StatValueShort(id, random.Range(0, 40)))];
            creature.DNAStorePurchases = [.. Environments.Collection.Items
                .Select(item => item.Id)
                .Where(_ => random.Chance(0.4f))];
            // Must be one of the purchases, or empty when there are none.
            creature.ActiveEnvironment = creature.DNAStorePurchases.FirstOrDefault() ?? "";
            for (var part = random.Range(0, 6); part > 0; part--)
            {
                creature.BodyParts.Add(Part(random));
            }
        }

        // Replaces the last slot left by the loop, so any of the creatures may be the active one.
        profile.CreatureId = random.Range(0, profile.Creatures.Count);
        return profile;
    }

    /// <summary>Adds or takes away a body part, as the editor would.</summary>
    public static void Vary(PlayerProfile profile, RandomStream random)
    {
        var parts = profile.ActiveCreature.BodyParts;
        // An empty list must grow and one above 40 must shrink; in between it is an even chance.
        // Starting from Rich's five parts at most, the count stays within 0 to 41.
        if (parts.Count > 0 && (parts.Count > 40 || random.Chance(0.5f)))
        {
            parts.RemoveAt(random.Range(0, parts.Count));
        }
        else
        {
            parts.Add(Part(random));
        }
    }

    /// <summary>
    /// Keeps to what IsPlayable accepts: ids from the parts catalogue, short names from Bone.0 to
    /// Bone.7 and finite numbers.
    /// </summary>
    private static CreatureBodyPart Part(RandomStream random) => new(
        random.Pick(Parts.Catalogue.List).Id,
        $"Bone.{random.Range(0, 8)}",
        new Vector3(random.Range(-1f, 1f), random.Range(-1f, 1f), random.Range(-1f, 1f)),
        new Vector3(random.Range(-1f, 1f), 0f, random.Range(-1f, 1f)),
        new Vector3(0f, random.Range(-90f, 90f), 0f),
        random.Range(0.1f, 0.5f),
        random.Range(0.5f, 1.5f),
        random.Range(0, 8));
}
