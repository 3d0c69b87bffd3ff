namespace Driftling.Game.Creature;

// One life of a pooled creature: from its spawn to its death.
public partial class CreatureBehaviour
{
    private const float StartFulness = 0.6f;
    private const float HatchSeconds = 3;

    public override void Initialize(bool activate)
    {
        bool growsChain = CreatureComponents.RandomJoints.Enabled;
        EntityFlags.DisableGrow |= growsChain || hasSpine;
        base.Initialize(activate);
        InitializeSkin();
        InitializeEquipment();
        InitializeBody();
        DelayNextOfKind(share: 1);

        UpdateModifiers();
        UpdateSize();
        UpdateBounds();
        InitUnitFrame();

        foreach (SceneObject follower in Subscribers)
        {
            follower.SetActive(activate);
        }

        // No cull has seen the body yet, and no frame has measured its distance: both come from where it is now.
        UpdatePosition();
        bool isInView = selfRenderer is { } body && Rendering.IsInView(body.SceneObject.Layer, VisibilityBounds);
        if (isInView && !Fields.IsFarAway && CreatureFlags.InitSpawnAudio && world.IsPlaying)
        {
            ParticleFXList.SpawnCreature(ParticleFXSystem.Current, this);
        }
    }

    public override void Die(DeathTypes deathType, GameObjectEntity? slayer, float delay)
    {
        if (Fields.IsDead)
        {
            return;
        }

        Detach(this, immuneDuration: 0);
        body?.DetectCollisions = false;
        ForceFieldAura?.DeActivate();
        MagnetForceFieldAura?.DeActivate();
        trail?.OnDeath();

        if (slayer is { IsLocalPlayer: true } && !IsLocalPlayer && creatureTemplate is { AchievementId.Length: > 0 })
        {
            GameManager.Instance.ReportProgress(creatureTemplate.AchievementId, 100);
        }

        projectile?.Detonate(deathType);
        if (deathType != DeathTypes.System)
        {
            DelayNextOfKind(share: 0.5f);
        }

        base.Die(deathType, slayer, delay);
    }

    public override void Death()
    {
        if (IsDeathCompleted)
        {
            steering?.Enabled = false;
            trail?.OnDeath();
            UpdateMaterials();
        }

        base.Death();
    }

    /// <summary>
    /// Its grips, presses and stamps go; then comes its template's start: fulness, modifiers, an egg, a mass.
    /// </summary>
    protected override void ResetLife()
    {
        base.ResetLife();

        // A link of a chain is initialised a second time, after it has been joined on.
        if (!CreatureComponents.RandomJoints.Enabled)
        {
            Detach(this, immuneDuration: 0);
        }

        SpellTriggers.Clear();
        SpellStopTriggers.Clear();
        (JumpTrigger, EatTrigger, MeleeTrigger, MeleeTriggerAlt) = (false, false, false, false);
        LastSteeringUpdate = LastAIUpdate = 0;
        ClearVeil();
        ForgetCourtship();

        timings.mutationTime = timings.start;
        timings.lastAction = timings.start + Rng.Range(10, 15);
        timings.lastMove = timings.start;
        CreatureFields.Fulness = StartFulness;
        InitializeModifiers();

        MoveTarget = Vector3.Zero;
        TargetCreature = null;
        StartPosition = Transform.Position;

        if (CreatureComponents.RandomMass is { Enabled: true, Range: var range })
        {
            Fields.StartMass = Rng.Range(range.Min, range.Max);
        }
    }

    private void InitializeEquipment()
    {
        steering?.Initialize(this);
        animator?.SetBool(RunFlag, true);

        ForceFieldAura?.Activate();
        MagnetForceFieldAura?.active = false;
        MagnetForceFieldAura?.Activate();
    }

    /// <summary>Holds back the next creature of this type by a share of the level's spawn time for it.</summary>
    private void DelayNextOfKind(float share)
    {
        if (!world.IsRehearsing && world.Level is { } level && level.SpawnTimes.TryGetValue(type, out FloatRange range))
        {
            level.spawnTimers[type] = level.Session.sessionTime + Rng.Range(range.Min * share, range.Max * share);
        }
    }

    private void UpdateEgg()
    {
        if (CreatureFields.Egg > 0)
        {
            CreatureFields.Egg = MathF.Max(0, CreatureFields.Egg - Clock.Delta / HatchSeconds);
        }
    }
}
