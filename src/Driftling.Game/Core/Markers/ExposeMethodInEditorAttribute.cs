namespace Driftling.Game.Core;

/// <summary>An authoring tool may offer the method as a button.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ExposeMethodInEditorAttribute : Attribute;
