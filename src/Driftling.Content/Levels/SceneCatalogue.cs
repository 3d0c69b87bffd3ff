/*
 * Registers the game's scenes and assembles each one in code when its builder is called. Register
 * stores only the builders; BuildMenu and BuildLevel later add what is particular to their scene
 * and share Build for the rest. Build creates the level manager, services, water, world and
 * screens in that order. The preload and level lists are made on first use and then shared by all
 * scenes.
 */
using Driftling.Content.Art;
using Driftling.Content.BodyParts;
using Driftling.Content.Effects;
using Driftling.Content.Progression;
using Driftling.Content.Screens;
using Driftling.Content.Species;
using Driftling.Content.Spells;

namespace Driftling.Content.Levels;

/// <summary>The game's scenes: the main menu first, then a level for each habitat.</summary>
public static class SceneCatalogue
{
    /// <summary>Farther than anybody swims: a day in a straight line does not reach the edge.</summary>
    private const float NavigableSpan = 2e6f;

    private static readonly Vector3 MenuRemainsPlace = new(3, -175, -10);

    /// <summary>
    /// Kept after the first scene is built, so later scenes get the same preload instead of
    /// gathering the templates again.
    /// </summary>
    private static GameObjectsPreload Preload => field ??= new(
    [
        .. Bestiary.ObjectTemplates, .. Cells.All, .. Obstacles.All, Remains.Template, Roe.Template,
        Siphonophore.Template, .. Projectiles.All,
    ]);

    /// <summary>
    /// Scene numbers follow the order of Habitats.All: the third habitat has i = 2 and gets
    /// MenuScene + 3. Register must add scenes in the same order, or a level's entry would point to
    /// another scene.
    /// </summary>
    private static Level[] Levels => field ??=
        [.. Habitats.All.Select((habitat, i) => new Level(habitat.Name, habitat.Card, LevelManager.MenuScene + 1 + i))];

    public static void Register()
    {
        // Must come before the habitats, whose numbers start one after the menu's.
        SceneLoader.Register(new SceneDefinition("Main Menu", BuildMenu));
        foreach (Habitat habitat in Habitats.All)
        {
            SceneLoader.Register(new SceneDefinition(habitat.Name, () => BuildLevel(habitat)));
        }
    }

    private static void BuildMenu()
    {
        Build(new MainMenuLevel(), Water.Styles.Menu, [Siphonophore.Supply]);
        Siphonophore.Drift();

        // Deeper still than the bells, in a lower corner of the view, the bones of a giant.
        Remains.PlaceByHand(MenuRemainsPlace, yaw: 15, size: 11);
    }

    private static void BuildLevel(Habitat habitat)
    {
        var map = new SceneObject("Map");
        map.Transform.Position = Vector3.Up * WorldConstants.SpawnHeight;
        // Repeats are kept: the lagoon passes six prefabs, two of them the same open water
        // template.
        map.Add(new TileMapManager { TilePrefabs = [.. habitat.Tiles.Select(kind => kind.Template)] });
        map.Add(new NavigationMesh { Size = new Vector2(NavigableSpan) });
        Build(habitat.MakeLevel(), habitat.Water, habitat.Supplies);
    }

    /// <summary>
    /// The type of the level alone decides whether the menu or the playing variant of camera, HUD,
    /// effects and screens is built. Null supplies become an empty list.
    /// </summary>
    private static void Build(GameLevelBase level, WaterStyle water, (GameObjectType, int)[]? supplies = null)
    {
        bool isMenu = level is MainMenuLevel;
        new SceneObject(nameof(LevelManager)).Add(new LevelManager { Levels = Levels });
        BuildServices(isMenu);
        Water.Build(water);
        new SceneObject(nameof(World)).Add(new World
        {
            mainCamera = CameraRig.Build(isMenu),
            hudCanvas = HudScreen.Build(isMenu),
            Level = new SceneObject("Level").Add(level),
            GameObjectsPreload = Preload,
            SceneSupplies = supplies ?? [],
            UnitFrameTemplate = CombatText.UnitFrame,
            DefaultPurchases = [Environments.OpenSea],
        });
        MenuScreens.Build(isMenu);
        if (!isMenu)
        {
            BigMomentsRig.Build();
        }
    }

    /// <summary>
    /// Runs before the world object is made, in the menu as well as in levels; only the effects rig
    /// is told which of the two it is.
    /// </summary>
    private static void BuildServices(bool isMenu)
    {
        SessionObjects.Build();
        EffectsRig.Build(isMenu);
        CreatureBodies.BuildServices();
        CombatServices.Build();

        var systems = new SceneObject("Systems");
        systems.Add(new StatManager { Stats = StatTemplates.All });
        systems.Add<LootSystem>();
        systems.Add<CreatureSystem>();
        systems.Add<AISystem>();
        systems.Add<TrailSystem>();
        systems.Add<UnitFrameSystem>();
        systems.Add(new SteeringSystem
        {
            ShakeCurve = new Curve(new CurveKey(0, 1), new CurveKey(1, 0)),
            DistractWobble = Wobbles.Reel,
            AttachesWobble = Wobbles.Worry,
            AttachesWobbleChild = Wobbles.Struggle,
            JitterWobble = Wobbles.Idle,
            JitterWobbleSpine = Wobbles.Idle,
        });
    }
}
