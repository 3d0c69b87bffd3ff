using System.Globalization;
using Warpel;
using static Driftling.Game.Worlds.GameObjectType;

namespace Driftling.Game.Worlds;

/// <summary>The measures of the map, and which object types play which role in it.</summary>
public static class WorldConstants
{
    public const float TileSize = 200;

    /// <summary>The height of the plane in which everything swims.</summary>
    public const int SpawnHeight = -100;

    public const int MaxSize = 100;
    public const int HealthDisplayMultiplier = 100;

    public const string RendererTagMain = "Main";
    public const string RendererTagSecondary = "Secondary";
    public const string RendererTagParts = "PartsRender";
    public const string CreatureLayerName = "Creature";

    public const ulong playerFlag = (ulong)GameObjectKind.Player;
    public const ulong enemyFlag = (ulong)GameObjectKind.Enemy;
    public const ulong bossFlag = (ulong)GameObjectKind.Boss;
    public const ulong superBossFlag = (ulong)GameObjectKind.SuperBoss;
    public const ulong projectileFlag = (ulong)GameObjectKind.Projectile;
    public const ulong foodFlag = (ulong)GameObjectKind.Food;
    public const ulong crateFlag = (ulong)GameObjectKind.Crate;
    public const ulong natureFlag = (ulong)GameObjectKind.Nature;
    public const ulong colliderFlag = (ulong)GameObjectKind.Collider;
    public const ulong immortalFlag = (ulong)GameObjectKind.Immortal;

    private const int FeatureCount = 20;
    private const int TextCount = 1000;

    public static readonly GradientField.NoiseType[] StaticNoiseTypes =
    [
        GradientField.NoiseType.PerlinFractal,
        GradientField.NoiseType.SimplexFractal,
        GradientField.NoiseType.ValueFractal,
    ];

    /// <summary>"0" to "999", so that counters on screen build no strings.</summary>
    public static readonly string[] Numbers = NumberedTexts("{0}");

    public static readonly string[] PlusNumbers = NumberedTexts("+{0}");
    public static readonly string[] MinusNumbers = NumberedTexts("-{0}");
    public static readonly string[] Levels = NumberedTexts("LVL: {0}");

    public static readonly GameObjectType[] foodTypes = [FoodCell, PowerCell, FoodBacila];

    public static readonly GameObjectType[] obstacleTypes = [Player_35, Player_35B, Player_35C, Player_35D];

    /// <summary>What stands only in some waters, each scene saying which of these it has.</summary>
    public static readonly GameObjectType[] sceneryTypes =
        [Player_35F, Player_36, Player_48, GameObjectType.DeadHulk, Player_33];

    public static readonly GameObjectType[] players =
    [
        Player_1, Player_1B, Player_1C, Player_1D, Player_1E, Player_1G, Player_1J,
        Player_1H, Player_1F, Player_2, Player_1K, Player_1L, Player_2L, Player_3L,
    ];

    /// <summary>A type that is listed twice is picked twice as often and has a pool twice the size.</summary>
    public static readonly GameObjectType[] enemyTypes =
    [
        Player_58, Player_59, Player_56, Player_54, Player_49, Player_50, Player_52, Player_42,
        Player_59, Player_58, Player_39, Player_11, Player_37, Player_8, Player_14, Player_16,
        Player_17, Player_18, Player_19, Player_20, Player_22, Player_26, Player_27, Player_40,
        Player_41, Player_52B, Player_11B, Player_34, Player_34B, Player_38B, Player_38C,
        Player_3, Player_4, Player_5, Player_6, Player_10, Player_13, Player_15, Player_21,
        Player_24, Player_25, Player_28, Player_38, Player_47, Jelly, Tentacle,
    ];

    /// <inheritdoc cref="enemyTypes"/>
    public static readonly GameObjectType[] bossTypes =
    [
        Player_30, Player_31, Player_12, Player_29, Player_9, Player_45, Player_46,
        Player_51, Player_51, Player_100L, Player_53, Player_53B, Player_53D,
    ];

