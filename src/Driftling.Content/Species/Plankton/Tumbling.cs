namespace Driftling.Content.Species;

/// <summary>
/// What drifts is knocked about by the water now and then, and spins until the drag slows it again. Its body turns only
/// about the vertical, so a knock is always a spin in the plane that the camera looks at.
/// </summary>
internal static class Tumbling
{
    /// <param name="kick">The hardest knock, an impulse of torque.</param>
    public static void Add(SceneObject root, float kick) => root.Add(new RandomRoll
    {
        MinForce = kick * 0.25f,
        MaxForce = kick,
        MinDelay = 1.5f,
        MaxDelay = 4.5f,

        // The spin is only seen, so it draws on a chance of its own.
        Stream = new RandomStream(root.InstanceId),
    });
}
