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
    /// How hidden the creature's timed effects keep it now, from 0 to 1: the share of its notice that they take away.
    /// A camouflage that it always has shows in nothing but the way that its foes overlook it.
    /// </summary>
    public float Hiddenness
    {
        get
        {
            // A creature shown outside play, on a sheet or a stand, carries no effects.
            if (Fields.IsDead || SceneSingleton<EffectsManager>.Current is not { } effects)
            {
                return 0;
            }

            float kept = 1;
            if (effects.HasEffect(this, EffectId.StealthRatio, out EffectValue hidden))
            {
                kept -= 1 - hidden.Effect.Value;
            }

            if (effects.HasEffect(this, EffectId.Stealth, out EffectValue veiled))
            {
                kept -= 1 - veiled.Effect.Value;
            }

            return Mathx.Clamp01(1 - kept);
        }
    }

    /// <summary>The fade of the body that is drawn now.</summary>
    public float Veil => veil;

    private void UpdateVeil()
    {
        // Out of sight, the veil waits: it catches up within a few frames of being seen.
        if (!Fields.IsVisible && veil == 0)
        {
            return;
        }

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
