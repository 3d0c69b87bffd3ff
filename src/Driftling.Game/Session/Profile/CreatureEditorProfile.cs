namespace Driftling.Game.Session;

/// <summary>
/// The shape and traits chosen in the customize panel. <see cref="EditorLimits"/> holds their ranges.
/// </summary>
public sealed class CreatureEditorProfile
{
    public const int DefaultBoneCount = 3;

    public float Size { get; set; }
    public int BoneCount { get; set; } = DefaultBoneCount;

    /// <summary>How far one bone may turn from the next, in degrees.</summary>
    public int BendAngle { get; set; } = 35;

    public int SurfaceScale { get; set; } = 50;
    public float DeformMagnitude { get; set; }
    public float DeformFrequency { get; set; } = 1f;
    public float DeformSymmetry { get; set; }
    public int DeformSeed { get; set; } = 1337;
    public int DeformType { get; set; }

    // Indices into the variant lists of the creature's template.
    public int Locomotor { get; set; }
    public int Armor { get; set; }
    public int Wobble { get; set; }
    public int Ability { get; set; }

    // Points in the unit square.
    public Vector2 GenotypeMatrix { get; set; } = new(0.5f, 0.5f);
    public Vector2 ResistanceMatrix { get; set; } = new(0.5f, 0.5f);
}
