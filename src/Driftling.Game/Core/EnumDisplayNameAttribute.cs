namespace Driftling.Game.Core;

/// <summary>How an enum member is named and explained to the player.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumDisplayNameAttribute : Attribute
{
    public string Name { get; set; } = "";

    public string Description { get; set; } = "";
}
