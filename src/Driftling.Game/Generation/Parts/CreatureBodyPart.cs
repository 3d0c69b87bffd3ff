namespace Driftling.Game.Generation;

/// <summary>The saved record of one part on one bone. Two records are the same only if they are one object.</summary>
public sealed class CreatureBodyPart(
    int bodyPartID, string boneName, Vector3 position, Vector3 offset, Vector3 rotation, float scale, float distance,
    int style)
{
    /// <summary>Goes into the save file's digest, so it must never change.</summary>
    private const int HashAddend = 1_874_203_117;

    public SerializableGuid Id = Rng.NewGuid();

    /// <summary>The id of the part's template.</summary>
    public int bodyPartID = bodyPartID;

    public string boneName = boneName;

    /// <summary>The anchor in the bone's space. An x that is not a number stands for the bone's origin.</summary>
    public Vector3 position = position;

    /// <summary>Which way from the anchor the part sits.</summary>
    public Vector3 offset = offset;

    /// <summary>Euler degrees, after the part has been turned to face outward.</summary>
    public Vector3 rotation = rotation;

    public float scale = scale;

    /// <summary>Scales the offset.</summary>
    public float distance = distance;

    public int style = style;

    public bool IsEmpty => Id.IsEmpty();

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => unchecked(bodyPartID + HashAddend);
}
