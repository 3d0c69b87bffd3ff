using Warpel;

namespace Driftling.Game.Generation;

/// <summary>
/// Turns a creature's part records into objects on its bones, and bakes those into one skinned mesh. Parts are never
/// patched: any change raises <see cref="NeedUpdateParts"/>, and they are all made again.
/// </summary>
public sealed partial class CreaturePartCreator : Component
{
    public const string PartTransformTag = "SpinePart";

    private readonly List<CreatureBodyPartBehavior> instances = [];

    /// <summary>
    /// The objects of parts that were taken off, switched off, for the next parts of the same template: a creature
    /// grows its parts again in every life.
    /// </summary>
    private readonly Dictionary<CreatureBodyPartTemplate, Stack<CreatureBodyPartBehavior>> shelf = [];

    public PartOptions PartOptions { get; set; } = PartOptions.Default;

    public CreatureBodyPartsList CreatureBodyPartsList { get; init; } = new([]);

    /// <summary>For the player this is the profile's own list.</summary>
    public List<CreatureBodyPart>? BodyParts { get; private set; }

    public float GlobalScale { get; init; } = 1;

    public bool DisableRandomParts { get; init; }

    /// <summary>For a model that lies on its back.</summary>
    public bool ReversePartsRotation { get; init; }

    /// <summary>For a model that faces backward.</summary>
    public bool FlipPartsRotation { get; init; }

    public bool NeedUpdateParts { get; set; }

    /// <summary>The candidates for the next random part.</summary>
    public List<CreatureBodyPartTemplate> randomParts { get; } = [];

    public Dictionary<Guid, CreatureBodyPartBehavior> CreatureBodyPartBehaviors { get; } = [];

    /// <summary>Draws the baked parts. Without it they stay objects of their own.</summary>
    public SkinnedMeshRenderer? ModelRoot { get; set; }

    /// <summary>Where the parts take their colours from.</summary>
    public PhenotypeBehavior? Skin { get; private set; }

    public List<Transform> ChildPartsBones => instances.ConvertAll(static part => part.Transform);

    private int DefaultStyle => GlobalScale > 1 ? 1 : 0;

    public void BindParts(List<CreatureBodyPart> records)
    {
        BodyParts = records;
        NeedUpdateParts = true;
    }

    /// <summary>A record whose bone or template is unknown is not shown, but kept: the bone may grow back.</summary>
    public void UpdateParts(List<Transform>? bones)
    {
        Clean();
        NeedUpdateParts = false;
        CreatureBodyPartBehaviors.Clear();
        if (bones == null || BodyParts == null)
        {
            return;
        }

        foreach (CreatureBodyPart record in BodyParts)
        {
            if (BoneNamed(bones, record.boneName) is { } bone
                && CreatureBodyPartsList.Map.TryGetValue(record.bodyPartID, out CreatureBodyPartTemplate? template))
            {
                Place(record, bone.SceneObject, record.rotation, template);
            }
        }

        BakeParts(bones);
    }

    /// <summary>Removes the parts' objects from the creature; the records stay.</summary>
    public void Clean()
    {
        foreach (CreatureBodyPartBehavior part in instances)
        {
            Discard(part, keepObject: true);
        }

        instances.Clear();
    }

    public void Clear()
    {
        Clean();
        BodyParts?.Clear();
        NeedUpdateParts = true;
    }

    /// <summary>Records a new part at a world position and offset, and shows it.</summary>
    public SceneObject AttachPart(
        SceneObject bone,
        Vector3 position,
        Vector3 offset,
        float scale,
        CreatureBodyPartTemplate template,
        Vector3 rotation,
        out CreatureBodyPartBehavior behavior)
    {
        var record = new CreatureBodyPart(
            template.Id,
            bone.Name,
            bone.Transform.InverseTransformPoint(position),
            bone.Transform.InverseTransformVector(offset),
            rotation: Vector3.Zero,
            scale,
            distance: 1,
            DefaultStyle);
        (BodyParts ??= []).Add(record);
        behavior = Place(record, bone, rotation, template);
        return behavior.SceneObject;
    }

    /// <summary>Takes back, unchanged, the record of a part that was taken off. The parts are made again.</summary>
    public void RestorePart(CreatureBodyPart record)
    {
        (BodyParts ??= []).Add(record);
        NeedUpdateParts = true;
    }

    public void DetachPart(CreatureBodyPartBehavior? behavior)
    {
        if (behavior?.creatureBodyPart is not { } record)
        {
            return;
        }

        CreatureBodyPartBehaviors.Remove(record.Id);
        if (BodyParts?.Remove(record) != true)
        {
            return;
        }

        // The caller may hold an instance from before the last rebuild, whose mesh now belongs to another part.
        NeedUpdateParts |= !instances.Contains(behavior);
        if (instances.Remove(behavior))
        {
            Discard(behavior, keepObject: false);
            behavior.flipped?.SceneObject.Destroy();
        }
    }

