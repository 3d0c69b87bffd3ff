/*
 * Gives vectors, stats and body parts their JSON shape in a save. When ProfileText writes, its
 * converters call From to copy a game value into one of these records; when it reads, the
 * serializer fills the record and ToVector, ToStat or ToPart builds the game value back.
 * StoredVector3 and StoredGuid have no converter and serve only inside StoredBodyPart. Property
 * names, or the attributes that override them, are the file's keys, so renaming one makes existing
 * saves lose that value.
 */
using System.Text.Json.Serialization;

namespace Driftling.Game.Session;

// How the save file spells the values whose types belong to the rest of the game.

internal sealed class StoredVector2
{
    [JsonPropertyName("x")] public float X { get; set; }
    [JsonPropertyName("y")] public float Y { get; set; }

    public static StoredVector2 From(Vector2 vector) => new() { X = vector.X, Y = vector.Y };

    public Vector2 ToVector() => new(X, Y);
}

internal sealed class StoredVector3
{
    [JsonPropertyName("x")] public float X { get; set; }
    [JsonPropertyName("y")] public float Y { get; set; }
    [JsonPropertyName("z")] public float Z { get; set; }

    /// <summary>A part anchored at NaN sits at its bone's origin, which plain numbers can say as well.</summary>
    public static StoredVector3 From(Vector3 vector) =>
        float.IsNaN(vector.X) ? new() : new() { X = vector.X, Y = vector.Y, Z = vector.Z };

    public Vector3 ToVector() => new(X, Y, Z);
}

internal sealed class StoredStat
{
    public int Id { get; set; }
    public int Value { get; set; }

    public static StoredStat From(StatValueShort stat) => new() { Id = stat.Id, Value = stat.Value };

    public StatValueShort ToStat() => new(Id, Value);
}

/// <summary>
/// Nests the text one level down, so a part's id is stored as "Id":{"m_id":"..."}.
/// </summary>
internal sealed class StoredGuid
{
    [JsonPropertyName("m_id")] public string Text { get; set; } = "";
}

internal sealed class StoredBodyPart
{
    /// <summary>
    /// The initial objects here and below stay when a key is absent or null, because ProfileText
    /// skips null values, so ToPart can use them unchecked.
    /// </summary>
    public StoredGuid Id { get; set; } = new();
    [JsonPropertyName("bodyPartID")] public int BodyPartId { get; set; }
    [JsonPropertyName("boneName")] public string BoneName { get; set; } = "";
    [JsonPropertyName("position")] public StoredVector3 Position { get; set; } = new();
    [JsonPropertyName("offset")] public StoredVector3 Offset { get; set; } = new();
    [JsonPropertyName("scale")] public float Scale { get; set; }
    [JsonPropertyName("style")] public int Style { get; set; }
    [JsonPropertyName("rotation")] public StoredVector3 Rotation { get; set; } = new();
    [JsonPropertyName("distance")] public float Distance { get; set; }

    public static StoredBodyPart From(CreatureBodyPart part) => new()
    {
        Id = new StoredGuid { Text = part.Id.m_id ?? "" },
        BodyPartId = part.bodyPartID,
        BoneName = part.boneName,
        Position = StoredVector3.From(part.position),
        Offset = StoredVector3.From(part.offset),
        Scale = part.scale,
        Style = part.style,
        Rotation = StoredVector3.From(part.rotation),
        Distance = part.distance,
    };

    /// <summary>A part without a readable id keeps the fresh one that it is made with.</summary>
    public CreatureBodyPart ToPart()
    {
        // Rotation comes before scale here, unlike the order of the properties above.
        var part = new CreatureBodyPart(
            BodyPartId, BoneName, Position.ToVector(), Offset.ToVector(), Rotation.ToVector(), Scale, Distance, Style);
        // Duplicate ids pass through here; ProfileRepair later gives the repeats new ones.
        if (Guid.TryParse(Id.Text, out var id))
        {
            part.Id = id;
        }

        return part;
    }
}