    public static readonly GameObjectType[] superBossTypes =
        [Player_32, Player_43, Player_55, Player_202L, Player_303L];

    /// <summary>How many of a type may be alive before the level stops sending more colonies of it.</summary>
    public static readonly IReadOnlyDictionary<GameObjectType, MinMaxRange> CreatureLimits =
        new Dictionary<GameObjectType, MinMaxRange>
        {
            [Player_47] = (0, 1),
            [Player_40] = (0, 3),
            [Player_41] = (0, 3),
            [Player_38] = (0, 3),
            [Player_38B] = (0, 3),
            [Player_38C] = (0, 3),
            [Player_34B] = (0, 3),
            [Player_52] = (0, 5),
            [Player_52B] = (0, 5),
            [Player_56] = (0, 5),
            [Player_58] = (0, 3),
            [Player_59] = (0, 3),
            [Player_53] = (0, 2),
            [Player_53B] = (0, 3),
            [Player_53D] = (0, 1),
            [Player_11] = (0, 5),
        };

    private static readonly RunScoped<GradientField.NoiseType[]> ShuffledNoiseTypes = new(() => [.. StaticNoiseTypes]);
    private static readonly RunScoped<float[]> ScratchFeatures = new(DrawScratchFeatures);
    private static readonly RunScoped<float[]> SceneFeatures = new(() => new float[FeatureCount]);
    private static readonly RunScoped<Backstage> Aside = new(() => new Backstage());

    private static bool isAside;

    /// <summary>The same kinds as <see cref="StaticNoiseTypes"/>, in an order that spawning shuffles.</summary>
    public static GradientField.NoiseType[] RandomNoiseTypes => isAside ? Aside.Value.NoiseTypes : ShuffledNoiseTypes.Value;

    /// <summary>Per-bone bulges from 0 to 100 that creature generation overwrites as it works.</summary>
    public static float[] RandomFeatures => isAside ? Aside.Value.Features : ScratchFeatures.Value;

    /// <summary>Per-bone bulges from 0 to 100, drawn once for each scene.</summary>
    public static float[] RandomFeaturesStatic => isAside ? Aside.Value.SceneFeatures : SceneFeatures.Value;

    /// <summary>
    /// Until the scope ends, spawning shuffles and overwrites copies of the orders and bulges above, taken as it begins:
    /// a copy that lives a life out of sight leaves them as play had them. The scratch bulges are not copied, since
    /// play draws its own at their first use.
    /// </summary>
    internal static AsideScope SetAside()
    {
        Backstage aside = Aside.Value;
        ShuffledNoiseTypes.Value.CopyTo(aside.NoiseTypes, 0);
        SceneFeatures.Value.CopyTo(aside.SceneFeatures, 0);
        isAside = true;
        return default;
    }

    public static int CreatureLayerMask => 1 << Layers.Named(CreatureLayerName);

    internal static void DrawSceneFeatures()
    {
        foreach (ref float feature in RandomFeaturesStatic.AsSpan())
        {
            feature = Mathx.RoundToInt(Rng.Range(0f, 100f));
        }
    }

    private static float[] DrawScratchFeatures() =>
        [.. Enumerable.Range(0, FeatureCount).Select(_ => (float)Rng.Range(0, 100))];

    private static string[] NumberedTexts(string format) =>
        [.. Enumerable.Range(0, TextCount).Select(i => string.Format(CultureInfo.InvariantCulture, format, i))];

    internal readonly struct AsideScope : IDisposable
    {
        public void Dispose() => isAside = false;
    }

    private sealed class Backstage
    {
        public GradientField.NoiseType[] NoiseTypes { get; } = [.. StaticNoiseTypes];

        public float[] Features { get; } = new float[FeatureCount];

        public float[] SceneFeatures { get; } = new float[FeatureCount];
    }
}
