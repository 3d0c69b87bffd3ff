namespace Driftling.Engine.Graphics;

/// <summary>The up to four bones that move a vertex, with weights that add up to 1.</summary>
public readonly record struct BoneWeight(
    int Bone0,
    float Weight0,
    int Bone1 = 0,
    float Weight1 = 0,
    int Bone2 = 0,
    float Weight2 = 0,
    int Bone3 = 0,
    float Weight3 = 0)
{
    public const int Slots = 4;

    // A skinned mesh holds one of these for every vertex, so the bones are packed small.
    private readonly byte bone0 = (byte)Bone0;
    private readonly byte bone1 = (byte)Bone1;
    private readonly byte bone2 = (byte)Bone2;
    private readonly byte bone3 = (byte)Bone3;

    public int Bone0 => bone0;

    public int Bone1 => bone1;

    public int Bone2 => bone2;

    public int Bone3 => bone3;

    public (int Bone, float Weight) this[int slot] => slot switch
    {
        0 => (Bone0, Weight0),
        1 => (Bone1, Weight1),
        2 => (Bone2, Weight2),
        _ => (Bone3, Weight3),
    };

    /// <summary>A vertex that follows one bone alone.</summary>
    public static BoneWeight Rigid(int bone) => new(bone, 1);
}
