namespace Driftling.Game.Worlds;

public enum Alignment
{
    X = 0,
    Y = 1,
    Z = 2,
}

/// <summary>A row of scenery that scrolls past the origin for ever: the front piece keeps moving to the back.</summary>
public sealed class InfiniteTubeRun : Component
{
    public int MaxTiles { get; init; } = 10;

    public GameObjectType Type { get; init; }

    /// <summary>Units a second.</summary>
    public float SpeedModifier { get; set; } = 10;

    public float Direction { get; set; } = 1;

    /// <summary>Euler angles of every piece.</summary>
    public Vector3 Rotation { get; init; }

    /// <summary>The axis along which the row scrolls.</summary>
    public Alignment Alignment { get; init; }

    /// <summary>The piece's own axis along which its length is measured.</summary>
    public Alignment Sizing { get; init; }

    /// <summary>The row, front first. It is shorter than asked for when the pool runs out.</summary>
    public SceneObject[] Tiles { get; private set; } = [];

    /// <summary>The length of one piece.</summary>
    public float ActiveSize { get; private set; }

    private Vector3 Axis => Vector3.Zero.WithElement((int)Alignment, 1);

    public static SceneObject[] ShiftCopy(SceneObject[] row) => [.. row.AsSpan(1), row[0]];

    public static float GetSizeX(SceneObject piece) => Measure(piece).X;

    public static float GetSizeY(SceneObject piece) => Measure(piece).Y;

    public static float GetSizeZ(SceneObject piece) => Measure(piece).Z;

    public float GetSize(SceneObject piece) => Sizing switch
    {
        Alignment.X => GetSizeX(piece),
        Alignment.Y => GetSizeY(piece),
        Alignment.Z => GetSizeZ(piece),
        _ => 0,
    };

    public void Move(SceneObject piece) => piece.Transform.Position += Axis * (Clock.Delta * SpeedModifier * Direction);

    protected override void OnStart()
    {
        Tiles = [.. Enumerable.Range(0, MaxTiles).Select(_ => World.Instance.Spawn(Type, 1, 1)).OfType<SceneObject>()];
        ActiveSize = Tiles.Length > 0 ? GetSize(Tiles[0]) : 0;
        for (int i = 0; i < Tiles.Length; i++)
        {
            Tiles[i].Transform.SetPose(Axis * (-ActiveSize * i), Quaternion.Euler(Rotation));
        }
    }

    protected override void OnUpdate()
    {
        if (Tiles.Length > 0 && Tiles[0].Transform.Position.Length() > ActiveSize)
        {
            Tiles[0].Transform.Position = Axis * (Vector3.Dot(Tiles[^1].Transform.Position, Axis) - ActiveSize);
            Tiles = ShiftCopy(Tiles);
        }

        foreach (SceneObject piece in Tiles)
        {
            Move(piece);
        }
    }

    private static Vector3 Measure(SceneObject piece) =>
        piece.Require<GameObjectEntity>().LocalBounds.Size * piece.Transform.WorldScale;
}
