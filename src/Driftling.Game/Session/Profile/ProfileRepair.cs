namespace Driftling.Game.Session;

/// <summary>
/// Brings every field of a loaded save into the range that play can produce. The digest is too weak to vouch for
/// anything, and covers only progress at that, so nothing in a save is trusted: what is out of range is clamped, and
/// what cannot be mended, such as an unknown id, is dropped.
/// </summary>
internal static class ProfileRepair
{
    private const int MaxFeatures = 256;
    private const int MaxBodyParts = 128;
    private const int MaxIdLength = 64;

    /// <summary>No player gets near it: level 100 alone takes 100,000 experience.</summary>
    public const int MaxLevel = 1000;

    /// <summary>
    /// Points in one stat. The price rises with every ten, so even the largest DNA balance buys fewer.
    /// </summary>
    public const int MaxStatPoints = 1_000_000;

    private static readonly Limit Unit = new(0f, 1f);
    private static readonly Limit Amount = new(0f, 1e9f);
    private static readonly Limit Variant = new(0f, 255f);

    // Wider than the editor's limits, because Randomize places parts by the ranges of the creature's template.
    private static readonly Limit PartScale = new(0.01f, 2f);
    private static readonly Limit PartDistance = new(0f, 3f);
    private static readonly Limit PartCoordinate = new(-50f, 50f);
    private static readonly Limit PartAngle = new(-360f, 360f);

    /// <summary>Deals with the null entries of lists, which the digest could not walk.</summary>
    public static void FillGaps(PlayerProfile profile)
    {
        // A creature's index is its slot, so a missing one is replaced and not removed.
        profile.Creatures = [.. profile.Creatures.Select(creature => creature ?? new CreatureProfile())];
        foreach (var creature in profile.Creatures)
        {
            creature.BodyParts.RemoveAll(part => part is null);
            creature.DNAStorePurchases.RemoveAll(id => id is null);
        }
    }

    public static void BringIntoRange(PlayerProfile profile)
    {
        if (profile.CreatureId is < 0 or >= PlayerProfile.CreatureSlots)
        {
            profile.CreatureId = 0;
        }

        if (profile.Creatures.Count > PlayerProfile.CreatureSlots)
        {
            profile.Creatures.RemoveRange(PlayerProfile.CreatureSlots, profile.Creatures.Count - PlayerProfile.CreatureSlots);
        }

        // An empty list is a valid file, but play always has the chosen slot's record.
        _ = profile.ActiveCreature;

        profile.TotalTimePlayed = Amount.Clamp(profile.TotalTimePlayed);
        profile.BestScore = Amount.Clamp(profile.BestScore);
        profile.LastBestScore = Amount.Clamp(profile.LastBestScore);
        profile.ReviewRequested = ClampTicks(profile.ReviewRequested);
        Repair(profile.Settings);

        var ids = new HashSet<string>();
        foreach (var creature in profile.Creatures)
        {
            // Purchases are looked up by this id: two records that shared one would share what they own.
            if (!IsRecordId(creature.ID) || !ids.Add(creature.ID))
            {
                creature.ID = CreatureProfile.NewId();
            }

            Repair(creature);
        }
    }

    private static void Repair(Settings settings)
    {
        var (video, audio, input) = (settings.Video, settings.Audio, settings.Input);
        video.Quality = Math.Clamp(video.Quality, 0, SettingsVideo.MaxQuality);
        video.Resolution = Math.Clamp(video.Resolution, SettingsVideo.MinResolution, SettingsVideo.FullResolution);
        audio.Master = Unit.Clamp(audio.Master);
        audio.FX = Unit.Clamp(audio.FX);
        audio.UI = Unit.Clamp(audio.UI);
        audio.Ambient = Unit.Clamp(audio.Ambient);
        audio.Music = Unit.Clamp(audio.Music);
        input.TotalCreatures = new Limit(0f, SettingsInput.MaxTotalCreatures).Clamp(input.TotalCreatures);
    }

