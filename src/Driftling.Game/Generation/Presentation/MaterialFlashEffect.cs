/*
 * Plays a timed flash on one material of a renderer by writing shader properties. SetRenderer
 * picks the renderer and slot, Flash starts the clock if the preset's trigger is in the current
 * set, and UpdateManaged advances it and hands progress and strength to Write. The material is
 * fetched at the first flash and kept until SetRenderer or ForgetLife drops it through StopFlash.
 * SetRenderer must come before Flash, since without a source no flash starts.
 */
namespace Driftling.Game.Generation;

/// <summary>Flashes a creature's material when its preset's trigger is raised. The creature drives it.</summary>
public sealed class MaterialFlashEffect : Component, IPooledPart
{
    private Renderer? source;
    private int materialIndex;
    private bool unscaledTime;
    private Material? material;
    private float elapsed;

    public MaterialFlashPreset? MaterialFlashPreset { get; init; }

    /// <summary>Scales every value that the flash writes.</summary>
    public float Blend { get; init; } = 1;

    /// <summary>The triggers raised in this frame.</summary>
    public HashSet<GameObjectEntityTrigger>? Triggers { get; set; }

    public bool isFlashRunning { get; private set; }

    public void SetRenderer(Renderer? renderer, int materialIndex, bool unscaledTime)
    {
        StopFlash();
        source = renderer;
        this.materialIndex = Math.Max(materialIndex, 0);
        this.unscaledTime = unscaledTime;
    }

    public void SetTriggers(HashSet<GameObjectEntityTrigger> triggers) => Triggers = triggers;

    /// <summary>A flash that is running starts over. Only the creature that drives it starts it.</summary>
    public void Flash()
    {
        if (MaterialFlashPreset is { } preset && Triggers?.Contains(preset.Trigger) == true
            && SceneObject.ActiveInHierarchy)
        {
            // A null source or a slot past the end makes the comparison false, so the material
            // stays null, no flash runs, and the next trigger tries again.
            material ??= materialIndex < source?.Materials.Count ? source.OwnMaterial(materialIndex) : null;
            isFlashRunning = material != null;
            elapsed = 0;
        }
    }

    public void UpdateManaged(bool visible, bool dead)
    {
        if (!isFlashRunning || material == null || MaterialFlashPreset is not { } preset)
        {
            return;
        }

        if (elapsed <= 0)
        {
            material.SetColor(preset.ColorPropertyName, preset.ColorPropertyValue);
            material.SetTexture(preset.MainTexturePropertyName, preset.MainTexture);
        }

        // Tested before time advances, so the last step may overshoot: at 0.95 of 1 second, a step
        // of 0.1 writes progress 1.05 with strength held at 0, and the next update ends the flash.
        if (elapsed >= preset.Duration || dead)
        {
            isFlashRunning = false;
            if (preset.RevertOnFinish)
            {
                Write(material, preset, progress: 0, strength: 0);
            }

            return;
        }

        // Time runs on while the creature is unseen and only the writes are skipped, so hiding it
        // does not prolong the flash.
        elapsed += unscaledTime ? Clock.RealDelta : Clock.Delta;
        if (visible)
        {
            float progress = elapsed / preset.Duration;
            Write(material, preset, progress, strength: MathF.Max(0, 1 - progress));
        }
    }

    /// <summary>A creature that was pooled in the middle of a flash comes back with its own colours.</summary>
    public void ForgetLife() => StopFlash();

    private void StopFlash()
    {
        // Must come before the material is dropped. It writes the starting values even after a
        // finished flash, whatever RevertOnFinish says.
        if (material != null && MaterialFlashPreset is { } preset)
        {
            Write(material, preset, progress: 0, strength: 0);
        }

        material = null;
        isFlashRunning = false;
    }

    private void Write(Material target, MaterialFlashPreset preset, float progress, float strength)
    {
        if (preset.AlphaFlash)
        {
            target.SetFloat(preset.BlendPropertyName, Blend * strength);
        }

        foreach ((ShaderProperty property, Curve curve) in preset.MaterialPropertyCurves)
        {
            target.SetFloat(property, Blend * curve.Evaluate(progress));
        }

        foreach ((ShaderProperty property, Gradient gradient) in preset.MaterialColorCurves)
        {
            target.SetColor(property, gradient.Evaluate(progress) * Blend);
        }
    }
}
