namespace Driftling.Game.Creature;

/// <summary>What a creature's clips announce to its bones.</summary>
public enum AnimationEvents
{
    None = 0,
    Attack = 1,
    AttackAlter = 2,
    Jump = 3,
    Attach = 4,
}
