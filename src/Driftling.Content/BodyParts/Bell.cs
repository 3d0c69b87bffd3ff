using Driftling.Content.Shaders;
using Warpel;
using Warpel.Deformers;

namespace Driftling.Content.BodyParts;

/// <summary>
/// The clear bell over a jelly: it beats as the animal swims, quivers where anything knocks against it, and each
/// animal's is tinted a little differently.
/// </summary>
internal static class Bell
{
    private const int Segments = 20;
    private const int Rings = 10;

    /// <summary>Beats a second.</summary>
    private const float Beat = 0.7f;

    private static readonly Mesh Sphere = Primitives.MakeSphere(Segments, Rings);

    /// <summary>Each copy draws its own bell, from a stream of its own that leaves the game's untouched.</summary>
    public static void Add(CreatureBehaviour creature, BodyPlan plan)
    {
        using Rng.SeededScope own = Rng.Seeded(creature.SceneObject.InstanceId * 7919 + 1);
        SceneObject bell = creature.SceneObject.AddChild("Bell");
        bell.Transform.LocalPosition = Vector3.Back * (plan.Length / 2 - 2 * plan.Radius);
        float size = plan.Length * Rng.Range(1.3f, 1.45f);

        // A ball flattened into a dome whose rim sits on the body, drawn over it.
        bell.Add(new MeshRenderer { Mesh = Sphere });
        bell.Add<DeformerComponentManager>();
        bell.Add(new TransformDeformer { Scale = new Vector3(1, Rng.Range(0.4f, 0.55f), 1) });
        bell.Add(new PivotToBoundsDeformer { X = 0.5f, Y = 0.2f, Z = 0.5f });
        bell.Add<SoftBell>();

        bell.Add(new JellyShaderModify { Shader = JellyShaders.Jelly, Spring = 16, Damping = 2.5f, Namida = 3 });
        bell.Add(new JellBodyBehavior { MaxContacts = 4 });
        Color rim = Color.Hex(plan.Palette.Rim);
        bell.Add(new RandomColors
        {
            Colors = [new("_Color", Color.Lerp(rim, Color.Hex(plan.Palette.Glow), Rng.Range(0, 0.5f)) with { A = 0.75f })],
        });
        bell.Add(new SinScale
        {
            A = new Vector3(size),
            B = new Vector3(size * 1.1f, size * 0.8f, size * 1.1f),
            Speed = MathF.Tau * Beat * Rng.Range(0.85f, 1.15f),
        });
        creature.SceneObject.Add(new BellKnocks());
    }
}

/// <summary>
/// Makes the bell soft once it has its shape: it keeps being nudged from within, so that it wobbles as it beats.
/// </summary>
internal sealed class SoftBell : Component
{
    /// <summary>The deformers shape the bell when it starts, which is when it must take that shape for its rest.</summary>
    protected override void OnStart()
    {
        SceneObject.Add(new MeshDeformer { SpringForce = 18, Damping = 4, RestsOutOfSight = true });
        SceneObject.Add(new MeshForce
        {
            Type = ForceType.RandomInShape,
            Count = 2,
            RandomShapeRadius = 0,
            RandomForceMin = 1,
            RandomForceMax = 4,
            RandomInheritScale = false,
            RandomCenterDeadZoneRatio = 0.3f,
            Stream = new RandomStream(SceneObject.InstanceId * 7919 + 2),
        });
    }
}

/// <summary>Passes what the jelly bumps into on to its bell.</summary>
internal sealed class BellKnocks : Component, IContactListener
{
    /// <summary>How hard a knock at one unit a second makes the bell quiver.</summary>
    private const float ForcePerSpeed = 0.03f;

    private const float HardestKnock = 0.15f;

    private JellBodyBehavior? body;
    private JellyShaderModify? surface;

    public void OnContactBegin(in Contact contact)
    {
        if (Body is not { } jelly || jelly.IsIgnored(contact))
        {
            return;
        }

        float speed = contact.RelativeVelocity.Length();
        jelly.UpdateCollision(contact.OtherObject.InstanceId, contact.Point, Transform.Position, speed);
        Transform bell = jelly.Transform;
        surface?.AddForce(
            bell.InverseTransformPoint(contact.Point),
            bell.InverseTransformDirection(contact.Normal),
            MathF.Min(speed * ForcePerSpeed, HardestKnock));
    }

    public void OnContactStay(in Contact contact)
    {
        if (Body is { } jelly && !jelly.IsIgnored(contact))
        {
            jelly.UpdateCollision(
                contact.OtherObject.InstanceId, contact.Point, Transform.Position, contact.RelativeVelocity.Length());
        }
    }

    public void OnContactEnd(in Contact contact) => Body?.RemoveCollision(contact.OtherObject.InstanceId);

    private JellBodyBehavior? Body => body ??= Get<JellBodyBehavior>() ?? GetInChildren<JellBodyBehavior>();

    protected override void OnStart() => surface = GetInChildren<JellyShaderModify>();
}
