/*
 * Brings the chain of bones to the wanted count by removing or adding at the head's end, then
 * returns each bone to its stored rest pose. The scene's bones and data.bones run in parallel, so
 * AddToBack and RemoveLast must change both. Regenerate sets the radius first, since new colliders
 * and spacings are taken from it.
 */
namespace Driftling.Game.Generation;

// Growing and shortening the spine.
public sealed partial class CreatureCreator
{
    private readonly List<Transform> bones = new(20);

    /// <summary>Instanced for each bone. It carries a sphere collider.</summary>
    public ObjectTemplate boneTool { get; init; } = new("Bone", static bone => bone.Add<SphereCollider>());

    /// <summary>From the tail to the head. The list changes with the next build.</summary>
    public IReadOnlyList<Transform> ChildBones => bones;

    private void Regenerate()
    {
        settings.Radius = Size / 100f;
        CreaturePartCreator?.Clean();
        while (bones.Count > Math.Max(NumBones, settings.MinMaxBones.Min))
        {
            RemoveLast();
        }

        while (bones.Count < Math.Clamp(NumBones, 1, settings.MinMaxBones.Max))
        {
            AddToBack();
        }

        // Bones kept from an earlier build may have been moved since.
        for (int i = 0; i < bones.Count; i++)
        {
            bones[i].SetLocalPose(data.bones[i].Position, data.bones[i].Rotation);
            bones[i].LocalScale = Vector3.One;
        }
    }

    private void AddToBack()
    {
        bool isFirst = bones.Count == 0;
        SceneObject bone = boneTool.Instantiate(isFirst ? root : bones[^1]);
        bone.Name = $"Bone.{bones.Count}";
        bone.Tag = BoneTransformTag;
        bone.Layer = Layers.Named(WorldConstants.CreatureLayerName);
        bone.Require<SphereCollider>().Radius = settings.Radius;

        bones.Add(bone.Transform);
        // The position is relative to the parent bone: at Size 10 the radius is 0.1 and the
        // spacing 0.3.
        data.bones.Add(
            new Bone(Vector3.Forward * (isFirst ? 0 : settings.BoneSpacing), Quaternion.Identity, settings.Radius));
    }

    private void RemoveLast()
    {
        bones[^1].SceneObject.DestroyNow();
        bones.RemoveAt(bones.Count - 1);
        // The count has already dropped by one, so it is now the removed bone's index.
        data.bones.RemoveAt(bones.Count);
    }
}
