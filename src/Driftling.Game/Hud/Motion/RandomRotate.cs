namespace Driftling.Game.Hud;

/// <summary>Starts turned at random.</summary>
public sealed class RandomRotate : Component
{
    /// <summary>1 for each axis to turn about, else 0.</summary>
    public Vector3 Axes { get; init; }

    /// <inheritdoc cref="RandomRoll.Stream"/>
    public RandomStream? Stream { get; init; }

    protected override void OnStart() => Transform.EulerAngles = (Stream ?? Rng.Stream).Rotation.EulerAngles * Axes;
}
