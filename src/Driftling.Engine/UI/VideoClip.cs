namespace Driftling.Engine.UI;

/// <summary>A film drawn by code.</summary>
/// <param name="Duration">In real seconds.</param>
/// <param name="Stage">Builds the picture's elements under an object, and returns what poses them for a moment.</param>
public sealed record VideoClip(float Duration, Func<SceneObject, Action<float>> Stage);
