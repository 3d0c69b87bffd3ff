namespace Driftling.Game.Creature;

public partial class CreatureBehaviour
{
    /// <summary>How fast the body is moving, in units a second. Blows gain a little from it.</summary>
    public float Speed => body?.Velocity.Length() ?? 0;
}