    public CreatureBodyPartBehavior UpdatePartBehavior(
        SceneObject instance, SceneObject? twin, CreatureBodyPart? record, CreatureBodyPartTemplate template)
    {
        CreatureBodyPartBehavior behavior = Link(instance, record, template);
        if (record != null)
        {
            CreatureBodyPartBehaviors[record.Id] = behavior;
        }

        if (twin != null)
        {
            behavior.flipped = Link(twin, record, template);
            behavior.flipped.flipped = behavior;
        }

        return behavior;
    }

    public CreatureBodyPartBehavior? GetBodyPartBehaviorById(Guid id) =>
        CreatureBodyPartBehaviors.GetValueOrDefault(id);

    protected override void OnCreate()
    {
        Skin = GetInParent<GameObjectEntity>()?.GetInChildren<PhenotypeBehavior>();
        Skin?.SkinChanged += MatchSkin;
    }

    private static Transform? BoneNamed(List<Transform> bones, string name)
    {
        foreach (Transform bone in bones)
        {
            if (bone.Name == name)
            {
                return bone;
            }
        }

        return null;
    }

    /// <param name="keepObject">Whether the object waits for the next part, or goes with the part taken off.</param>
    private void Discard(CreatureBodyPartBehavior part, bool keepObject)
    {
        if (part.meshRenderer.Mesh is { } mesh && part.creatureBodyPartTemplate is { } template)
        {
            GiveBackMesh(template, mesh);
        }

        if (keepObject)
        {
            Shelve(part);
        }
        else
        {
            part.SceneObject.SetActive(false);
            part.SceneObject.Destroy();
        }
    }

    /// <summary>Puts a part's object away as it first came, but for its pose, its parent and its own mesh.</summary>
    private void Shelve(CreatureBodyPartBehavior part)
    {
        if (part.creatureBodyPartTemplate is not { } template || part.SceneObject.IsDestroyed)
        {
            part.SceneObject.SetActive(false);
            part.SceneObject.Destroy();
            return;
        }

        part.SceneObject.SetActive(false);
        part.Transform.SetParent(null, keepWorldPose: false);
        part.Get<DeformerComponentManager>()?.Unstack();
        part.meshRenderer.Mesh = part.TemplateMesh;
        part.meshRenderer.Properties.Clear();
        (part.creatureBodyPart, part.flipped) = (null, null);
        if (!shelf.TryGetValue(template, out Stack<CreatureBodyPartBehavior>? parts))
        {
            shelf[template] = parts = new Stack<CreatureBodyPartBehavior>();
        }

        parts.Push(part);
    }

    /// <summary>A part's object on the bone, from the shelf if one waits there.</summary>
    private SceneObject TakeObject(CreatureBodyPartTemplate template, Transform bone)
    {
        while (shelf.TryGetValue(template, out Stack<CreatureBodyPartBehavior>? parts) && parts.TryPop(out var part))
        {
            if (!part.SceneObject.IsDestroyed)
            {
                part.Transform.SetParent(bone, keepWorldPose: false);
                part.SceneObject.SetActive(true);
                return part.SceneObject;
            }
        }

        SceneObject made = template.ObjectTemplate.Instantiate(bone);
        CreatureBodyPartBehavior behavior = made.Require<CreatureBodyPartBehavior>();
        behavior.creatureBodyPartTemplate = template;
        behavior.TemplateMesh = behavior.meshRenderer.Mesh;
        return made;
    }

    private CreatureBodyPartBehavior Place(
        CreatureBodyPart record, SceneObject bone, Vector3 rotation, CreatureBodyPartTemplate template)
    {
        (SceneObject instance, SceneObject? twin) =
            InstantiatePart(bone, record.position, record.offset, record.scale, rotation, record.distance, template);
        return UpdatePartBehavior(instance, twin, record, template);
    }

    private CreatureBodyPartBehavior Link(
        SceneObject instance, CreatureBodyPart? record, CreatureBodyPartTemplate template)
    {
        CreatureBodyPartBehavior behavior = instance.Require<CreatureBodyPartBehavior>();
        behavior.creaturePartCreator = this;
        behavior.creatureBodyPart = record;
        behavior.creatureBodyPartTemplate = template;
        behavior.UpdateProperties();
        return behavior;
    }

    private void MatchSkin()
    {
        instances.ForEach(static part => part.UpdateProperties());
        if (ModelRoot != null)
        {
            PartShading.Apply(ModelRoot, Skin);
        }
    }
}
