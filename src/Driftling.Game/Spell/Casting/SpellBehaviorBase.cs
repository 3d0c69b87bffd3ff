namespace Driftling.Game.Spell;

/// <summary>
/// What a spell does. One behaviour serves every caster of its spell, and every copy of the spell made with `with`,
/// so what belongs to one cast is kept in its <see cref="SpellCastInfo"/>: its times, and whatever the behaviour
/// <see cref="Remember"/>s for it. A behaviour holds no state of its own beyond its settings.
/// </summary>
public abstract partial class SpellBehaviorBase
{
    private readonly SceneScoped<SceneServices> services = new(() => new());

    /// <summary>Put on the victims. It also names the damage type and the cause of death of the spell's hits.</summary>
    public EffectDescriptor? Effect { get; init; }

    /// <summary>Put on the caster.</summary>
    public EffectDescriptor? SelfEffect { get; init; }

    protected World World => Services.World;

    protected DamageSystem DamageSystem => Services.Damage;

    protected EffectsManager EffectsManager => Services.Effects;

    protected ParticleFXSystem Particles => Services.Particles;

    /// <summary>Scratch space for the creatures that one operation works on.</summary>
    protected List<CreatureBehaviour> Targets => Services.Targets;

    private SceneServices Services => services.Value;

    /// <summary>Binds the behaviour to the current scene ahead of its first cast there.</summary>
    public void Init() => _ = Services;

    /// <summary>Starts a cast. Returning false refuses it: nothing is recorded or paid.</summary>
    public virtual bool Execute(SpellDescriptor spell, CreatureBehaviour source, int castId) => false;

    /// <summary>The cast was stopped before its end.</summary>
    public virtual void ExecuteOnCancel(SpellDescriptor spell, CreatureBehaviour source, int castId)
    {
    }

    /// <summary>The cast has run to its end.</summary>
    public virtual void ExecuteOnCast(SpellDescriptor spell, CreatureBehaviour source, int castId)
    {
    }

    /// <summary>The caster touches a hostile creature, once in each physics step, while the cast runs.</summary>
    /// <param name="attackKey">The entry that the damage log holds once this cast has struck this creature.</param>
    public virtual void ExecuteOnCollision(
        SpellDescriptor spell,
        CreatureBehaviour source,
        CreatureBehaviour collider,
        Vector3 hit,
        DamageLogEntry attackKey)
    {
    }

    public virtual void ExecuteOnTick(SpellDescriptor spell, CreatureBehaviour source, int castId)
    {
    }

    /// <summary>
    /// The end of the cast time of the caster's running cast of the spell, as the last pass left it; past for none.
    /// It is kept with the cast, because every caster of the spell shares this behaviour.
    /// </summary>
    protected static float EffectEndTime(SpellDescriptor spell, CreatureBehaviour source) =>
        SpellManager.Instance.IsSpellCasting(spell.Id, source.InstanceID, out SpellCastInfo cast)
            ? cast.EffectEndTime
            : float.NegativeInfinity;

    /// <summary>What this behaviour has kept for the caster's cast of the spell, from its start on.</summary>
    protected static CastMemory Remembered(SpellDescriptor spell, CreatureBehaviour source) =>
        SpellManager.Instance.Remembered(spell, source);

    /// <summary>Keeps something for the caster's cast of the spell alone, until the cast ends.</summary>
    protected static void Remember(SpellDescriptor spell, CreatureBehaviour source, in CastMemory memory) =>
        SpellManager.Instance.Remember(spell, source, memory);

    /// <summary>The spell's reach in world units; 0 when it has none.</summary>
    public virtual float GetDistance(CreatureBehaviour caster) => 0;

    private sealed class SceneServices
    {
        public World World { get; } = World.Instance;

        public DamageSystem Damage { get; } = DamageSystem.Instance;

        public EffectsManager Effects { get; } = EffectsManager.Instance;

        public ParticleFXSystem Particles { get; } = ParticleFXSystem.Instance;

        public List<CreatureBehaviour> Targets { get; } = new(16);
    }
}
