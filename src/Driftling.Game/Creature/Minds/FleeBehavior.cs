/*
 * Steers a creature each frame by writing a move target and a move flag into its
 * CreatureBehaviour. OnUpdate measures the distance to the active player and hands over to RunFrom
 * inside safeDistance, or to Wander at or beyond it. GetTarget stands apart from that loop and
 * only answers a query. The wander timer is the state that outlives a frame, so ForgetLife clears
 * it for reuse.
 */
namespace Driftling.Game.Creature;

/// <summary>
/// Runs from the player by ways that the navigation mesh allows. It acts every frame, outside the AI queue.
/// </summary>
public sealed class FleeBehavior : Component, IPooledPart
{
    /// <summary>
    /// The input is a squared distance, so the last key, 40000, lies at 200 units.
    /// </summary>
    private static readonly Curve DistanceCurve = new(new CurveKey(0, 10000), new CurveKey(40000, 0));

    private float wanderTime;

    /// <summary>From this far off, the player is no threat.</summary>
    public float safeDistance { get; init; } = 100;

    /// <summary>Its target search considers only the player.</summary>
    public bool IsBoss { get; init; }

    public CreatureBehaviour obj => field ??= SceneObject.Require<CreatureBehaviour>();

    private Vector3 Position => Transform.Position;

    /// <summary>
    /// At 0 the timer looks long expired once the game clock is past 5 seconds, so a reused
    /// creature picks a new heading at once.
    /// </summary>
    public void ForgetLife() => wanderTime = 0;

    /// <summary>The nearest creature of another team that a path leads to.</summary>
    public GameObjectEntity? GetTarget() => obj.world.Targets
        .Where(other => other.EntityFields.Team != obj.EntityFields.Team && (!IsBoss || other.IsLocalPlayer))
        .OrderByDescending(other => DistanceCurve.Evaluate(Position.DistanceSquared(other.Transform.Position)))
        .FirstOrDefault(other => CanReach(other.Transform.Position));

    protected override void OnUpdate()
    {
        if (obj.Fields.IsDead || GameManager.Instance.GameStatus != GameStatuses.Playing
            || obj.world.activePlayer is not { } player)
        {
            return;
        }

        Vector3 threat = player.Transform.Position;
        if (Position.Distance(threat) >= safeDistance)
        {
            Wander();
        }
        else
        {
            RunFrom(threat);
        }
    }

    private bool CanReach(Vector3 point) => NavigationMesh.CalculatePath(Position, point, NavmeshHelper.NavmeshPath);

    private void RunFrom(Vector3 threat)
    {
        Span<Vector3> points = stackalloc Vector3[Compass.Points];
        Compass.FarthestFirst(Position, obj.size * 10, threat, points);
        // Cleared before the search, so that a creature with no reachable point asks for no move
        // instead of following its old target.
        obj.Fields.MoveEvent = false;
        foreach (Vector3 point in points)
        {
            if (CanReach(point))
            {
                obj.MoveTarget = point;
                obj.Fields.MoveEvent = true;
                return;
            }
        }
    }

    private void Wander()
    {
        obj.Fields.MoveEvent = true;
        // The limit is drawn again on each call: a target is kept for at least 1.5 seconds and
        // replaced after 5, unless the creature comes within half its size of it first.
        if (Clock.Time - wanderTime <= Rng.Range(1.5f, 5f) && Position.Distance(obj.MoveTarget) >= obj.size / 2)
        {
            return;
        }

        wanderTime = Clock.Time;
        Vector3 velocity = obj.body?.Velocity ?? Vector3.Zero;
        Vector3 ahead = velocity.Normalized * (obj.MaxMovementSpeed * Rng.Range(2, 4));
        Vector2 disc = Rng.InsideUnitCircle * Rng.Range(5, 10);
        var sway = new Vector3(disc.X, 0, disc.Y);
        // The sway is turned to face along the velocity, which needs a direction, so a body at
        // rest uses it unturned.
        obj.MoveTarget = Position + ahead + (velocity.IsEmpty2D() ? sway : Quaternion.LookRotation(velocity) * sway);
    }
}
