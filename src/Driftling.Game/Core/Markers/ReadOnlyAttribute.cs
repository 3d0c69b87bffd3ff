namespace Driftling.Game.Core;

/// <summary>The value is derived, and not to be authored.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ReadOnlyAttribute : Attribute;
