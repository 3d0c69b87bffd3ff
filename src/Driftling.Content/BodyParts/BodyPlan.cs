namespace Driftling.Content.BodyParts;

/// <summary>How one species looks and swims. Start from one of <see cref="BodyPlans"/> and say what differs.</summary>
public sealed record BodyPlan
{
    /// <summary>The part scale that suits a body whose <see cref="Radius"/> is <see cref="UsualRadius"/>.</summary>
    internal const float UsualPartScale = 0.25f;

    internal const float UsualRadius = 0.15f;

    /// <summary>Both ends included. More bones make a slimmer, suppler body of the same length.</summary>
    public IntRange Bones { get; init; } = (3, 3);

    /// <summary>From snout to rump, without tails, at size 1 and the middle number of bones.</summary>
    public float Length { get; init; } = 1.5f;

    /// <summary>
    /// The bulge, 0..1, at even steps from the head to the tail. Empty for a different one each time.
    /// </summary>
    public float[] Girth { get; init; } = [];

    /// <summary>0 is a smooth skin, 1 a very warty one.</summary>
    public float Lumps { get; init; } = 0.35f;

    public Palette Palette { get; init; } = Palettes.Glimmer;

    /// <summary>Rarer colourings that some individuals have instead.</summary>
    public Palette[] Morphs { get; init; } = [];

    /// <summary>Each individual has one of these. Empty for any.</summary>
    public SkinPattern[] Patterns { get; init; } = [];

    public Organs Organs { get; init; } = Organs.Beads;

    /// <summary>What every individual is born with: see <see cref="Anatomy"/>.</summary>
    public Feature[] Features { get; init; } = [];

    /// <summary>What individuals grow at random, and more of the more dangerous they are.</summary>
    public CreatureBodyPartTemplate[] Parts { get; init; } = [];

    public float PartSize { get; init; } = 1;

    public SwimWave Swim { get; init; } = Strokes.Fish;

    /// <summary>For the player's models: rebuilt at each spawn, with every pattern, part and hue on offer.</summary>
    public bool IsEditable { get; init; }

    /// <summary>Swims under a clear bell that beats and quivers.</summary>
    public bool HasBell { get; init; }

    /// <summary>
    /// Drawn once for the kind, a tapering arm with as many bones as <see cref="Bones"/> allows at most, rather than grown
    /// at each spawn. It takes no <see cref="Features"/>.
    /// </summary>
    public bool IsFixed { get; init; }

    /// <summary>Carries an egg shell, for a creature that starts as an egg.</summary>
    public bool Hatches { get; init; }

    /// <summary>The ranges for the species' creature template.</summary>
    public CreatureRuntimeCreatorSettings Settings => CreatureRuntimeCreatorSettings.Default with
    {
        Bones = Bones,
        Size = (0, 0),
        BendAngle = (Math.Min(20, 30 - Bones.Max), 35),
        FeatureOptions = FeatureOptions,
        PartOptions = PartOptions,
        NoiseDeformOptions = NoiseDeformOptions.Default with
        {
            Symmetry = (1, 1),
            Frequency = (0.22f / Radius, 0.4f / Radius),
            GlobalMagnitude = (Lumps * Radius * 0.35f, Lumps * Radius * 0.55f),
        },
    };

    /// <summary>The body's radius without bulges, in hundredths. A body of n bones is 3n + 1 radii long.</summary>
    internal int RadiusHundredths => Math.Max(2, Mathx.RoundToInt(100 * Length / (1.5f * (Bones.Min + Bones.Max) + 1)));

    internal float Radius => RadiusHundredths / 100f;

    private FeatureOptions FeatureOptions => Girth.Length == 0
        ? FeatureOptions.Default with { SmoothTail = true }
        : FeatureOptions.Default with { UseCurve = true, SmoothHead = false, StaticCurve = GirthFromTail() };

    private PartOptions PartOptions
    {
        get
        {
            // Parts are seated on the bones' spheres, which a fat skin outgrows.
            float bulge = Girth.Length == 0 ? 0.25f : Girth.Average();
            float distance = 0.85f * (1 + 3 * bulge) / (1 + 2 * bulge);
            float scale = PartSize * UsualPartScale * Radius / UsualRadius;
            return new PartOptions
            {
                RandomPartDistanceBody = (distance, distance),
                RandomPartScaleBody = (scale * 0.8f, scale * 1.1f),
                RandomPartDistanceFrontBack = (0.75f, 0.9f),
                RandomPartScaleFrontBack = (scale * 0.8f, scale * 1.1f),
            };
        }
    }

    private Curve GirthFromTail() => Girth.Length == 1
        ? Curve.Constant(Girth[0])
        : Curve.Through([.. Girth.Reverse().Select((bulge, i) => ((float)i / (Girth.Length - 1), bulge))]);
}
