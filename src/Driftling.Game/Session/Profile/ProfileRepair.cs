namespace Driftling.Game.Session;

/// <summary>
/// The digest covers progress only; anyone can edit the rest of a save. This makes the rest safe to play.
/// </summary>
internal static class ProfileRepair
{
    private const int MaxFeatures = 256;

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

        profile.TotalTimePlayed = Amount.Clamp(profile.TotalTimePlayed);
        profile.BestScore = Amount.Clamp(profile.BestScore);
        profile.LastBestScore = Amount.Clamp(profile.LastBestScore);
        profile.ReviewRequested = ClampTicks(profile.ReviewRequested);
        Repair(profile.Settings);

        var ids = new HashSet<string>();
        foreach (var creature in profile.Creatures)
        {
            // Purchases are looked up by this id: two records that shared one would share what they own.
            if (creature.ID.Length == 0 || !ids.Add(creature.ID))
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
        creature.Name = string.Concat(creature.Name.EnumerateRunes().Take(CreatureProfile.MaxNameLength));
        creature.Features = creature.Features?.Take(MaxFeatures).Select(EditorLimits.FeatureWeight.Clamp).ToArray();
        creature.LastRewardedAd = ClampTicks(creature.LastRewardedAd);
        creature.TimePlayed = Amount.Clamp(creature.TimePlayed);
        creature.Generation = Math.Max(1, Amount.Clamp(creature.Generation));
        creature.Victories = Amount.Clamp(creature.Victories);
        creature.Defeats = Amount.Clamp(creature.Defeats);
        Repair(creature.CreatureEditor);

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

    private static Vector2 ClampToUnitSquare(Vector2 point) => new(Unit.Clamp(point.X), Unit.Clamp(point.Y));

    private static Vector3 Clamp(Vector3 vector, Limit limit) =>
        new(limit.Clamp(vector.X), limit.Clamp(vector.Y), limit.Clamp(vector.Z));

    private static long ClampTicks(long ticks) => Math.Clamp(ticks, 0, DateTime.MaxValue.Ticks);
}
