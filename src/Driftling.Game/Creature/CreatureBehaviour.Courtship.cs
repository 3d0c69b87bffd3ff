namespace Driftling.Game.Creature;

// Wild creatures breed. Two of a kind that have been left in peace for a while swim close, court, and once the mating
// is complete one of them splits in two: the water fills up again where the player has not been hunting.
public partial class CreatureBehaviour
{
    /// <summary>A creature must be this large to split, and so to breed.</summary>
    public const float SmallestBreedingSize = SmallestSplitSize;

    /// <summary>Seconds that a creature lives, and goes unhurt, before it looks for a mate.</summary>
    private const float SettledSeconds = 12;

    /// <summary>Seconds between two looks for a mate.</summary>
    private const float CourtshipLookSeconds = 2;

    /// <summary>Mating progress for each second that a pair spend together: a mating takes five seconds.</summary>
    private const float MatingPerSecond = 0.2f;

    /// <summary>How close a mate must swim for the mating to go on, in the pair's summed sizes.</summary>
    private const float MatingReach = 2.5f;

    /// <summary>How far off a creature notices a suitor, which it then swims to, in the pair's summed sizes.</summary>
    private const float SuitorReach = 6;

    private float courtshipLookTime;

    /// <summary>
    /// Whether the creature could mate now: wild, grown, alive, left in peace, and rested from its last mating.
    /// </summary>
    public bool IsReadyToMate =>
        !IsLocalPlayer && !IsPlayerLike && !IsBoss && !IsInanimate && ai is { Enabled: true }
        && !Fields.IsDead && !Fields.IsFarAway && size >= SmallestBreedingSize
        && !IsInCombat && TargetCreature is null or { IsFood: true } && !HasAttaches
        && Clock.Time >= CreatureFields.MatingTimeout && Clock.Time - timings.start >= SettledSeconds;

    /// <summary>
    /// Swims to its mate and courts it while both stay ready; the first of the pair whose mating is complete splits.
    /// </summary>
    public void UpdateCourtship()
    {
        CreatureBehaviour? mate = CreatureFields.Mating > 0 ? FindMate() : null;
        if (mate is not null && IsReadyToMate && mate.IsReadyToMate)
        {
            MoveTarget = mate.Transform.Position;
            Fields.MoveEvent = true;
            if (IsNear(mate, MatingReach))
            {
                CreatureFields.Mating += MatingPerSecond * Clock.Delta;
            }
        }
        else if (CreatureFields.Mating > 0)
        {
            Forsake();
            return;
        }
        else if (Clock.Time >= courtshipLookTime)
        {
            // Spread over the creatures by their ids, and drawn from no chance, so that the looks leave every other
            // draw of a run as it was.
            courtshipLookTime = Clock.Time + CourtshipLookSeconds * (0.75f + (InstanceID & 7) / 14f);
            if (IsReadyToMate && FindSuitor() is { } suitor)
            {
                Court(suitor);
                suitor.Court(this);
            }

            return;
        }

        bool isComplete = CreatureFields.Mating >= 1;
        UpdateMating();
        if (isComplete)
        {
            CreatureFields.MatingId = 0;
            Split();
        }
    }

    private void ForgetCourtship() => courtshipLookTime = 0;

    private void Forsake() => (CreatureFields.Mating, CreatureFields.MatingId) = (0, 0);

    private void Court(CreatureBehaviour mate)
    {
        CreatureFields.MatingId = mate.InstanceID;
        CreatureFields.Mating = MathF.Max(CreatureFields.Mating, MatingPerSecond * Clock.Delta);
    }

    /// <summary>The creature that it courts, while that one courts it back.</summary>
    private CreatureBehaviour? FindMate()
    {
        if (CreatureFields.MatingId == 0)
        {
            return null;
        }

        foreach (CreatureBehaviour other in world.Targets)
        {
            if (other.InstanceID == CreatureFields.MatingId)
            {
                return other.IsMatingTarget(this) && !other.Fields.IsDead ? other : null;
            }
        }

        return null;
    }

    /// <summary>The nearest of its own kind, in reach, that is ready and courts nobody else.</summary>
    private CreatureBehaviour? FindSuitor()
    {
        CreatureBehaviour? nearest = null;
        float nearestDistance = float.MaxValue;
        foreach (CreatureBehaviour other in world.Targets)
        {
            if (other == this || other.type != type || other.CreatureFields.Mating > 0 || !other.IsReadyToMate
                || !IsNear(other, SuitorReach))
            {
                continue;
            }

            float distance = Transform.Position.DistanceSquared(other.Transform.Position);
            if (distance < nearestDistance)
            {
                (nearest, nearestDistance) = (other, distance);
            }
        }

        return nearest;
    }

    private bool IsNear(CreatureBehaviour other, float sizes)
    {
        float reach = (size + other.size) * sizes;
        return Transform.Position.DistanceSquared(other.Transform.Position) <= reach * reach;
    }
}
