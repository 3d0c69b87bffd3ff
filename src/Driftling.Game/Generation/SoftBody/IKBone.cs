namespace Driftling.Game.Generation;

/// <summary>Rolls every bone below it about its own length, by where its parent is in the world.</summary>
public sealed class IKBone : Component
{
    private readonly List<Transform> bones = [];

    protected override void OnStart() => Collect(Transform);

    protected override void OnUpdate()
    {
        foreach (var bone in bones)
        {
            bone.Rotation = Quaternion.LookRotation(bone.Forward, bone.Parent?.Position ?? Vector3.UnitY);
        }
    }

    private void Collect(Transform bone)
    {
        bones.Add(bone);
        foreach (var child in bone.Children)
        {
            Collect(child);
        }
    }
}
