namespace Driftling.Game.Worlds;

public sealed partial class World
{
    /// <summary>A size range narrower than this counts as its upper end.</summary>
    private const float SizeTolerance = 0.1f;

    /// <summary>Takes a copy from the type's pool, places it and starts its life.</summary>
    /// <param name="exactLocation">The zero vector asks for a random free place near the player.</param>
    /// <param name="inheritRigidbody">The body whose motion the new entity takes over.</param>
    /// <param name="team">Above 0, replaces the template's team.</param>
    /// <param name="lifetime">Seconds; 0 is unlimited.</param>
    /// <param name="rotation">Without one the entity faces a random way.</param>
    /// <param name="addRandomForce">The greatest strength of a push in a random direction.</param>
    /// <param name="offScreen">Refuses a place that the player could see.</param>
    /// <param name="ignoreBounds">Takes an exact location even when something else is there.</param>
    /// <param name="radius">How far the place may stray from the exact location.</param>
    /// <param name="jointSize">Above 0, the size of the links of its joint chain; otherwise they take its size.</param>
    /// <returns>Null when the pool is empty or there is no room.</returns>
    public SceneObject? Spawn(
        GameObjectType type,
        float minSize,
        float maxSize,
        Vector3 exactLocation = default,
        RigidBody? inheritRigidbody = null,
        int team = 0,
        float lifetime = 0,
        bool activate = true,
        Quaternion? rotation = null,
        float addRandomForce = 0,
        bool offScreen = false,
        bool allowChildJoints = true,
        bool ignoreBounds = false,
        float radius = 0,
        GameObjectSpawnFlags spawnFlags = GameObjectSpawnFlags.Default,
        float jointSize = 0)
    {
        if (TakeFromPool(type) is not { } entity)
        {
            return null;
        }

        float size = entity.EntityFlags.DisableScale ? 1 : DrawSize(minSize, maxSize);
        entity.LifeTime = lifetime;
        entity.Transform.Rotation = rotation ?? Quaternion.AngleAxis(Rng.Range(0f, 360f), Vector3.Up);
        entity.Transform.LocalScale = new Vector3(size);
        entity.ForgetBounds();

        if (FindPlace(entity, size, exactLocation, radius, offScreen, ignoreBounds) is not { } place)
        {
            ReturnUnInitialized(entity);
            return null;
        }

        entity.Transform.Position = place;
        Vector3 push = SetInMotion(entity, inheritRigidbody, addRandomForce);
        BuildEntity(entity, team, size, activate);

        // After the reset, which drops what the last life left queued.
        Push(entity, push);

        if (spawnFlags == GameObjectSpawnFlags.Default && allowChildJoints && entity is CreatureBehaviour head)
        {
            float linkSize = jointSize > 0 ? jointSize : size;
            BuildJoints(head, new ChainOrder(type, linkSize, team, lifetime, activate, offScreen));
        }

        return entity.SceneObject;
    }

    /// <summary>Spawns one of the given types, each as likely as the others.</summary>
    public SceneObject? SpawnRandom(
        GameObjectType[] gameObject,
        float minSize,
        float maxSize,
        Vector3 location = default,
        RigidBody? inheritRigidbody = null,
        int team = 0,
        float lifetime = 0,
        bool activate = true,
        Quaternion? rotation = null) =>
        Spawn(Rng.Pick(gameObject), minSize, maxSize, location, inheritRigidbody, team, lifetime, activate, rotation);

    private static float DrawSize(float min, float max) =>
        MathF.Abs(min - max) < SizeTolerance ? max : Rng.Range(min, max);

    /// <returns>The push in a random direction that it is to be given, or none.</returns>
    private static Vector3 SetInMotion(GameObjectEntity entity, RigidBody? inherited, float randomForce)
    {
        if (entity.body is not { } body)
        {
            return Vector3.Zero;
        }

        body.Velocity = inherited?.Velocity ?? Vector3.Zero;
        body.AngularVelocity = inherited?.AngularVelocity ?? Vector3.Zero;
        return randomForce > 0 ? (Rng.InsideUnitSphere * randomForce).WithY(0) : Vector3.Zero;
    }

    private void Push(GameObjectEntity entity, Vector3 push)
    {
        if (push != Vector3.Zero)
        {
            ApplyForces.Add(new ApplyForceInFixedUpdate
            {
                Object = entity,
                Force = push,
                ForceMode = ForceMode.Impulse,
                Torque = push,
                TorqueMode = ForceMode.Impulse,
            });
        }
    }
}
