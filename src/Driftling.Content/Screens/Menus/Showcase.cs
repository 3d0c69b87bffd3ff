using Driftling.Content.Progression;
using Driftling.Content.Species;

namespace Driftling.Content.Screens;

/// <summary>The stage of the main menu's creature. A level gets only its list of models.</summary>
internal static class Showcase
{
    private const float FloorDepth = 3;
    private const float FloorSide = 200;

    /// <summary>It hangs under the touched surface, where it hides nothing from the next frame's ray.</summary>
    private static readonly ObjectTemplate Finger = new("Touch", root =>
    {
        root.Add(new SphereCollider { Radius = 0.25f, Center = Vector3.Down, Enabled = false });
        root.Add<TouchFeedbackCollider>();
    });

    public static void Build(bool isMenu)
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
        stage.Add(new TouchFeedBack { Template = Finger, Plane = plane });
        stage.Add<ShowcaseFraming>();
    }

    private static Dictionary<string, string> LockNotices() => Bestiary.Players
        .Select(model => model.UnlockedBy)
        .OfType<GameObjectType>()
        .Distinct()
        .ToDictionary(Achievements.Slay, boss => $"Locked. Slay {Bestiary.Of(boss).Name} while signed in to earn it.");
}
