/*
 * Spawns entities from templates at three moments: when the component starts, when an entity dies,
 * and when it dies under timed effects. The two death methods first store the dying entity in obj,
 * then test each template's trigger and cause before ExecuteTrigger draws a count and SpawnOne
 * resolves type, size, place and team. Values marked as inherited are read from obj, so it has to
 * be set before a template runs.
 */
namespace Driftling.Game.Worlds;

/// <summary>Spawns further entities when its object first appears and when its entity dies.</summary>
public sealed class ObjectCreationList : Component
{
    private const int MinorBonusLevels = 5;
    private const int MajorBonusLevels = 10;

    public List<ObjectCreationListTemplate> list { get; init; } = [];

    /// <summary>The entity that the lists inherit from. Without one they fall back on their own fixed values.</summary>
    public GameObjectEntity? obj { get; set; }

    public void OnDeath(GameObjectEntity source, IReadOnlyList<Transform>? deathBones)
    {
        // Set ahead of the loop because SpawnOne, Position and Weights read the victim, its level
        // and its slayer through obj, not through a parameter.
        obj = source;
        foreach (ObjectCreationListTemplate template in list)
        {
            if (Fires(template, ObjectCreationListTrigger.Death, source))
            {
                Census.Note(RuleOfDeath(source.deathType));
                ExecuteTrigger(template, deathBones);
            }
        }
    }

    /// <summary>Runs the lists of the timed effects that the entity died under.</summary>
    public void OnDeathWithEffect(
        List<ObjectCreationListTemplate> templates, GameObjectEntity source, IReadOnlyList<Transform>? deathBones)
    {
        obj = source;
        foreach (ObjectCreationListTemplate template in templates)
        {
            // The try sits inside the loop, so a failure ends its own template and the next one
            // still runs.
            try
            {
                if (Fires(template, ObjectCreationListTrigger.DeathWithEffect, source))
                {
                    Census.Note(PlayRule.CreationOnDeathWithEffect);
                    ExecuteTrigger(template, deathBones);
                }
            }
            catch (Exception failure)
            {
                // One broken list must not keep the others from running, nor the entity from its pool.
                Log.Warning($"A death effect of {Name} spawned nothing: {failure.Message}");
            }
        }
    }

    /// <summary>The count is drawn anew after every spawn, which favours the low end of its range.</summary>
    public void ExecuteTrigger(ObjectCreationListTemplate template, IReadOnlyList<Transform>? deathBones)
    {
        // The condition draws again before each pass. With a range of 1 to 3 and even draws, the
        // first spawn is certain, the second needs a 2 or 3 (2/3) and the third a 3 (1/3), so one,
        // two or three spawns come up with chances 3/9, 4/9 and 2/9. A CountMin of 0 can end the
        // loop before anything spawns.
        for (int spawned = 0; spawned < Rng.Range(template.CountMin, template.CountMax + 1); spawned++)
        {
            SpawnOne(template, deathBones);
        }
    }

    protected override void OnStart()
    {
        foreach (ObjectCreationListTemplate template in list)
        {
            // DeathType is not consulted for this trigger. No bones exist yet, and if obj is unset
            // the inherited values fall back on the template's own.
            if (template.Trigger == ObjectCreationListTrigger.Start)
            {
                Census.Note(PlayRule.CreationOnStart);
                ExecuteTrigger(template, null);
            }
        }
    }

    /// <summary>A death has one cause; the flags only let a list name several.</summary>
    private static PlayRule RuleOfDeath(DeathTypes cause) => cause switch
    {
        DeathTypes.Detonated => PlayRule.CreationOnDeathDetonated,
        DeathTypes.Lasered => PlayRule.CreationOnDeathLasered,
        DeathTypes.Crushed => PlayRule.CreationOnDeathCrushed,
        DeathTypes.Electrocuted => PlayRule.CreationOnDeathElectrocuted,
        DeathTypes.Poisoned => PlayRule.CreationOnDeathPoisoned,
        _ => PlayRule.CreationOnDeathEaten,
    };

    /// <summary>
    /// One shared bit is enough, so a template naming two causes fires on either. A template that
    /// leaves DeathType at zero matches no death.
    /// </summary>
    private static bool Fires(
        ObjectCreationListTemplate template, ObjectCreationListTrigger trigger, GameObjectEntity source) =>
        template.Trigger == trigger && (template.DeathType & source.deathType) != 0;

    private void SpawnOne(ObjectCreationListTemplate template, IReadOnlyList<Transform>? deathBones)
    {
        // Sample's result indexes Types, so each weight array must run parallel to it. A victim at
        // level 12 and a slayer at 3 differ by 9, which selects the minor bonus weights; at 13 the
        // gap of 10 selects the major ones, or the minor if those are empty. Without a victim or
        // slayer the gap is null, matches neither case, and Distribution applies.
        GameObjectType type = template.RandomDistribution
            ? template.Types[MathExtensions.Sample(Weights(template))]
            : Rng.Pick(template.Types);

        // An inherited size is passed as both minimum and maximum, which leaves no spread. Body
        // velocity has no template value to fall back on: not inherited, it is passed as null.
        World.Instance.Spawn(
            type,
            InheritedIf(template.InheritSize)?.size ?? template.MinSize,
            InheritedIf(template.InheritSize)?.size ?? template.MaxSize,
            Position(template, deathBones),
            InheritedIf(template.InheritBodyVelocity)?.body,
            InheritedIf(template.InheritTeam)?.EntityFields.Team ?? template.Team,
            rotation: InheritedIf(template.InheritRotation)?.Transform.Rotation
                ?? (template.Rotation.IsIdentity ? Rng.Rotation : template.Rotation),
            addRandomForce: Rng.Range(template.AddRandomVelocityForceMin, template.AddRandomVelocityForceMax),
            ignoreBounds: true,
            radius: InheritedIf(template.InheritRadius)?.size ?? template.Radius,
            spawnFlags: GameObjectSpawnFlags.OCL);
    }

    /// <summary>
    /// Null covers both a cleared flag and a missing obj, so one ?? at the caller handles the two
    /// cases alike.
    /// </summary>
    private GameObjectEntity? InheritedIf(bool inherit) => inherit ? obj : null;

    private Vector3 Position(ObjectCreationListTemplate template, IReadOnlyList<Transform>? deathBones)
    {
        if (template.InheritPosition && deathBones is { Count: > 0 })
        {
            // Picked anew for each spawn, so several spawns can scatter over the body. Without
            // bones the entity's own position is used.
            return Rng.Pick(deathBones).Position;
        }

        return InheritedIf(template.InheritPosition)?.Transform.Position ?? template.Position;
    }

    /// <summary>Beating something far above one's own level pays better.</summary>
    private float[] Weights(ObjectCreationListTemplate template) =>
        (obj?.EntityFields.Level - obj?.slayer?.EntityFields.Level) switch
        {
            >= MajorBonusLevels when template.BonusDistributionMajor.Length > 0 => template.BonusDistributionMajor,
            >= MinorBonusLevels when template.BonusDistributionMinor.Length > 0 => template.BonusDistributionMinor,
            _ => template.Distribution,
        };
}
