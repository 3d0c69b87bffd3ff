/*
 * Grows one creature body and moves it by formula, so that it can be photographed in a swimming
 * pose. Grow builds the object, sizes it, puts it at the start of its curve and then sculpts it.
 * From then on OnUpdate counts the time down, moves the root, and brings materials, spine, mesh
 * and parts up to date by hand. The pose depends only on the seconds left, so the curve ends
 * exactly at the finish whatever the length of the frames.
 */
using Driftling.Content.BodyParts;

namespace Driftling.Playtest.Sheets;

/// <summary>
/// A creature's body without its mind, led along a gentle curve that ends where it is to be photographed.
/// </summary>
internal sealed class Specimen : Component
{
    public const float SwimSeconds = 1.5f;

    private const float Speed = 6;
    private const float TurnDegreesPerSecond = 35;
    private const float FinalHeading = 72;

    private float secondsLeft = SwimSeconds;
    private Vector3 finish;

    public CreatureBehaviour Creature => Require<CreatureBehaviour>();

    /// <summary>
    /// Grows a body <paramref name="length"/> units long whose head comes to rest at <paramref name="finish"/>.
    /// </summary>
    public static Specimen Grow(BodyPlan plan, Vector3 finish, float length)
    {
        SceneObject root = new ObjectTemplate("Specimen", root =>
        {
            root.Add(new CreatureBehaviour { Kind = GameObjectKind.Enemy, CreatureFlags = CreatureFlags.Default });
            root.Add<RigidBody>();
            CreatureBodies.Build(root, plan);
        }).Instantiate();

        Specimen specimen = root.Add(new Specimen { finish = finish });
        // The scale that turns the plan's own length into the one asked for: a plan of length 2
        // grown to 5.76 units gets 2.88. The plan's length must not be zero.
        specimen.Creature.size = length / plan.Length;
        root.Transform.LocalScale = new Vector3(specimen.Creature.size);
        specimen.Creature.Fields.IsVisible = specimen.Creature.Fields.IsClose = true;
        // Comes before Sculpt, which initialises the spine, so that the root already stands at the
        // curve's first pose by then.
        specimen.Move();
        specimen.Sculpt(plan);
        return specimen;
    }

    protected override void OnUpdate()
    {
        secondsLeft = MathF.Max(0, secondsLeft - Clock.Delta);
        Move();
        Creature.UpdateMaterials();
        Creature.boneChainAnimator?.Tick();
        Creature.creatureCreator?.UpdateManaged();
        Creature.UpdateParts();
    }

    private void Move()
    {
        Quaternion Heading(float before) => Quaternion.Euler(0, FinalHeading + TurnDegreesPerSecond * before, 0);
        // Steps back from the finish along the mean heading of the way still to go, which comes
        // close to the chord of the arc. With 1.5 seconds left the finish lies 9 units off at
        // 98.25 degrees and the body faces 124.5; with none left it is at the finish and faces 72.
        Transform.SetPose(
            finish - Heading(secondsLeft / 2) * Vector3.Forward * (Speed * secondsLeft), Heading(secondsLeft));
        Require<RigidBody>().Velocity = Transform.Forward * Speed;
    }

    private void Sculpt(BodyPlan plan)
    {
        CreatureRuntimeCreatorSettings settings = plan.Settings;
        if (plan.IsFixed)
        {
            // A body drawn once only takes its swellings and its looks.
            Creature.GetInChildren<CreatureMorph>()?.AddBlendShapes();
            Creature.PhenotypeBehavior?.UpdateSkin(0, 0, 0, 0);
            Creature.creaturePartCreator?.PartOptions = settings.PartOptions;
            Creature.boneChainAnimator?.Init();
            Creature.RandomizeParts();
            Creature.RandomizeFeatures();
            return;
        }

        CreatureCreator creator = Creature.creatureCreator
            ?? throw new InvalidOperationException("The plan made no body.");
        BoneChainAnimator spine = creator.GetBoneChainAnimator();
        if (Creature.NoiseDeformer is { } lumps)
        {
            lumps.frequency = settings.NoiseDeformOptions.Frequency.Random();
            lumps.globalMagnitude = plan.IsEditable ? 0 : settings.NoiseDeformOptions.GlobalMagnitude.Random();
            lumps.noiseType = Rng.Pick(settings.NoiseDeformOptions.NoiseTypes);
            lumps.symmetry = settings.NoiseDeformOptions.Symmetry.Random();
        }

        Creature.PhenotypeBehavior?.UpdateSkin(0, 0, 0, 0);
        Creature.creaturePartCreator?.PartOptions = settings.PartOptions;
        creator.CreaturePartCreator = Creature.creaturePartCreator;
        creator.FeatureOptions = settings.FeatureOptions;
        creator.NumBones = settings.Bones.RandomInclusive();
        // Bakes the body from the noise, skin, part, feature and bone settings made above, so they
        // must be set by now. The spine gets its limit and is initialised only afterwards.
        creator.SculptAndBake();
        spine.AngleLimit = settings.BendAngle.Max;
        spine.Init();

        // The player's models are shown as a new player gets them.
        if (plan.IsEditable)
        {
            Creature.UpdateFeatures([5, 50, 5]);
        }
        else
        {
            Creature.RandomizeParts();
            Creature.RandomizeFeatures();
        }
    }
}
