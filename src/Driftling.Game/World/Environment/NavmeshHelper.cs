namespace Driftling.Game.Worlds;

/// <summary>Scratch space that all path queries share.</summary>
public static class NavmeshHelper
{
    private static readonly RunScoped<NavigationPath> Path = new(() => new NavigationPath());

    public static NavigationPath NavmeshPath => Path.Value;
}
