namespace Driftling.Desktop.Windowing;

/// <summary>The machine cannot run the game. The message is one line, meant for the player.</summary>
public sealed class LaunchException(string message) : Exception(message);
