/*
 * Names the swimming styles that species share, each stating only where it departs from the
 * defaults of Gait. Thrust is worked out later, in ToLocomotor, from speed times drag, so raising
 * Drag alone keeps the cruising speed but makes starts and stops sharper.
 */
namespace Driftling.Content.Species;

public static class Gaits
{
    public static readonly Gait Fish = new();
    public static readonly Gait Minnow = new() { Speed = 6.5f, Turn = 8, Drag = 3, Sway = Wobbles.Flutter };
    public static readonly Gait Eel = new() { Speed = 6, Turn = 4, Keel = 3, Sway = Wobbles.Serpentine };
    public static readonly Gait Shark =
        new() { Speed = 7.5f, Turn = 3.5f, Leap = 2.8f, Drag = 1.6f, Sway = Wobbles.Sweep };
    public static readonly Gait Ray = new() { Speed = 5, Turn = 2.5f, Drag = 1.2f, Keel = 0.5f, Sway = Wobbles.Bank };
    public static readonly Gait Ciliate = new() { Speed = 3.5f, Turn = 3, Drag = 3, Sway = Wobbles.Meander };
    public static readonly Gait Crawler = new() { Speed = 4.5f, Turn = 4, Drag = 3.5f, Sway = Wobbles.Scuttle };
    public static readonly Gait Lurker =
        new() { Speed = 1.8f, Turn = 7, Leap = 3.6f, Drag = 3, Sway = Wobbles.Meander };

    /// <summary>
    /// Sway has to be set to null, since leaving it out would give the default Ripple. A Keel of 0
    /// turns skidding off in the locomotor.
    /// </summary>
    public static readonly Gait Jelly =
        new() { Speed = 2.8f, Turn = 1.5f, Drag = 1.4f, Keel = 0, Sway = null, Stroke = Wobbles.Pulse };

    public static readonly Gait Squid =
        new() { Speed = 6, Turn = 5, Leap = 2.8f, Drag = 1.8f, Sway = null, Stroke = Wobbles.Jet };

    public static readonly Gait Flea =
        new() { Speed = 5, Turn = 9, Drag = 4.5f, Sway = Wobbles.Meander, Stroke = Wobbles.Hop };

    /// <summary>
    /// Oars takes the absolute sine, so thrust dips between strokes but does not rest for half of
    /// each cycle as with Pulse or Jet.
    /// </summary>
    public static readonly Gait Rower = new() { Speed = 5, Turn = 4, Drag = 2.5f, Sway = null, Stroke = Wobbles.Oars };

    /// <summary>
    /// SuperBoss copies this gait, so changes to its leap, drag, keel or sway reach both bosses.
    /// </summary>
    public static readonly Gait Leviathan =
        new() { Speed = 6, Turn = 2.4f, Leap = 2.8f, Drag = 1.6f, Keel = 2.5f, Sway = Wobbles.Sweep };

    /// <summary>Quick to answer the hand, and faster than nearly everything that it may need to leave behind.</summary>
    public static readonly Gait Player = new() { Speed = 9, Turn = 7.5f, Leap = 3, Drag = 2.6f, Keel = 2 };
}
