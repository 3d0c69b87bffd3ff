namespace Driftling.Game.Creature;

// Growing a random set of body parts along the spine.
public partial class CreatureBehaviour
{
    /// <summary>How many parts to try on each bone; kept to spare an allocation at each spawn.</summary>
    private int[] randomPartsPlacements = [];

    /// <summary>The parts last drawn at random.</summary>
    public List<CreatureBodyPart> CreatureBodyParts { get; } = new(5);

    /// <summary>The share of its bones on which a creature grows parts: danger reads as spikes.</summary>
    private FloatRange PartCoverage => DangerLevel switch
    {
        2 => (0.65f, 0.75f),
        1 => (0.55f, 0.65f),
        _ => (0.4f, 0.5f),
    };

    public void RandomizeParts()
    {
        CreatureBodyParts.Clear();
        if (creaturePartCreator is not { DisableRandomParts: false } creator)
        {
            return;
        }

        if ((DangerLevel > 0 || hasCreatureCreator || IsLocalPlayer)
            && boneChainAnimator?.SpineBoneTransforms is { Count: > 0 } bones)
        {
            DrawPartCounts(bones.Count);
            float tilt = MathF.Sin(10 * Clock.RealTime);
            for (int i = 0; i < bones.Count; i++)
            {
                CreatureBodyPartPlacement placement = i == 0 ? CreatureBodyPartPlacement.Back
                    : i == bones.Count - 1 ? CreatureBodyPartPlacement.Front
                    : CreatureBodyPartPlacement.Side;
                GrowParts(creator, bones[i], placement, randomPartsPlacements[i], tilt);
            }
        }

        if (IsLocalPlayer && ActiveRecord is { } record)
        {
            // A list of its own: this pooled body may draw parts for another record later.
            record.BodyParts = [.. CreatureBodyParts];
            creator.BindParts(record.BodyParts);
        }
        else
        {
            creator.BindParts(CreatureBodyParts);
        }
    }

    private void DrawPartCounts(int bones)
    {
        Array.Resize(ref randomPartsPlacements, bones);
        float covered = PartCoverage.Random() * bones;
        for (int i = 0; i < bones; i++)
        {
            randomPartsPlacements[i] = covered >= i ? 1 : 0;
        }

        randomPartsPlacements.Shuffle();
        randomPartsPlacements[^1] = hasCreatureCreator ? Rng.Range(1, 4) : 1;
        randomPartsPlacements[0] = hasCreatureCreator ? Rng.Range(1, 3) : 1;
    }

    private void GrowParts(
        CreaturePartCreator creator, Transform bone, CreatureBodyPartPlacement placement, int count, float tilt)
    {
        CreatureBodyPartConfig? config = hasCreatureCreator ? null : bone.SceneObject.Get<CreatureBodyPartConfig>();
        if (count == 0 || config is { DisablePart: true })
        {
            return;
        }

        List<CreatureBodyPartTemplate> candidates = creator.randomParts;
        candidates.Clear();

        // A loop, and no query: every respawn of a pooled creature grows its parts anew.
        IReadOnlyList<CreatureBodyPartTemplate> all = creator.CreatureBodyPartsList.List;
        for (int i = 0; i < all.Count; i++)
        {
            if ((all[i].PlacementFlags & placement) != 0)
            {
                candidates.Add(all[i]);
            }
        }

        for (int left = config?.Quanity.RandomInclusive() ?? count; left > 0; left--)
        {
            CreatureBodyPart? part = creator.GetRandomPart(candidates, bone, placement, tilt, out var used, config);
            if (part != null && used != null)
            {
                candidates.Remove(used);
                CreatureBodyParts.Add(part);
            }
        }
    }
}
