using Warpel;
using Warpel.Deformers;

namespace Driftling.Content.BodyParts;

/// <summary>
/// Bends each grown part a little differently, so that no two animals of a kind carry quite the same spines, fins or
/// feelers. The deformers work once, when a part is grown, and its twin takes the same shape.
/// </summary>
internal static class PartShapes
{
    /// <summary>The colour channel of a part's mesh that runs from 0 at its root to 1 at its far end.</summary>
    public const ColorChannel RootToTip = ColorChannel.G;

    /// <summary>
    /// Gives the part the deformers that suit it, which draw their amounts when the part is first shaped; a part whose
    /// name has none is left as it is drawn.
    /// </summary>
    /// <param name="length">The way the part reaches out from its root, in its mesh.</param>
    /// <param name="middle">The centre of the part's mesh as drawn.</param>
    public static void Add(SceneObject part, string name, Vector3 length, Vector3 middle)
    {
        if (length == Vector3.Zero || !Shapers.TryGetValue(name, out Action<Frame>? shape))
        {
            return;
        }

        part.Add(new DeformerComponentManager
        {
            UpdateAtStart = false,
            Stacking = shaped => shape(new Frame(shaped, length, middle)),
        });
    }

    /// <summary>The length from root to far end, as a mesh of the catalogue has it in channel <see cref="RootToTip"/>.</summary>
    public static Color[] RootToTipColors(Mesh mesh)
    {
        float farthest = 0;
        foreach (Vector3 vertex in mesh.Vertices)
        {
            farthest = MathF.Max(farthest, vertex.Length());
        }

        var colors = new Color[mesh.VertexCount];
        for (int i = 0; i < colors.Length; i++)
        {
            colors[i] = new Color(1, farthest > 0 ? mesh.Vertices[i].Length() / farthest : 0, 1);
        }

        return colors;
    }

    private static readonly Dictionary<string, Action<Frame>> Shapers = new()
    {
        // Points and blades come sharper or blunter.
        ["Tusk"] = frame => frame.Taper(Rng.Range(0.35f, 0.8f)),
        ["Thorn"] = frame => { frame.Taper(Rng.Range(0.3f, 0.75f)); frame.Sweep(12); },
        ["Spines"] = frame => { frame.Taper(Rng.Range(0.4f, 0.85f)); frame.Sweep(10); },
        ["Prong"] = frame => { frame.Tilt(8); frame.Taper(Rng.Range(0.45f, 0.9f)); },
        ["Lance"] = frame => frame.Taper(Rng.Range(0.5f, 0.9f)),
        ["Sting"] = frame => frame.Taper(Rng.Range(0.4f, 0.8f)),
        ["Claw"] = frame => frame.Taper(Rng.Range(0.7f, 1.15f)),
        ["Pincer"] = frame => frame.Taper(Rng.Range(0.75f, 1.2f)),
        ["Mandible"] = frame => frame.Sweep(14),

        // Whips are wrung, so that they pinch where they turn edge-on.
        ["Flagellum"] = frame => frame.Twist(Rng.Range(200f, 420f)),
        ["Whip"] = frame => frame.Twist(Rng.Range(160f, 360f)),
        ["Tendrils"] = frame => { frame.Twist(Rng.Range(120f, 300f)); frame.Sway(0.12f); },

        // Feelers curve to one side or the other.
        ["Antenna"] = frame => frame.Curl(0.35f),
        ["Eye Stalk"] = frame => frame.Curl(0.2f),
        ["Whiskers"] = frame => frame.Curl(0.4f),
        ["Lure"] = frame => frame.Curl(0.45f),

        // Soft things wave along their length.
        ["Frond"] = frame => frame.Wave(0.4f),
        ["Cilia"] = frame => frame.Sway(0.1f),
        ["Plume"] = frame => frame.Sway(0.12f),
        ["Streamer"] = frame => { frame.Ripple(0.22f); frame.Coil(35); },
        ["Tentacle"] = frame => { frame.Ripple(0.18f); frame.Coil(70); },
        ["Veil"] = frame => frame.Wave(0.5f),
        ["Tail Fan"] = frame => frame.Wave(0.35f),

        // Fins are raked back or held upright.
        ["Fin"] = frame => frame.Rake(0.3f),
        ["Wing"] = frame => { frame.Rake(0.25f); frame.Sweep(6); },
        ["Paddle"] = frame => frame.Rake(0.35f),
        ["Saw"] = frame => frame.Rake(0.15f),

        // Broad plates and flukes come broader or narrower; floats and lamps rounder; legs longer or stouter.
        ["Plate"] = frame => { frame.Tilt(16); frame.Broaden(0.2f); frame.Rake(0.2f); },
        ["Fluke"] = frame => frame.Broaden(0.25f),
        ["Bladder"] = frame => { frame.Round(Rng.Range(0.15f, 0.45f)); frame.Stretch(0.15f); },
        ["Lantern"] = frame => frame.Round(Rng.Range(0.1f, 0.35f)),
        ["Leg"] = frame => frame.Stretch(0.18f),
        ["Arms"] = frame => frame.Stretch(0.12f),
    };

