/*
 * Judges a loaded profile by fixed rules and gives back a label for the first one broken, or null
 * when all hold. The public method tests settings, totals and the creature list, then hands each
 * creature in turn to its private overload, along with one catalogue of known ids fetched at the
 * start. Torture counts a label as an out-of-range save, and an exception thrown in here as a
 * crash. The profiles that TortureProfiles builds have to pass these rules, so a bound changed
 * here may need a matching change there.
 */
using Driftling.Content.BodyParts;
using Driftling.Content.Progression;

namespace Driftling.Playtest.Verbs;

/// <summary>
/// What play can put in a save, stated apart from the game's own repair so that the one checks the other. Names the
/// first field of a loaded profile that lies outside it.
/// </summary>
internal static class SaveRanges
{
    /// <summary>
    /// Upper bound for a body part's bone name, in UTF-16 units.
    /// </summary>
    private const int LongestText = 64;

    public static string? FirstOutOfRange(PlayerProfile profile)
    {
        var catalogue = SessionObjects.Catalogue();
        var audio = profile.Settings.Audio;
        float[] volumes = [audio.Master, audio.FX, audio.UI, audio.Ambient, audio.Music];
        // The range patterns are false for NaN, so a NaN volume fails like one of 1.5.
        if (!volumes.All(volume => volume is >= 0f and <= 1f) || profile.Settings.Video.Quality is < 0 or > 2)
        {
            return "Settings";
        }

        if (!IsAmount(profile.TotalTimePlayed) || !IsAmount(profile.BestScore) || !IsAmount(profile.LastBestScore))
        {
            return "TotalTimePlayed, BestScore or LastBestScore";
        }

        // CreatureId is held against the number of slots and not against Creatures.Count, so it
        // may point at a slot beyond the creatures present.
        if (profile.Creatures.Count is 0 or > PlayerProfile.CreatureSlots
            || profile.CreatureId < 0 || profile.CreatureId >= PlayerProfile.CreatureSlots)
        {
            return "Creatures or CreatureId";
        }

        if (profile.Creatures.Select(creature => creature.ID).Distinct().Count() != profile.Creatures.Count)
        {
            return "ID (shared)";
        }

        // Evaluated lazily: creatures after the first failing one are not examined, and null comes
        // out when each passes.
        return profile.Creatures.Select(creature => FirstOutOfRange(creature, catalogue)).FirstOrDefault(x => x != null);
    }

