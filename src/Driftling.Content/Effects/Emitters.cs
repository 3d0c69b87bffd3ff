using static Driftling.Content.Effects.Motifs;

namespace Driftling.Content.Effects;

/// <summary>Particle systems that live on creatures, weapons and screens. Each comes on a new child object.</summary>
public static class Emitters
{
    /// <summary>The most that a trail is asked for: a hundred a second for as long as a bubble lasts.</summary>
    private const int MostTrailBubbles = 100;

    /// <summary>The bubbles behind a swimmer of size 3. Its owner sets the rate.</summary>
    public static ParticleSystem Trail(SceneObject parent, Color color) => Add(parent, "Trail", playOnEnable: true,
        Bubbles(color, 0, 0.5f, 0.34f).Within(0.45f).Faint(0.7f).Endless() with { MaxParticles = MostTrailBubbles });

    /// <summary>Flecks that hang and churn slowly in thick water of the given radius.</summary>
    public static ParticleSystem Silt(SceneObject parent, Color color, float radius) =>
        Add(parent, "Silt", playOnEnable: true, (Specks(color, 14, 0.15f * radius, 0.09f * radius).Within(radius) with
        {
            Lifetime = (3f, 5f),
            OpacityOverLife = Curve.Through((0f, 0f), (0.3f, 1f), (0.7f, 1f), (1f, 0f)),
            SizeOverLife = null,
            Wobble = 0.15f,
        }).Swirling(8f).Faint(0.5f).Endless());

    public static ParticleSystem EggShell(SceneObject parent, Color color) => Add(parent, "Shell", playOnEnable: true,
        Specks(color, 8, 0.4f, 0.14f).Within(0.6f).Endless());

    /// <summary>A bubble of radius 0.5, like a plain sphere's.</summary>
    public static ParticleSystem ShieldBubble(SceneObject parent, Color color) => Add(parent, "Shield", false,
        Standing(Mote.Membrane, color, 0.5f, 0.9f).Faint(0.55f).Riding() with
        {
            Rate = 3f,
            Loop = true,
            SizeOverLife = null,
            Rotation = (0f, 360f),
            Spin = (-20f, 20f),
        },
        (Specks(color, 12, 0.03f, 0.06f) with { Radius = 0.5f, Wobble = 0f }).Swirling(70f).Riding().Endless());

    /// <summary>A field of radius 1 that draws things in.</summary>
    public static ParticleSystem Aura(SceneObject parent, Color color) => Add(parent, "Aura", playOnEnable: false,
        Inflow(color, 26, 1f, 0.9f).Sized(0.2f).Swirling(70f).Faint(0.7f).Riding().Endless(),
        Closing(Mote.Wave, color, 1f, 1.3f).Faint(0.25f).Riding() with { Rate = 1.2f, Loop = true });

    public static ParticleSystem MuzzleFlash(SceneObject parent, Color color) => Add(parent, "Muzzle", false,
        Flash(color, 0.9f, 0.18f), Sparks(color, 6, 2f).Ahead(50f));

    /// <summary>Where a beam lands, for as long as it plays.</summary>
    public static ParticleSystem Flare(SceneObject parent, Color color) => Add(parent, "Flare", playOnEnable: false,
        (Flash(color, 0.9f, 0.16f) with { Burst = 18 }).Faint(0.6f).Riding().Endless(),
        Sparks(color, 26, 1.8f).Endless());

    /// <summary>Sparkles that fly from the middle of an interface element each time it is played.</summary>
    /// <param name="size">1 suits a badge, 3 a panel.</param>
    public static ParticleSystem InterfaceBurst(SceneObject parent, string name, Color color, int size = 1) =>
        AddToScreen(
            parent, name, Ring(color, 2.2f * size, 0.55f), Specks(color, 22 * size, 3f * size, 0.55f).Or(Color.White),
            Signs(Mote.Star, color, 5 * size, 2.2f * size, 1.1f).Or(Color.White).Lasting(0.7f));

    /// <summary>Rings that call attention to a round button for as long as they play.</summary>
    public static ParticleSystem InterfaceHalo(SceneObject parent, string name, Color color) => AddToScreen(
        parent, name, Standing(Mote.Ring, color, 2.1f, 1.5f) with { Rate = 0.9f, Loop = true },
        (Specks(color, 12, 0.6f, 0.4f) with { Radius = 1.3f }).Swirling(40f).Endless());

    /// <summary>The first layer goes on the object itself and leads the others, which go on children.</summary>
    internal static ParticleSystem AddLayers(SceneObject root, ParticleStyle[] layers, bool playOnEnable) =>
        AddLayers(root, layers, (owner, style) =>
        {
            var system = owner.Add(new ParticleSystem { Style = style, PlayOnEnable = playOnEnable });
            owner.Add(new ParticleRenderer { Material = MoteSheet.Material, Sheet = MoteSheet.Sheet });
            return system;
        });

    private static ParticleSystem Add(
        SceneObject parent, string name, bool playOnEnable, params ParticleStyle[] layers) =>
        AddLayers(parent.AddChild(name), layers, playOnEnable);

    private static ParticleSystem AddToScreen(SceneObject parent, string name, params ParticleStyle[] layers)
    {
        const float CanvasUnitsPerUnit = 24f;
        var root = parent.AddChild(name);
        var lead = AddLayers(root, layers, (owner, style) =>
        {
            var onScreen = style with { FollowsEmitter = true, UsesRealTime = true };
            owner.GetOrAdd<RectTransform>();
            owner.Add(new ParticleImage { Sheet = MoteSheet.Sheet });
            return owner.Add(new ParticleSystem { Style = onScreen, PlayOnEnable = false });
        });
        lead.StartSize = CanvasUnitsPerUnit;
        return lead;
    }

    private static ParticleSystem AddLayers(
        SceneObject root, ParticleStyle[] layers, Func<SceneObject, ParticleStyle, ParticleSystem> addLayer)
    {
        var lead = addLayer(root, layers[0]);
        foreach (var style in layers.AsSpan(1))
        {
            addLayer(root.AddChild("Layer"), style);
        }

        return lead;
    }
}
