namespace Driftling.Game.Core;

/// <summary>Ties an enum member to a setting's key and its default value.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumKeyValueAttribute : Attribute
{
    public string Key { get; set; } = "";

    public object? Value { get; set; }
}
