using static Driftling.Game.Worlds.GameObjectEntityTrigger;

namespace Driftling.Content.BodyParts;

/// <summary>What the skin does for each presentation trigger, coloured by cause.</summary>
public static class Flashes
{
    /// <summary>A bright band that runs from the snout to the tail. At 0 and 1 it lies outside the body.</summary>
    private static readonly MaterialPropertyCurve Sweep = new("_Sweep", Curve.Linear(0, 0, 1, 1));

    /// <summary>The pattern and the organs flare up.</summary>
    private static readonly MaterialPropertyCurve Swell = new("_Surge", Curve.Through((0, 0), (0.2f, 1), (1, 0)));

    private static readonly MaterialPropertyCurve Flicker = new(
        "_Surge", Curve.Through((0, 0), (0.1f, 1), (0.25f, 0.1f), (0.4f, 1), (0.55f, 0.1f), (0.7f, 0.7f), (1, 0)));

    /// <summary>
    /// Later ones win when several start at once, so the urgent ones come last. All but death tint the skin and leave
    /// its own colours showing, since in a fight they follow one another without a pause.
    /// </summary>
    public static readonly IReadOnlyList<MaterialFlashPreset> All =
    [
        Flash(Regeneration, 0x58f080, strength: 0.2f, seconds: 0.9f, Sweep),
        Flash(Heal, 0x58f080, strength: 0.45f, seconds: 0.5f, Sweep),
        Flash(Power, 0xffa030, strength: 0.45f, seconds: 0.5f, Sweep),
        Flash(Dna, 0x90fff0, strength: 0.55f, seconds: 0.6f, Sweep, Swell),
        Flash(PowerUp, 0xff4838, strength: 0.7f, seconds: 0.9f, Sweep, Swell),
        Flash(Enrage, 0xff3020, strength: 0.7f, seconds: 1, Swell),
        Flash(PowerAttack, 0xffc860, strength: 0.4f, seconds: 0.5f, Swell),
        Flash(SpecialAttack, 0xc890ff, strength: 0.4f, seconds: 0.6f, Swell),
        Flash(SelectPart, 0xffffff, strength: 0.7f, seconds: 0.45f),
        Flash(EditPart, 0xfff0a0, strength: 0.9f, seconds: 0.5f),
        Flash(Electric, 0x80b8ff, strength: 0.75f, seconds: 0.45f, Flicker),
        Flash(LevelUp, 0xffd050, strength: 0.5f, seconds: 1.4f, Sweep, Swell),
        // A blink that tints, and does not bleach: in a swarm the hits come faster than it fades, and the player's
        // creature must still be told from its foes by its own colours.
        Flash(Hit, 0xffffff, strength: 0.3f, seconds: 0.12f),
        Flash(Death, 0xffffff, strength: 1, seconds: 0.4f, Swell),
    ];

    private static MaterialFlashPreset Flash(
        GameObjectEntityTrigger on, uint color, float strength, float seconds, params MaterialPropertyCurve[] curves) =>
        new()
        {
            Trigger = on,
            ColorPropertyValue = Color.Hex(color, strength),
            Duration = seconds,
            MaterialPropertyCurves = curves,
        };
}
