using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;

namespace Driftling.Game.Session;

/// <summary>A profile as the JSON text that the save file and the cloud record both hold.</summary>
public static partial class ProfileText
{
    private const string Corrupted = "Looks like the save data is corrupted!";

    private static readonly JsonSerializerOptions Options = new()
    {
        // A stray NaN in one field must not cost the player the whole save.
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { TreatNullAsAbsent } },
        Converters =
        {
            new StoredAs<Vector2, StoredVector2>(StoredVector2.From, stored => stored.ToVector()),
            new StoredAs<StatValueShort, StoredStat>(StoredStat.From, stored => stored.ToStat()),
            new StoredAs<CreatureBodyPart, StoredBodyPart>(StoredBodyPart.From, stored => stored.ToPart()),
        },
    };

    /// <summary>
    /// Stamps the profile with the current version and its digest, so the text always vouches for itself.
    /// </summary>
    public static string Write(PlayerProfile profile)
    {
        profile.Version = GameManager.ProfileVersion;
        profile.Hash = profile.GenerateHashCode(profile.Version);
        return JsonSerializer.Serialize(profile, Options);
    }

    /// <summary>Gives a checked profile that is safe to play, or throws.</summary>
    public static PlayerProfile Read(string text)
    {
        var profile = JsonSerializer.Deserialize<PlayerProfile>(text, Options)
            ?? throw new InvalidDataException(Corrupted);
        ProfileRepair.FillGaps(profile);
        if (!GameManager.ValidateProfile(profile))
        {
            throw new InvalidDataException(Corrupted);
        }

        ProfileRepair.BringIntoRange(profile);
        return profile;
    }

    /// <summary>
    /// The text with its digest made to fit what it holds, and nothing else changed: how a save edited outside the
    /// game would vouch for itself. Throws when the text is no profile.
    /// </summary>
    public static string Restamp(string text)
    {
        var profile = JsonSerializer.Deserialize<PlayerProfile>(text, Options)
            ?? throw new InvalidDataException(Corrupted);
        ProfileRepair.FillGaps(profile);
        var digest = JsonSerializer.Serialize(profile.GenerateHashCode(profile.Version));
        return HashField().Replace(text, match => $"{match.Groups[1].Value}{digest}");
    }

    [GeneratedRegex("(\"hash\"\\s*:\\s*)\"[^\"]*\"")]
    private static partial Regex HashField();

    private static void TreatNullAsAbsent(JsonTypeInfo type)
    {
        foreach (var property in type.Properties)
        {
            if (property.Set is { } set)
            {
                property.Set = (record, value) =>
                {
                    if (value is not null)
                    {
                        set(record, value);
                    }
                };
            }
        }
    }

    /// <summary>Keeps the file format apart from the shape that a type has in play.</summary>
    private sealed class StoredAs<T, TStored>(Func<T, TStored> store, Func<TStored, T> restore) : JsonConverter<T>
        where TStored : new()
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            restore(JsonSerializer.Deserialize<TStored>(ref reader, options) ?? new TStored());

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, store(value), options);
    }
}
