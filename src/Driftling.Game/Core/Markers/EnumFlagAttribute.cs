namespace Driftling.Game.Core;

/// <summary>The value is a set of its enum's flags, not one of them.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class EnumFlagAttribute(string? enumName = null) : Attribute
{
    public string? EnumName { get; } = enumName;
}
