namespace Driftling.Game.Worlds;

public sealed partial class World
{
    private const int PlacementTries = 3;
    private const float PlacementReach = WorldConstants.TileSize * 0.35f;

    /// <summary>A spawn asks for this much more room than its box takes.</summary>
    private const float ElbowRoom = 1.5f;

    /// <summary>The clearance of an obstacle that has no solid core, such as a current.</summary>
    private const float OpenObstacleClearance = 10;

    private readonly Collider[] colliders = new Collider[20];

    /// <summary>Lets off-screen spawns appear in view, to watch them while debugging.</summary>
    public bool DEBUG_GUI { get; set; }

    /// <summary>The camera's view in this frame.</summary>
    public Frustum FrustumPlanes { get; private set; }

    public void UpdateFrustumPlanes() => FrustumPlanes = cam.CreatureCamera.Frustum;

    public bool VisibilityBoundsTest(Bounds box) => FrustumPlanes.Intersects(box);

    /// <summary>Depth is not tested.</summary>
    public bool IsOnScreen(Vector3 position) =>
        mainCamera.WorldToViewportPoint(position) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };

    /// <summary>
    /// Looks for a free place in the swimming plane around the player, and gives up after a few tries.
    /// </summary>
    public bool RandomPoint(Bounds objectBounds, Bounds colliderBounds, out Vector3 result, bool offscreen)
    {
        Vector3 pivot = TileMapManager.Current?.Pivot ?? Vector3.Zero;
        for (int i = 0; i < PlacementTries; i++)
        {
            result = (pivot + Rng.InsideUnitSphere * PlacementReach).WithY(WorldConstants.SpawnHeight);
            if (ValidatePosition(result, objectBounds, colliderBounds, offscreen, staticColliderCheckOnly: false))
            {
                return true;
            }
        }

        result = Vector3.Zero;
        return false;
    }

    /// <summary>Whether an entity with these boxes may appear at the position.</summary>
    /// <param name="colliderBounds">Empty except for obstacles, which keep their distance from each other.</param>
    /// <param name="staticColliderCheckOnly">Only obstacles count as being in the way.</param>
    public bool ValidatePosition(
        Vector3 position, Bounds objectBounds, Bounds colliderBounds, bool offscreen, bool staticColliderCheckOnly)
    {
        if (offscreen && CouldBeNoticed(position, objectBounds))
        {
            return false;
        }

        if (colliderBounds.Size.X > 0)
        {
            return HasRoomForObstacle(position, colliderBounds.Size.X);
        }

        foreach (Collider other in SolidsAround(position, MathF.Max(objectBounds.Extents.X, objectBounds.Extents.Z)))
        {
            if (!staticColliderCheckOnly || CollisionManager.GetObstacleFromCollider(other) != null)
            {
                return false;
            }
        }

        return true;
    }

    private static Bounds ObstacleBounds(GameObjectEntity entity, float size)
    {
        if (!entity.IsCollider)
        {
            return default;
        }

        float radius = entity.hasBodyCollider ? size * entity.bodyCollider.Radius : OpenObstacleClearance;
        return new Bounds(Vector3.Zero, new Vector3(radius));
    }

    private Vector3? FindPlace(
        GameObjectEntity entity, float size, Vector3 exactLocation, float radius, bool offScreen, bool ignoreBounds)
    {
        Bounds objectBounds = entity.EntityFlags.IgnoreSpawnBounds ? default : entity.SpawnRoom(size);
        Bounds colliderBounds = ObstacleBounds(entity, size);
        if (exactLocation.IsEmpty())
        {
            entity.SpawnBounds = objectBounds;
            return RandomPoint(objectBounds, colliderBounds, out Vector3 found, offScreen) ? found : null;
        }

        Vector3 place = exactLocation + (Rng.InsideUnitSphere * radius).WithY(0);
        entity.SpawnBounds = new Bounds(place, objectBounds.Size * ElbowRoom);
        bool fits = ignoreBounds || ValidatePosition(place, entity.SpawnBounds, colliderBounds, offScreen, false);
        return fits ? place : null;
    }

    private bool CouldBeNoticed(Vector3 position, Bounds objectBounds)
    {
        if (activePlayer?.Transform.Position.DistanceSquared(position) < GameObjectEntity.closeDistanceSquaredThreshold)
        {
            return true;
        }

        return !DEBUG_GUI
            && (IsOnScreen(position) || VisibilityBoundsTest(new Bounds(position, objectBounds.Size * ElbowRoom)));
    }

    private bool HasRoomForObstacle(Vector3 position, float radius)
    {
        foreach (Collider other in SolidsAround(position, radius))
        {
            if (CollisionManager.GetObstacleFromCollider(other) is not { } obstacle
                || obstacle.Transform.Position.Distance(position) < 2 * radius)
            {
                return false;
            }
        }

        return true;
    }

    private ReadOnlySpan<Collider> SolidsAround(Vector3 position, float radius) =>
        colliders.AsSpan(0, PhysicsWorld.OverlapSphere(position, radius, colliders));
}
