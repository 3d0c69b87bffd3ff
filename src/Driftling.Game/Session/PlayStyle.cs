/*
 * Tells a default play session from a debug one; an unset value reads as Default.
 */
namespace Driftling.Game.Session;

public enum PlayStyle
{
    Default = 0,
    Debug = 1,
}
