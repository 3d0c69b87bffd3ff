namespace Driftling.Game.Hud;

/// <summary>Starts turned at random.</summary>
public sealed class RandomRotate : Component
{
    /// <summary>1 for each axis to turn about, else 0.</summary>
    public Vector3 Axes { get; init; }

    protected override void OnStart() => Transform.EulerAngles = Rng.Rotation.EulerAngles * Axes;
}
