using Driftling.Content.Shaders;

namespace Driftling.Content.BodyParts;

/// <summary>
/// Lets appendages feel the water: they beat faster as the creature speeds up, and trail through its turns.
/// </summary>
internal sealed class AppendageMotion(
    CreatureBehaviour creature, CreatureCreator body, Renderer[] renderers) : Component
{
    /// <summary>Units per second at which appendages beat twice as fast as at rest.</summary>
    private const float DoublingSpeed = 6;

    private const float GreatestHurry = 2;

    /// <summary>Per second: how quickly what trails catches up with the rump.</summary>
    private const float CatchUpRate = 5;

    private const float GreatestLagDegrees = 50;

    private float gainedSeconds;
    private float trailingHeading;

    protected override void OnLateUpdate()
    {
        if (!creature.Fields.IsVisible || body.ChildBones.Count == 0)
        {
            return;
        }

        gainedSeconds +=
            Clock.Delta * MathF.Min((creature.body?.Velocity.Length() ?? 0) / DoublingSpeed, GreatestHurry);

        Vector3 forward = body.ChildBones[0].Forward;
        float heading = MathF.Atan2(forward.X, forward.Z) * Mathx.Rad2Deg;
        float lag = Math.Clamp(Mathx.DeltaAngle(trailingHeading, heading), -GreatestLagDegrees, GreatestLagDegrees);
        lag *= MathF.Exp(-CatchUpRate * Clock.RealDelta);
        trailingHeading = heading - lag;

        // The values are for the shaders alone, and are written afresh in every frame that is drawn.
        if (Rendering.Device is null)
        {
            return;
        }

        var motion = new Vector2(gainedSeconds, MathF.Sin(lag * Mathx.Deg2Rad));
        foreach (Renderer renderer in renderers)
        {
            renderer.Properties.SetVector(PartShader.Motion, motion);
            ShareFlash(renderer.Properties);
        }
    }

    /// <summary>Flashes are played on the skin's material alone.</summary>
    private void ShareFlash(PropertyBlock block)
    {
        if (body.skinnedMeshRenderer.Material is { } skin)
        {
            block.SetColor(ShaderProperty.Color, skin.Color);
            block.SetFloat(SkinShader.FlashStrength, skin.GetFloat(SkinShader.FlashStrength));
        }
    }
}
