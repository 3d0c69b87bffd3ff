namespace Driftling.Game.Effects;

/// <summary>
/// Undoes its owner's scale when an effect is shown, so that it is as large on a giant as on a larva.
/// </summary>
public sealed class KeepWorldSize : Component
{
    protected override void OnEnable()
    {
        if (Transform.Parent is { WorldScale.X: > 0f and var ownerScale })
        {
            Transform.LocalScale /= ownerScale;
        }
    }
}
