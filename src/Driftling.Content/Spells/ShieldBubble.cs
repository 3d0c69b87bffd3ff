using Driftling.Content.Effects;
using Driftling.Content.Shaders;

namespace Driftling.Content.Spells;

public static class ShieldBubble
{
    /// <summary>Units of water between the body and the bubble.</summary>
    private const float Margin = 0.9f;

    public static readonly ObjectTemplate Template = new("ShieldBubble", root =>
    {
        var bubble = root.Add(new ShieldPropBehavior { ParticleFX = Emitters.ShieldBubble(root, CombatColors.Shield) });
        root.AddChild("Skin").Add(new GlowDisc
        {
            Material = CombatMaterials.Bubble, Color = CombatColors.Shield,
            IsShown = () => bubble.IsActive,
            Center = () => root.Transform.Position,
            Radius = () => bubble.creatureBehaviour is { } creature ? RadiusAround(creature) : 0,
        });
    });

    /// <summary>
    /// Measured to the mouth and not from the render box, which swells and shrinks as the body turns.
    /// </summary>
    private static float RadiusAround(CreatureBehaviour creature) =>
        Vector3.Distance(creature.BoundsCenter, creature.Mouth) + creature.MouthRadius * 0.5f + Margin;
}
