namespace Driftling.Game.Creature;

/// <summary>
/// The mind of everything that fights, the player's creature on automatic play included: it picks a target from its
/// surroundings, chases it or runs from it, wanders without one, and lets its spell tree press spells.
/// </summary>
public sealed partial class ChaseBehavior : Component, IAIBehavior, IPooledPart
{
    /// <summary>The spell tree's variable that carries the creature.</summary>
    public const string TreeVariable = "obj";

    private const float AggroConeDegrees = 120;

    /// <summary>
    /// A player whose stealth is below this has hidden, and is not hunted. Camouflage alone stays above it.
    /// </summary>
    private const float HiddenBelow = 0.5f;

    /// <summary>Seconds between decisions while the player cannot see the creature.</summary>
    private const float UnwatchedReactionTime = 1;

    private BehaviourTree? spellTree;
    private float spellTreeTime;
    private float wanderTime;
    private float aggroTime;

    /// <summary>It casts nothing and looks about less often.</summary>
    public bool IsPassive { get; init; }

    /// <summary>
    /// With nothing in sight it makes for the player instead of roaming, so that it comes into view wherever in the
    /// water it arrived. A hidden player it cannot find.
    /// </summary>
    public bool HuntsPlayer { get; init; }

    public CreatureBehaviour obj => field ??= SceneObject.Require<CreatureBehaviour>();
    public CreatureBehaviour? target { get; private set; }
    public Dictionary<SpellId, AISpellData> AiSpellTriggersSet { get; } = [];

    /// <summary>
    /// On automatic play the player's own touch wins for a moment; the mind only bites what is in the way.
    /// </summary>
    private bool IsOverruled => obj.CreatureFlags.Automation && Clock.Time <= obj.timings.automationOverride;

    private Vector3 Position => Transform.Position;

    public void UpdateManaged()
    {
        if (!obj.Fields.IsDead)
        {
            obj.world.aiSystem.QueueUpdate(obj);
        }
    }

    public void Tick()
    {
        obj.LastAIUpdate = Clock.Time;
        bool isOverruled = IsOverruled;
        if (!obj.Fields.IsFarAway)
        {
            target = isOverruled ? CombatHelper.GetFirstHostileCreatureInFrontMouth(obj)?.Creature : RefreshTarget();
        }

        isEvading = false;
        if (!isOverruled)
        {
            obj.TargetCreature = null;
            RedrawCourage();
            if (target is not { Fields.IsDead: false })
            {
                Wander();
                return;
            }

            Engage(target);
        }

        obj.TargetCreature = target;
        TickSpellTree();
    }

    protected override void OnCreate()
    {
        aggroTime = Rng.Range(20f, 30f);
        CanEvade = obj.creatureTemplate is not { NoEvade: true };

        spellTree = IsPassive ? null : GetInChildren<BehaviourTree>();
        if (spellTree is not null && !LevelManager.IsInMenu)
        {
            spellTree.SetVariable(TreeVariable, (SharedCreatureBehavior)obj);
            spellTree.EnableTree();
        }
    }

    private void Engage(CreatureBehaviour foe)
    {
        ShowAggro(foe);
        obj.Fields.MoveEvent = true;
        if (!ShouldEvade(foe))
        {
            evadeTime = 0;
            obj.MoveTarget = foe.ClosestPoint(Position);
            return;
        }

        isEvading = Evade(foe);
        if (isEvading)
        {
            obj.Fields.MoveEvent = Position.DistanceSquared(obj.MoveTarget) > 1;
        }
        else
        {
            obj.MoveTarget = foe.Transform.Position;
        }
    }

    private void Wander()
    {
        obj.Fields.MoveEvent = true;
        if (HuntsPlayer && obj.world.activePlayer is { Fields.IsDead: false } player
            && player.Modifiers.StealthRatio > HiddenBelow)
        {
            obj.MoveTarget = player.Transform.Position.WithY(WorldConstants.SpawnHeight);
            return;
        }

        if (Clock.Time - wanderTime > Rng.Range(1.5f, 5f) || Position.Distance(obj.MoveTarget) < obj.size
            || obj.MoveTarget.IsEmpty())
        {
            wanderTime = Clock.Time;
            obj.MoveTarget = CombatHelper.GetWanderTarget(obj).WithY(WorldConstants.SpawnHeight);
        }
    }

    private void ShowAggro(CreatureBehaviour foe)
    {
        if (obj.Fields.IsVisible && foe.Fields.IsVisible && obj.IsFacing(foe.Transform.Position, AggroConeDegrees))
        {
            AggroCry.RaiseIfDue(obj, ref aggroTime);
        }
    }

    private void TickSpellTree()
    {
        if (spellTree is null)
        {
            return;
        }

        bool isWatched = obj.Fields is { IsVisible: true, IsClose: true };
        float reaction = isWatched ? obj.Fields.ReactionTime + Rng.Range(0.05f, 0.1f) : UnwatchedReactionTime;
        if (Clock.Time > spellTreeTime + reaction)
        {
            spellTreeTime = Clock.Time;
            spellTree.Tick();
        }
    }
}
