namespace Driftling.Game.Spell;

/// <summary>Keeps what has just been launched from bumping into its launcher and the rest of its volley.</summary>
internal static class PassingThrough
{
    /// <summary>Both must be switched on. It lasts until either goes back to its pool.</summary>
    public static void PassThrough(this GameObjectEntity launched, GameObjectEntity other)
    {
        if (launched != other && launched.body is { } own && other.body is { } body)
        {
            PhysicsWorld.IgnoreCollision(own, body);
        }
    }

    public static void JoinVolley(this CreatureBehaviour launched, List<CreatureBehaviour> volley)
    {
        foreach (var earlier in volley)
        {
            launched.PassThrough(earlier);
        }

        volley.Add(launched);
    }
}
