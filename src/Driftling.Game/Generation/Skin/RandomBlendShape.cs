/*
 * At start each blend shape gets a random weight, from its own range or the shared one. With
 * Updates on and the entity visible, each frame moves one shape until it meets a limit, turns its
 * direction round and passes on to the next. So one round swells the shapes in turn, and the
 * following round shrinks them.
 */
namespace Driftling.Game.Generation;

/// <summary>Starts a skinned mesh in a random shape and, if asked, swells and shrinks its shapes one by one.</summary>
public sealed class RandomBlendShape : Component
{
    private const float WeightPerSpeed = 10;

    private SkinnedMeshRenderer? skin;
    private GameObjectEntity? entity;
    private bool[] isShrinking = [];
    private int currentShape;

    /// <summary>In tens of weight per second.</summary>
    public float Speed { get; init; } = 0.3f;

    public bool Updates { get; init; }

    /// <summary>Each shape starts within its own range. An infinite upper end leaves that shape alone.</summary>
    public bool MinMaxList { get; init; }

    /// <summary>
    /// Indexed by blend shape, so MinMaxList needs an entry here for each shape of the mesh.
    /// </summary>
    public IReadOnlyList<MinMaxRange> MinMaxRanges { get; init; } = [];

    public float minValue { get; set; }

    public float maxValue { get; init; } = 100;

    public int StartShape { get; init; }

    protected override void OnCreate()
    {
        skin = Get<SkinnedMeshRenderer>();
        entity = GetInParent<GameObjectEntity>();
    }

    protected override void OnStart()
    {
        isShrinking = new bool[skin?.Mesh?.BlendShapeCount ?? 0];
        currentShape = StartShape;
        for (int i = 0; i < isShrinking.Length; i++)
        {
            (float min, float max) = MinMaxList ? MinMaxRanges[i] : new MinMaxRange(minValue, maxValue);
            if (!float.IsPositiveInfinity(max))
            {
                skin?.SetBlendShapeWeight(i, Rng.Range(min, max));
            }
        }
    }

    protected override void OnUpdate()
    {
        if (!Updates || skin == null || currentShape >= isShrinking.Length || entity is not { Fields.IsVisible: true })
        {
            return;
        }

        // At the default speed this is 0.3 * 10 = 3 of weight a second, so 0 to 100 takes about 33
        // seconds.
        float step = Speed * WeightPerSpeed * Clock.Delta;
        float weight = skin.GetBlendShapeWeight(currentShape) + (isShrinking[currentShape] ? -step : step);
        bool isFull = weight >= maxValue;
        bool isEmpty = weight <= minValue;
        skin.SetBlendShapeWeight(currentShape, isEmpty ? 0 : MathF.Min(weight, maxValue));
        // minValue only bounds the first descent: once any shape reaches it, that shape drops to 0
        // and 0 becomes the floor for all.
        if (isEmpty)
        {
            minValue = 0;
        }

        if (isFull || isEmpty)
        {
            isShrinking[currentShape] = !isEmpty;
            // Wraps to StartShape, not 0, so shapes before it keep their starting weight.
            currentShape = currentShape + 1 < isShrinking.Length ? currentShape + 1 : StartShape;
        }
    }
}
