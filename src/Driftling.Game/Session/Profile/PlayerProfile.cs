using System.Text.Json.Serialization;

namespace Driftling.Game.Session;

/// <summary>
/// All of the player's progress, and the root of the save file: the settable properties, in this order and under
/// these names, are the file format. A restore replaces the whole object, so hold no reference across frames.
/// </summary>
public sealed class PlayerProfile
{
    /// <summary>One slot for each playable model.</summary>
    public const int CreatureSlots = 14;

    public Settings Settings { get; set; } = new();
    public List<CreatureProfile> Creatures { get; set; } = [new()];
    public int CreatureId { get; set; }
    public bool Privacy { get; set; }
    public int PrivacyRev { get; set; }

    /// <summary>Real seconds, over all creatures.</summary>
    public float TotalTimePlayed { get; set; }

    public float BestScore { get; set; }

    /// <summary>The best score as the score panel last showed it.</summary>
    public float LastBestScore { get; set; }

    public bool BestScoreDirty { get; set; }

    /// <summary>Local time of the last review request, in ticks.</summary>
    public long ReviewRequested { get; set; }

    /// <summary>The first-run choice of resolution has been made.</summary>
    public bool BestResolution { get; set; }

    /// <summary>The opening film has been seen.</summary>
    public bool Preroll { get; set; }

    [JsonPropertyName("hash")]
    public string Hash { get; set; } = "";

    [JsonPropertyName("version")]
    public int Version { get; set; } = 1;

    /// <summary>The record in the chosen slot. Slots up to it get fresh records when they are first reached.</summary>
    [JsonIgnore]
    public CreatureProfile ActiveCreature
    {
        get
        {
            while (Creatures.Count <= CreatureId)
            {
                Creatures.Add(new CreatureProfile());
            }

            return Creatures[CreatureId];
        }
    }

    public string GenerateHashCode(int version) => ProfileDigest.Of(this, version);
}