    private static void Repair(CreatureProfile creature)
    {
        var catalogue = SaveCatalogue.Current;
        creature.Name = string.Concat(creature.Name.EnumerateRunes().Take(CreatureProfile.MaxNameLength));
        creature.EVO = Math.Max(0, creature.EVO);
        creature.PhenotypeF1 = Math.Clamp(creature.PhenotypeF1, 0, catalogue.Patterns);
        creature.PhenotypeF2 = Unit.Clamp(creature.PhenotypeF2);
        creature.PhenotypeF3 = Unit.Clamp(creature.PhenotypeF3);
        creature.Features = creature.Features?.Take(MaxFeatures).Select(EditorLimits.FeatureWeight.Clamp).ToArray();
        creature.LastRewardedAd = ClampTicks(creature.LastRewardedAd);
        creature.Level = Math.Clamp(creature.Level, 1, MaxLevel);
        creature.Generation = Math.Max(1, Amount.Clamp(creature.Generation));
        creature.TimePlayed = Amount.Clamp(creature.TimePlayed);
        creature.DNA = Math.Max(0, creature.DNA);

        // Experience is what the current level has gathered toward the next; a loss is never more than that.
        var toNextLevel = XPSystem.Instance.GetExperienceForLevel(creature.Level);
        var experience = new Limit(0f, toNextLevel);
        creature.XP = creature.XP < toNextLevel ? experience.Clamp(creature.XP) : 0f;
        creature.XPLost = experience.Clamp(creature.XPLost);
        creature.HP = Amount.Clamp(creature.HP);
        creature.Kills = Math.Max(0, creature.Kills);
        creature.HonorableKills = Math.Clamp(creature.HonorableKills, 0, creature.Kills);
        creature.Skin = Math.Max(0, creature.Skin);
        creature.Color = Math.Max(0, creature.Color);
        creature.Victories = Amount.Clamp(creature.Victories);
        creature.Defeats = Amount.Clamp(creature.Defeats);
        Repair(creature.CreatureEditor);

        creature.Mutations = [.. creature.Mutations.Where(catalogue.Mutations.Contains).Distinct()];
        creature.Stats = [.. creature.Stats
            .Where(stat => catalogue.Stats.Contains(stat.Id))
            .DistinctBy(stat => stat.Id)
            .Select(stat => new StatValueShort(stat.Id, Math.Clamp(stat.Value, 0, MaxStatPoints)))];
        creature.DNAStorePurchases = [.. creature.DNAStorePurchases
            .Where(id => catalogue.StoreItems?.Contains(id) ?? IsShortId(id))
            .Distinct()];
        if (!creature.DNAStorePurchases.Contains(creature.ActiveEnvironment))
        {
            // Empty lets the player's first water be chosen afresh.
            creature.ActiveEnvironment = "";
        }

        creature.BodyParts = [.. creature.BodyParts
            .Where(part => (catalogue.BodyParts?.Contains(part.bodyPartID) ?? true) && IsShortId(part.boneName))
            .Take(MaxBodyParts)];
        var ids = new HashSet<Guid> { Guid.Empty };
        foreach (var part in creature.BodyParts)
        {
            if (!ids.Add(part.Id))
            {
                part.Id = Rng.NewGuid();
            }

            Repair(part);
        }
    }

    private static void Repair(CreatureEditorProfile editor)
    {
        editor.Size = EditorLimits.Size.Clamp(editor.Size);
        editor.BoneCount = EditorLimits.BoneCount.Clamp(editor.BoneCount);
        editor.BendAngle = EditorLimits.BendAngle.Clamp(editor.BendAngle);
        editor.SurfaceScale = EditorLimits.SurfaceScale.Clamp(editor.SurfaceScale);
        editor.DeformMagnitude = EditorLimits.DeformMagnitude.Clamp(editor.DeformMagnitude);
        editor.DeformFrequency = EditorLimits.DeformFrequency.Clamp(editor.DeformFrequency);
        editor.DeformSymmetry = EditorLimits.DeformSymmetry.Clamp(editor.DeformSymmetry);
        editor.DeformSeed = EditorLimits.DeformSeed.Clamp(editor.DeformSeed);
        editor.DeformType = EditorLimits.DeformType.Clamp(editor.DeformType);
        editor.Locomotor = Variant.Clamp(editor.Locomotor);
        editor.Armor = Variant.Clamp(editor.Armor);
        editor.Wobble = Variant.Clamp(editor.Wobble);
        editor.Ability = Variant.Clamp(editor.Ability);
        editor.GenotypeMatrix = ClampToUnitSquare(editor.GenotypeMatrix);
        editor.ResistanceMatrix = ClampToUnitSquare(editor.ResistanceMatrix);
    }

    private static void Repair(CreatureBodyPart part)
    {
        part.position = Clamp(part.position, PartCoordinate);
        part.offset = Clamp(part.offset, PartCoordinate);
        part.rotation = Clamp(part.rotation, PartAngle);
        part.scale = PartScale.Clamp(part.scale);
        part.distance = PartDistance.Clamp(part.distance);
        part.style = EditorLimits.PartStyle.Clamp(part.style);
    }

    private static bool IsShortId(string text) =>
        text.Length is > 0 and <= MaxIdLength && !text.Any(char.IsControl);

    /// <summary>A record's id is a GUID, written as a fresh one is.</summary>
    private static bool IsRecordId(string text) =>
        Guid.TryParseExact(text, "D", out var id) && id.ToString("D") == text;

    private static Vector2 ClampToUnitSquare(Vector2 point) => new(Unit.Clamp(point.X), Unit.Clamp(point.Y));

    private static Vector3 Clamp(Vector3 vector, Limit limit) =>
        new(limit.Clamp(vector.X), limit.Clamp(vector.Y), limit.Clamp(vector.Z));

    private static long ClampTicks(long ticks) => Math.Clamp(ticks, 0, DateTime.MaxValue.Ticks);
}
