/*
 * Sets how long a corpse stays and shows its burst once per death. OnDeathStart rearms the burst
 * and writes the delay into the entity's timings; OnDeathEnd then plays the effects, with
 * BurstBones walking the spine. InitBones has to supply the bones beforehand, or only the central
 * effect appears.
 */
namespace Driftling.Game.Creature;

/// <summary>Lets a corpse linger, and halfway through bursts it, bone by bone.</summary>
public sealed class SlowDeathBehavior : Component
{
    private const float OpeningEffectSeconds = 10;

    /// <summary>The first option that covers the cause of death applies.</summary>
    public IReadOnlyList<SlowDeathOptions> DeathOptions { get; init; } = [];

    /// <summary>Whether the corpse bursts at all.</summary>
    public bool DeathFX { get; init; } = true;

    public bool SmallDeathFX { get; init; }
    public bool TinyDeathFX { get; init; }

    public List<Transform> DeathBones { get; private set; } = [];

    /// <summary>Bones below this index are tail, and do not burst.</summary>
    public int BonesOffset { get; private set; } = 1;

    /// <summary>This death's burst has been shown.</summary>
    public bool DeathTriggerEnd { get; private set; }

    /// <summary>The least distance between two bursts along the spine.</summary>
    private float BurstSpacing => TinyDeathFX ? 1 : 4;

    /// <summary>
    /// The list is kept by reference, so later changes the caller makes to it show up here.
    /// </summary>
    public void InitBones(List<Transform> deathBones, int bonesOffset)
    {
        DeathBones = deathBones;
        BonesOffset = bonesOffset;
    }

    public List<Transform> GetBones() => DeathBones;

    public void OnDeathStart(GameObjectEntity obj)
    {
        DeathTriggerEnd = false;
        if (obj.deathType == DeathTypes.System)
        {
            obj.timings.deathDelay = 0;
            return;
        }

        // With no matching option the entity keeps the death delay it already had.
        if (OptionFor(obj.deathType) is not { } option)
        {
            return;
        }

        if (obj.Fields.IsVisible && option.DeathFX != ParticleFXType.None
            && obj.HasAnyKindFlag((ulong)option.DeathFXKind))
        {
            ParticleFXSystem.Instance.Create(
                option.DeathFX, obj.BoundsCenter, Quaternion.Identity, null, OpeningEffectSeconds);
        }

        // The inner Max keeps the range from inverting: a DelayMin of 3 with the default DelayMax
        // of 2.5 gives 3.
        obj.timings.deathDelay = Rng.Range(option.DelayMin, MathF.Max(option.DelayMin, option.DelayMax));
    }

    public void OnDeathEnd(GameObjectEntity obj)
    {
        bool isFirstCall = !DeathTriggerEnd;
        // Set before the other checks, so a death that shows no burst is also marked as done and
        // later calls do nothing.
        DeathTriggerEnd = true;
        if (!isFirstCall || !DeathFX || obj.deathType is DeathTypes.Eaten or DeathTypes.System)
        {
            return;
        }

        BurstBones(obj);
        Vector3 centre = DeathBones.Count > 0 ? obj.BoundsCenter : obj.Transform.Position;
        if (TinyDeathFX)
        {
            ParticleFXList.DeathFXTiny(ParticleFXSystem.Instance, centre);
        }
        else
        {
            ParticleFXList.DeathFX(ParticleFXSystem.Instance, centre, SmallDeathFX, obj.deathType);
        }
    }

    private SlowDeathOptions? OptionFor(DeathTypes cause)
    {
        for (int i = 0; i < DeathOptions.Count; i++)
        {
            // The causes are flags, so one shared bit is enough. Put narrow options before broad
            // ones, as the search stops at the first match.
            if ((DeathOptions[i].DeathTypes & cause) != 0)
            {
                return DeathOptions[i];
            }
        }

        return null;
    }

    private void BurstBones(GameObjectEntity obj)
    {
        Vector3? lastBurst = null;
        // Runs from the last bone down to BonesOffset, and does nothing if the offset reaches the
        // bone count.
        for (int i = DeathBones.Count - 1; i >= BonesOffset; i--)
        {
            Vector3 bone = DeathBones[i].Position;
            // A null lastBurst makes the comparison false, so the first bone bursts. Distance is
            // taken from the last burst, not the last bone: with bones 1.5 apart in a line and a
            // spacing of 4, every third one bursts.
            if (lastBurst?.Distance(bone) < BurstSpacing)
            {
                continue;
            }

            lastBurst = bone;
            if (TinyDeathFX)
            {
                ParticleFXList.DeathFXTinyBone(ParticleFXSystem.Instance, bone);
            }
            else
            {
                ParticleFXList.DeathBoneFX(ParticleFXSystem.Instance, bone);
            }
        }
    }
}
