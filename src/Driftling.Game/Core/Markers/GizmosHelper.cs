namespace Driftling.Game.Core;

/// <summary>
/// Tells drawing aids whose view they are in. In play it is always the game's, where they draw nothing.
/// </summary>
public static class GizmosHelper
{
    public static bool IsValidCamera => false;

    public static bool IsInGameView => true;
}
