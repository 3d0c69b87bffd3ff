using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Driftling.Game.Session;

/// <summary>One creature's progress. The settable properties, in this order, are its part of the save file.</summary>
public sealed class CreatureProfile
{
    public const int MaxNameLength = 16;
    public const float MaxFeatureWeight = 100f;

    public CreatureEditorProfile CreatureEditor { get; set; } = new();

    /// <summary>Empty until the player renames the creature.</summary>
    public string Name { get; set; } = "";

    public int EVO { get; set; } = 100;

    /// <summary>The emission texture's index plus 1; 0 picks one at random.</summary>
    public int PhenotypeF1 { get; set; }

    /// <summary>The skin's texture seed, 0..1; 0 picks one at random.</summary>
    public float PhenotypeF2 { get; set; }

    /// <summary>The skin's hue, 0..1; 0 keeps the model's own.</summary>
    public float PhenotypeF3 { get; set; }

    /// <summary>Whether the model's built-in jaws, eyes and tail are shown.</summary>
    public bool BaseFeatures { get; set; } = true;

    /// <summary>A weight of 0..100 for each blend shape; null until the creature is first built.</summary>
    [JsonIgnore]
    public float[]? Features { get; set; }

    /// <summary>The file knows no null: weights that were never filled are an empty array there.</summary>
    [JsonInclude]
    [JsonPropertyName(nameof(Features))]
    [SuppressMessage("CodeQuality", "IDE0051", Justification = "The serializer reads and writes it.")]
    private float[] StoredFeatures
    {
        get => Features ?? [];
        set => Features = value.Length > 0 ? value : null;
    }

    /// <summary>The live player creature shares this very list, so editing its parts edits the profile.</summary>
    public List<CreatureBodyPart> BodyParts { get; set; } = [];

    /// <summary>Local time of the last reward from an ad, in ticks.</summary>
    public long LastRewardedAd { get; set; }

    public int Level { get; set; } = 1;
    public int Generation { get; set; } = 1;

    /// <summary>Real seconds spent in levels.</summary>
    public float TimePlayed { get; set; }

    public int DNA { get; set; } = 10;

    /// <summary>Experience lost at the last death; the HUD fades it back to 0.</summary>
    public float XPLost { get; set; }

    public float XP { get; set; }
    public float HP { get; set; }
    public int Kills { get; set; }
    public int HonorableKills { get; set; }
    public int Skin { get; set; }
    public int Color { get; set; }
    public int Victories { get; set; }
    public int Defeats { get; set; }

    /// <summary><see cref="MutationId"/> values, in the order of purchase.</summary>
    public List<int> Mutations { get; set; } = [];

    public List<StatValueShort> Stats { get; set; } = [];

    /// <summary>Store item ids, in the order of purchase. Go through <see cref="DNAPurchaser"/> to add one.</summary>
    public List<string> DNAStorePurchases { get; set; } = [];

    public string ActiveEnvironment { get; set; } = "";
    public string ID { get; set; } = NewId();

    [JsonIgnore]
    public float KDRatio => KillsPerDefeat(0.1f);

    [JsonIgnore]
    public float ReviewRatio => KillsPerDefeat(0.75f);

    [JsonIgnore]
    public int Rating => Mathx.RoundToInt(100f * KDRatio);

    public int GenerateHashCode(int version) => ProfileDigest.Of(this, version);

    internal static string NewId() => Rng.NewGuid().ToString("D");

    /// <summary>Honourable kills count in full, the others by <paramref name="easyKillWeight"/>.</summary>
    private float KillsPerDefeat(float easyKillWeight) =>
        Mathx.Lerp(HonorableKills, Kills, easyKillWeight) / Math.Max(1, Defeats);
}
