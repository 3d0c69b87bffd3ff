namespace Driftling.Game.Generation;

/// <summary>A generated spine bone: its local pose, and its radius when it was made.</summary>
public sealed class Bone(Vector3 position, Quaternion rotation, float size)
{
    public Vector3 Position { get; set; } = position;
    public Quaternion Rotation { get; set; } = rotation;
    public float Size { get; set; } = size;
}
