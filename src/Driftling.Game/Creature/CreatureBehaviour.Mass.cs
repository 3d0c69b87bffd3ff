namespace Driftling.Game.Creature;

// Size and mass, and the ways of losing them.
public partial class CreatureBehaviour
{
    private const float SmallestSplitSize = 2;
    private const float SplitEffectSeconds = 2;

    /// <summary>How far a split's twin comes into being from the middle of its parent, in the parent's sizes.</summary>
    private const float SplitClearance = 2.5f;

    private static readonly ParticleFXType[] SplitEffects = [ParticleFXType.Split];

    private float EditorSize => creatureCreator?.EditorSize ?? 0;

    /// <summary>Seconds between refreshes of the body's mass, which are not cheap.</summary>
    private float MassInterval => Fields.IsFarAway ? 10 : IsLocalPlayer ? 1.5f : 5;

    public override void UpdateSize()
    {
        size = Modifiers.SizeRatio * (RealSize + EditorSize);
        base.UpdateSize();
        UpdateMass();
    }

    public void UpdateMass()
    {
        if (Clock.Time < timings.massTime)
        {
            return;
        }

        float mass = Fields.StartMass + (size + EditorSize) * Modifiers.SizeToMassRatio;
        if (body is not null && body.Mass != mass)
        {
            body.Mass = mass;
        }

        timings.massTime = Clock.Time + MassInterval;
    }

    public virtual void DropMass(float mass)
    {
        if (Fields.IsDead || !CreatureFlags.CanEat || size <= RealSize)
        {
            return;
        }

        size -= mass;
        health = MathF.Min(health, size);
    }

    /// <summary>Leaves half of the creature behind as another of its type.</summary>
    public virtual void DropMass()
    {
        Halve();
        SpawnOtherHalf(Vector3.Forward * size);
    }

    public virtual void Split()
    {
        if (Fields.IsDead || size < SmallestSplitSize)
        {
            return;
        }

        var offset = new Vector3(Rng.Range(0, size), 0, Rng.Range(0, size));

        // Drawn that close, the twin would lie inside its parent and find no room: it is moved out along the same
        // line until it is clear of the parent's body.
        float clear = size * SplitClearance;
        offset = offset.Length() >= clear ? offset : (offset.IsEmpty() ? Vector3.Right : offset.Normalized) * clear;
        Halve();
        if (SpawnOtherHalf(offset) is not { } twin)
        {
            return;
        }

        twin.health = size;
        if (Fields.IsVisible)
        {
            ShowSplit(twin.Transform);
        }
    }

    private static void ShowSplit(Transform twin)
    {
        ParticleFXSystem effects = ParticleFXSystem.Instance;
        effects.Create(ParticleFXType.Shockwave, twin.Position, Quaternion.Identity, twin, SplitEffectSeconds);
        SceneObject? splash =
            effects.CreateRandom(SplitEffects, twin.Position, Quaternion.Identity, twin, SplitEffectSeconds);
        if (splash?.Get<AudioSource>() is { } sound)
        {
            sound.Volume = 0.15f;
            sound.Pitch = Rng.Range(0.85f, 1.15f);
            sound.Play();
        }
    }

    private void Halve() => health = size /= 2;

    private GameObjectEntity? SpawnOtherHalf(Vector3 offset) =>
        world.Spawn(type, size, size, Transform.Position + offset, body, EntityFields.Team)?.Get<GameObjectEntity>();
}
