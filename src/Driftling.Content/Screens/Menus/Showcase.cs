using Driftling.Content.Art;
using Driftling.Content.Progression;
using Driftling.Content.Species;

namespace Driftling.Content.Screens;

/// <summary>The stage of the main menu's creature. A level gets only its list of models.</summary>
internal static class Showcase
{
    private const float FloorDepth = 3;
    private const float FloorSide = 200;
    private const float PoolDepth = 0.5f;
    private const float PoolSize = 13;

    /// <summary>Light added over the water; through the creature's clear skin it reads as the glow of its body.</summary>
    private static readonly Material PoolLight = new(StandardShaders.Additive) { Queue = RenderQueue.Transparent + 1 };

    /// <summary>It hangs under the touched surface, where it hides nothing from the next frame's ray.</summary>
    private static readonly ObjectTemplate Finger = new("Touch", root =>
    {
        root.Add(new SphereCollider { Radius = 0.25f, Center = Vector3.Down, Enabled = false });
        root.Add<TouchFeedbackCollider>();
    });

    /// <param name="mainMenu">The main menu's panel, while which the stage is lit.</param>
    public static void Build(bool isMenu, SceneObject mainMenu)
    {
        SceneObject stage = new("Showcase");
        stage.Add(new PlayerModel { Models = Bestiary.PlayerModels, LockNotices = LockNotices() });
        if (!isMenu)
        {
            return;
        }

        SceneObject floor = stage.AddChild("Floor");
        floor.Transform.Position = PlayerModel.Center + (Vector3.Down * FloorDepth);
        floor.Transform.LocalScale = new Vector3(FloorSide, 1, FloorSide);
        Collider plane = floor.Add(new MeshCollider { Mesh = Primitives.FlatQuad });
        AddPool(stage, mainMenu);
        stage.Add(new TouchFeedBack { Template = Finger, Plane = plane });
        stage.Add<ShowcaseFraming>();
    }

    /// <summary>
    /// A soft pool of the accent's light around the creature, while the main menu shows it off: the editor shows the
    /// creature plain. The lowest quality leaves it out.
    /// </summary>
    private static void AddPool(SceneObject stage, SceneObject mainMenu)
    {
        SceneObject pool = stage.AddChild("LightPool");
        pool.Transform.Position = PlayerModel.Center + (Vector3.Down * PoolDepth);
        pool.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
        pool.Transform.LocalScale = new Vector3(PoolSize, PoolSize * 0.7f, 1);
        var light = pool.Add(new SpriteRenderer
        {
            Sprite = Theme.Haze, Color = Theme.Accent.WithAlpha(0.3f), Material = PoolLight, Enabled = false,
        });
        pool.Add(new DependencyActiveBehavior { Source = mainMenu, Target = light });
        pool.Add(new QualityDependency { QualityLevels = new IntRange(1, SettingsVideo.MaxQuality) });
    }

    private static Dictionary<string, string> LockNotices() => Bestiary.Players
        .Select(model => model.UnlockedBy)
        .OfType<GameObjectType>()
        .Distinct()
        .ToDictionary(Achievements.Slay, boss => $"Locked. Slay {Bestiary.Of(boss).Name} while signed in to earn it.");
}
