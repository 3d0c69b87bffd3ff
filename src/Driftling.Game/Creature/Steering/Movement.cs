namespace Driftling.Game.Creature;

/// <summary>Moves its object at a steady pace, without physics.</summary>
public sealed class Movement : Component
{
    /// <summary>Units per second.</summary>
    public Vector3 movementVector { get; set; }

    protected override void OnUpdate() => Transform.Position += movementVector * Clock.Delta;
}