    /// <summary>
    /// Each condition is worked out while the table is built, before any result is looked at. A
    /// condition that throws therefore ends the check even if an earlier rule has failed. The order
    /// of the table decides which field is named when several are wrong.
    /// </summary>
    private static string? FirstOutOfRange(CreatureProfile creature, SaveCatalogue catalogue)
    {
        // Shared by two rules with different edges: XP must stay below this amount, while XPLost
        // may equal it.
        var toNextLevel = XPSystem.Instance.GetExperienceForLevel(creature.Level);
        (string Field, bool Holds)[] rules =
        [
            ("Name", creature.Name.EnumerateRunes().Count() <= CreatureProfile.MaxNameLength),
            ("EVO", creature.EVO >= 0),
            ("Skin", creature.Skin >= 0),
            ("Color", creature.Color >= 0),
            ("PhenotypeF1", creature.PhenotypeF1 >= 0 && creature.PhenotypeF1 <= Enum.GetValues<SkinPattern>().Length),
            ("PhenotypeF2", creature.PhenotypeF2 is >= 0f and <= 1f),
            ("PhenotypeF3", creature.PhenotypeF3 is >= 0f and <= 1f),
            ("Features", creature.Features is null || creature.Features.All(weight => weight is >= 0f and <= 100f)),
            ("Level", creature.Level is >= 1 and <= 1000),
            ("Generation", creature.Generation >= 1),
            ("DNA", creature.DNA >= 0),
            ("XP", creature.XP >= 0f && creature.XP < toNextLevel),
            ("XPLost", creature.XPLost >= 0f && creature.XPLost <= toNextLevel),
            ("HP", IsAmount(creature.HP)),
            ("TimePlayed", IsAmount(creature.TimePlayed)),
            ("Kills", creature.Kills >= 0 && creature.HonorableKills >= 0 && creature.HonorableKills <= creature.Kills),
            ("Victories", creature.Victories >= 0 && creature.Defeats >= 0),
            ("LastRewardedAd", creature.LastRewardedAd >= 0 && creature.LastRewardedAd <= DateTime.MaxValue.Ticks),
            ("Mutations", creature.Mutations.All(catalogue.Mutations.Contains) && IsDistinct(creature.Mutations)),
            ("Stats", creature.Stats.All(stat => catalogue.Stats.Contains(stat.Id) && stat.Value >= 0)
                && IsDistinct(creature.Stats.Select(stat => stat.Id))),
            ("DNAStorePurchases", creature.DNAStorePurchases.All(id => catalogue.StoreItems?.Contains(id) ?? false)
                && IsDistinct(creature.DNAStorePurchases)),
            ("ActiveEnvironment", creature.ActiveEnvironment.Length == 0
                || creature.DNAStorePurchases.Contains(creature.ActiveEnvironment)),
            ("ID", Guid.TryParse(creature.ID, out _) && creature.ID.Length == 36),
            ("BodyParts", creature.BodyParts.All(IsPlayable)),
            ("CreatureEditor", IsWithinEditor(creature.CreatureEditor)),
        ];
        // When no rule fails, FirstOrDefault gives the default tuple, whose Field is null, and
        // that is the "all in range" answer.
        return rules.FirstOrDefault(rule => !rule.Holds).Field;

        // A catalogue without body parts makes each part unplayable, though a creature with no
        // parts still passes. The vectors are tested through their length because a NaN or
        // infinite component makes the length non-finite too, so one test covers all components.
        bool IsPlayable(CreatureBodyPart part) =>
            (catalogue.BodyParts?.Contains(part.bodyPartID) ?? false)
            && part.boneName.Length is > 0 and <= LongestText
            && part.style is >= 0 and <= 7
            && part.scale > 0f && float.IsFinite(part.scale)
            && IsAmount(part.distance)
            && new[] { part.position, part.offset, part.rotation }.All(vector => float.IsFinite(vector.Length()));
    }

    /// <summary>
    /// A value is within its limits when clamping leaves it unchanged. A float NaN fails whatever
    /// Clamp returns, since NaN equals nothing. The bounds come from EditorLimits, so only the two
    /// matrices have theirs written here.
    /// </summary>
    private static bool IsWithinEditor(CreatureEditorProfile editor) =>
        EditorLimits.Size.Clamp(editor.Size) == editor.Size
        && EditorLimits.BoneCount.Clamp(editor.BoneCount) == editor.BoneCount
        && EditorLimits.BendAngle.Clamp(editor.BendAngle) == editor.BendAngle
        && EditorLimits.SurfaceScale.Clamp(editor.SurfaceScale) == editor.SurfaceScale
        && EditorLimits.DeformMagnitude.Clamp(editor.DeformMagnitude) == editor.DeformMagnitude
        && EditorLimits.DeformFrequency.Clamp(editor.DeformFrequency) == editor.DeformFrequency
        && EditorLimits.DeformSeed.Clamp(editor.DeformSeed) == editor.DeformSeed
        && editor.GenotypeMatrix.X is >= 0f and <= 1f && editor.GenotypeMatrix.Y is >= 0f and <= 1f
        && editor.ResistanceMatrix.X is >= 0f and <= 1f && editor.ResistanceMatrix.Y is >= 0f and <= 1f;

    /// <summary>
    /// NaN fails the comparison; positive infinity passes it and is stopped by IsFinite. Zero is
    /// allowed.
    /// </summary>
    private static bool IsAmount(float value) => value >= 0f && float.IsFinite(value);

    private static bool IsDistinct<T>(IEnumerable<T> items)
    {
        var seen = new HashSet<T>();
        // Add returns false for an item already in the set, so All stops at the first repeat: 3,
        // 5, 3 fails on the third item. An empty sequence counts as distinct.
        return items.All(seen.Add);
    }
}
