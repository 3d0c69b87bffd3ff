namespace Driftling.Game.Creature;

// When to run, and where.
public sealed partial class ChaseBehavior
{
    private const float EvadeDistance = 20;

    /// <summary>A foe further off than this is not worth running from.</summary>
    private const float ThreatRange = 25;

    private const float EvadeArrivalRange = 3;

    private float evadeTime;
    private float EvadeAtHealthPctRandom;
    private float EvadeRangeTick;

    /// <summary>It runs from whatever is nearest, however healthy it is.</summary>
    public bool IsFleeing { get; init; }

    /// <summary>It runs when its health is below this fraction of its foe's.</summary>
    public float EvadeAtHealthPct { get; init; } = 0.25f;

    /// <summary>How far its courage wavers from <see cref="EvadeAtHealthPct"/>.</summary>
    public FloatRange EvadeAtHealthPctRndRange { get; init; } = new(-0.1f, 0.1f);

    public bool CanEvade { get; set; }
    public bool isEvading { get; private set; }

    private void RedrawCourage()
    {
        if (Clock.Time > EvadeRangeTick)
        {
            EvadeRangeTick = Clock.Time + Rng.Range(3, 10);
            EvadeAtHealthPctRandom = EvadeAtHealthPctRndRange.Random();
        }
    }

    private bool ShouldEvade(CreatureBehaviour foe)
    {
        if (!CanEvade || IsFleeing)
        {
            return CanEvade;
        }

        float ownStrength = obj.health * MathF.Max(1, obj.Modifiers.DamageRatio);
        float foeStrength = foe.health * (foe.creatureTemplate?.EvadeRateModifier ?? 1);
        return !foe.IsFood && ownStrength / foeStrength < EvadeAtHealthPct + EvadeAtHealthPctRandom;
    }

    /// <summary>Holds or picks a point to run to, and says whether there is one.</summary>
    private bool Evade(CreatureBehaviour foe)
    {
        if (Clock.Time < evadeTime && Position.Distance(obj.MoveTarget) > EvadeArrivalRange)
        {
            return true;
        }

        evadeTime = Clock.Time + Rng.Range(1f, 5f);
        Vector3 threat = foe.Transform.Position;
        if (Position.Distance(threat) > ThreatRange)
        {
            return false;
        }

        Span<Vector3> points = stackalloc Vector3[Compass.Points];
        Compass.FarthestFirst(Position.WithY(WorldConstants.SpawnHeight), EvadeDistance, threat, points);
        obj.MoveTarget = points[0];
        return true;
    }
}
