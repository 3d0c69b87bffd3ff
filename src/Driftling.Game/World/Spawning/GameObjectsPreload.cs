namespace Driftling.Game.Worlds;

/// <summary>A scene's object templates, each named exactly like the <see cref="GameObjectType"/> it provides.</summary>
public sealed record GameObjectsPreload(IReadOnlyList<ObjectTemplate> Prefabs)
{
    /// <summary>A template whose name begins with this is not pooled.</summary>
    public const char IgnoredPrefix = '_';

    /// <exception cref="InvalidOperationException">A template is misnamed, or two have the same name.</exception>
    public Dictionary<GameObjectType, ObjectTemplate> ByType()
    {
        var templates = new Dictionary<GameObjectType, ObjectTemplate>();
        foreach (ObjectTemplate template in Prefabs.Where(template => !template.Name.StartsWith(IgnoredPrefix)))
        {
            if (!Enum.IsDefined(typeof(GameObjectType), template.Name))
            {
                throw new InvalidOperationException($"The template \"{template.Name}\" is not named after a type.");
            }

            if (!templates.TryAdd(Enum.Parse<GameObjectType>(template.Name), template))
            {
                throw new InvalidOperationException($"There are two templates named \"{template.Name}\".");
            }
        }

        return templates;
    }
}
