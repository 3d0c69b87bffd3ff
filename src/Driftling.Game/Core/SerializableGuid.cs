namespace Driftling.Game.Core;

/// <summary>A GUID in the form in which it is saved: as text, which may be missing or damaged.</summary>
public readonly record struct SerializableGuid(string? m_id)
{
    public static implicit operator SerializableGuid(Guid guid) => new(guid.ToString("D"));

    public static implicit operator Guid(SerializableGuid stored) =>
        Guid.TryParse(stored.m_id, out Guid guid) ? guid : Guid.Empty;

    public bool IsEmpty() => string.IsNullOrEmpty(m_id);
}
