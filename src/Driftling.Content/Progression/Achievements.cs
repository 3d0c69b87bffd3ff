namespace Driftling.Content.Progression;

public static class Achievements
{
    /// <summary>
    /// The id of the achievement for killing a boss or super boss. On the boss's template it is what the kill
    /// reports; on a player model or a spell it is the lock.
    /// </summary>
    public static string Slay(GameObjectType boss) => $"slay_{boss}";
}
