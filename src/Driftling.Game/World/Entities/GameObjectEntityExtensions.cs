namespace Driftling.Game.Worlds;

public static class GameObjectEntityExtensions
{
    /// <summary>
    /// The first active mesh or skinned renderer that carries the tag; failing that, and only with
    /// <paramref name="firstAvailable"/>, the first of any tag.
    /// </summary>
    public static Renderer? GetRendererWithTag(this GameObjectEntity entity, string tag, bool firstAvailable)
    {
        Renderer? fallback = null;
        foreach (Renderer renderer in entity.GetAllInChildren<SurfaceRenderer>())
        {
            if (renderer.SceneObject.Tag == tag)
            {
                return renderer;
            }

            fallback ??= renderer;
        }

        return firstAvailable ? fallback : null;
    }

    /// <summary>The player's mutations are those bought in the shop; other creatures are born with theirs.</summary>
    public static bool HasMutation(this CreatureBehaviour creature, MutationId mutation) =>
        creature.IsLocalPlayer ? MutationManager.Instance.HasMutation(mutation) : creature.Mutations.Contains(mutation);
}
