namespace Driftling.Game.Effects;

/// <summary>Turns an effect the way its owner faces when it is shown, so that a wake streams out behind.</summary>
public sealed class FaceWithParent : Component
{
    protected override void OnEnable()
    {
        if (Transform.Parent is not null)
        {
            Transform.LocalRotation = Quaternion.Identity;
        }
    }
}
