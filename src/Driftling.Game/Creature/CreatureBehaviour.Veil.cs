namespace Driftling.Game.Creature;

// A hidden creature's body turns as clear as the water, so that whoever plays sees that the others have lost sight of
// it. Its fins, eyes and rim still show: it fades, and never vanishes.
public partial class CreatureBehaviour
{
    /// <summary>How far the body fades when it is wholly hidden.</summary>
    public const float DeepestVeil = 0.7f;

    /// <summary>The veil comes and goes within about a third of a second.</summary>
    private const float VeilPerSecond = 3;

    private static readonly ShaderProperty VeilProperty = "_Veil";

    private float veil;

    /// <summary>
    /// How hidden the creature is now, from 0 to 1: the share of its own notice that its timed effects and mutations
    /// take away.
    /// </summary>
    public float Hiddenness => Fields.IsDead
        ? 0
        : Mathx.Clamp01(1 - (Modifiers.StealthRatio / MathF.Max(BaseModifiers.StealthRatio, 0.01f)));

    /// <summary>The fade of the body that is drawn now.</summary>
    public float Veil => veil;

    private void UpdateVeil()
    {
        float target = Hiddenness * DeepestVeil;
        if (veil != target)
        {
            WriteVeil(Mathx.MoveTowards(veil, target, VeilPerSecond * Clock.Delta));
        }
    }

    private void ClearVeil()
    {
        if (veil != 0)
        {
            WriteVeil(0);
        }
    }

    private void WriteVeil(float value)
    {
        veil = value;
        if (selfRenderer is { } renderer && MainMaterialIndex < renderer.Materials.Count)
        {
            renderer.OwnMaterial(MainMaterialIndex).SetFloat(VeilProperty, veil);
        }
    }
}