    /// <summary>The curves that the shapes bend by. A curve never changes, so every deformer may share these.</summary>
    private static readonly Curve Level = Curve.Constant(1);

    private static readonly Curve Rising = Curve.Smooth((0, 0), (1, 1));

    private static float Either(float most) => Rng.Range(0.5f, 1) * most * (Rng.Value < 0.5f ? -1 : 1);

    /// <summary>
    /// Where a part's deformers go, and the ways that its mesh runs: along it, across it, and up. A part grown again
    /// takes back the deformers of its last shape, so each method sets every amount that it cares for.
    /// </summary>
    private readonly record struct Frame(SceneObject Part, Vector3 Length, Vector3 Middle)
    {
        /// <summary>The lift that gives a flat part the little depth against which its coil is measured.</summary>
        private const float CoilLift = 0.02f;

        private Vector3 Across => Vector3.Cross(Vector3.Up, Length).Normalized;

        /// <summary>Narrows the part toward its far end to this share of its root's width.</summary>
        private DeformerComponentManager Stack => Part.Require<DeformerComponentManager>();

        public void Taper(float tip)
        {
            TaperDeformer taper = Along<TaperDeformer>(Lengthwise);
            (taper.Top, taper.Bottom, taper.Curve) = (1, tip, Level);
        }

        public void Twist(float degrees) =>
            Along<TwistDeformer>(Lengthwise).Angle = degrees * (Rng.Value < 0.5f ? -1 : 1);

        /// <summary>Curves the far end aside by up to this share of the part's length.</summary>
        public void Curl(float most)
        {
            CurveDeformer curve = Along<CurveDeformer>(Lengthwise);
            (curve.Curve, curve.Strength) = (Rising, Either(most) * Length.Length());
        }

        /// <summary>Swings the far end from side to side, more toward the end.</summary>
        public void Sway(float amplitude)
        {
            SinDeformer sin = Stack.Stack<SinDeformer>();
            sin.Along = MathF.Abs(Across.X) > MathF.Abs(Across.Z) ? Axis.X : Axis.Z;
            sin.By = MathF.Abs(Length.X) > MathF.Abs(Length.Z) ? Axis.X : Axis.Z;
            sin.Offset = Rng.Range(0f, 2f);
            sin.Sin.amplitude = amplitude * Length.Length();
            sin.Sin.frequency = Rng.Range(6f, 10f) / Length.Length();
            KeepTheRoot();
        }

        /// <summary>Ripples across the part that grow toward its far end.</summary>
        public void Ripple(float amplitude)
        {
            RippleDeformer ripple = Along<RippleDeformer>(Quaternion.LookRotation(Across, Length.Normalized));
            (ripple.Falloff, ripple.Offset) = (0, Rng.Range(0f, 6f));
            ripple.Sin.amplitude = amplitude * Length.Length() * 0.35f;
            ripple.Sin.frequency = Rng.Range(10f, 18f);
            KeepTheRoot();
        }

        /// <summary>A swell that runs along the part and scallops its edge.</summary>
        public void Wave(float steepness)
        {
            WaveDeformer wave = Along<WaveDeformer>(Quaternion.LookRotation(Vector3.Up, Across));
            wave.Steepness = steepness;
            wave.WaveLength = Length.Length() * Rng.Range(0.35f, 0.6f);
            wave.Speed = 0;
            wave.Offset = Rng.Range(0f, MathF.Tau);
        }

        /// <summary>
        /// Curls the far end round to one side by up to this many degrees, hardly at all near the root: a hook, or the
        /// start of a spiral. The bend turns a point by the square of its distance from the root over the depth of the
        /// part, so the part is first arched up a touch to have a depth to measure.
        /// </summary>
        public void Coil(float degrees)
        {
            float reach = Length.Length();
            float lift = CoilLift * reach;
            CurveDeformer arch = Along<CurveDeformer>(Quaternion.LookRotation(Length.Normalized, Vector3.Up));
            (arch.Curve, arch.Strength) = (Rising, lift);
            Along<BendDeformer>(Upward).Angle = Either(degrees) * lift / (reach * reach);
        }

        /// <summary>Turns the part about its own middle, not its root, so that it stays on the body where it sat.</summary>
        public void Tilt(float degrees)
        {
            Stack.Stack<PivotToCenterDeformer>();
            Turn(Middle, Either(degrees), Vector3.One);
        }

        public void Rake(float most) => Along<SkewDeformer>(Lengthwise).Amount = Either(most);

        /// <summary>Turns the part about its root by up to this many degrees, and makes it a little longer or shorter.</summary>
        public void Sweep(float degrees)
        {
            float turn = Either(degrees);
            Turn(Vector3.Zero, turn, new Vector3(Rng.Range(0.95f, 1.15f)));
        }

        public void Broaden(float most) =>
            Along<ScaleAlongAxisDeformer>(Lengthwise).Scale = new Vector3(1, 1 + Either(most), 1);

        public void Round(float strength)
        {
            SpherifyDeformer round = Stack.Stack<SpherifyDeformer>();
            (round.Strength, round.Radius) = (strength, 0.5f);
        }

        /// <summary>Longer and thinner, or shorter and stouter.</summary>
        public void Stretch(float most) => Along<SquashAndStretchDeformer>(Lengthwise).Amount = Either(most);

        private Quaternion Lengthwise => Quaternion.LookRotation(Length.Normalized, Across);

        /// <summary>A frame whose z stands up out of the part's plane.</summary>
        private Quaternion Upward => Quaternion.LookRotation(Vector3.Up, Across);

        /// <summary>The deformers before it leave the root where the body holds it, and bend more toward the tip.</summary>
        private void KeepTheRoot() => Stack.Stack<ColorMaskDeformer>().Channel = RootToTip;

        private void Turn(Vector3 position, float degrees, Vector3 scale)
        {
            TransformDeformer turn = Stack.Stack<TransformDeformer>();
            (turn.Position, turn.Rotation, turn.Scale) = (position, new Vector3(0, degrees, 0), scale);
        }

        /// <summary>A deformer that works in a frame of its own, an axis object under the part.</summary>
        private T Along<T>(Quaternion frame)
            where T : AxisDeformer, new()
        {
            T deformer = Stack.Stack<T>();
            Transform axis = deformer.KeptAxis is { } kept && kept.Parent == Part.Transform
                ? kept
                : Part.AddChild(typeof(T).Name).Transform;
            axis.LocalRotation = frame;
            deformer.Axis = axis;
            return deformer;
        }
    }
}
