using Driftling.Content.Art;
using Driftling.Content.Shaders;
using Driftling.Content.Sounds;

namespace Driftling.Content.Screens;

/// <summary>
/// The main camera's screen effects, each off until its moment comes, and the two cameras that draw what two of them
/// lay over the picture: light drawn around the player, and the bending of the water under the currents.
/// </summary>
public static class ScreenEffects
{
    public const string EffectsLayer = "ScreenEffects";
    public const string DisplacementLayer = "Displacement";

    private const int MaskSize = 128;

    /// <summary>A deep red: the edge of the picture darkens towards it, not towards black.</summary>
    private static readonly Color LowHealthEdge = new(0.3f, 0.01f, 0.05f, 0.85f);

    /// <summary>Clear in an oval around the middle, and closing in toward the corners.</summary>
    private static PixelTexture EdgeMask => field ??= PixelTexture.Generate(MaskSize, MaskSize, uv =>
    {
        Vector2 fromCenter = (uv - new Vector2(0.5f)) * 2;
        float r = fromCenter.Length() / MathF.Sqrt(2) * 1.25f;
        return Color.White.WithAlpha(1 - Mathx.SmoothStep(0.55f, 1.05f, r));
    });

    public static void AddTo(Camera main, Camera effects, Camera displacement)
    {
        SceneObject rig = main.SceneObject;
        var displacementMaterial = new Material(ScreenShaders.Displacement);
        displacement.SceneObject.Add(new RenderTextureUpdate { RenderMaterial = displacementMaterial });
        var drawnMaterial = new Material(ScreenShaders.DrawnEffects);
        drawnMaterial.SetTexture("_EffectsTex", effects.Target);
        var maskMaterial = new Material(ScreenShaders.Mask);
        maskMaterial.SetTexture("_MaskTex", EdgeMask);

        // In the order that they work on the picture: the water bends, a blow ripples it, light is laid on and glows,
        // and last the colour goes and the edges close in.
        rig.Add(new ScreenMoments
        {
            Displacement = rig.Add(new VFXDrawer { Material = displacementMaterial, Drawer = displacement }),
            Ripple = rig.Add(new ShockwaveEffect(ScreenShaders.Ripple)
            {
                refractionStrength = 0.35f, reflectionStrength = 0.25f, reflectionColor = Theme.Accent,
            }),
            DrawnEffects = rig.Add(
                new VFXDrawer { Material = drawnMaterial, Drawer = effects, SourceReach = Vector2.Zero }),
            Bloom = rig.Add(
                new VideoBloom(ScreenShaders.Bloom) { Threshold = 0.45f, MasterAmount = 1, LargeAmount = 0.6f }),
            Grey = rig.Add(new BlackAndWhite { mat = new Material(ScreenShaders.Grey) }),
            Outlines = rig.Add(
                new OutlinesPostprocessed { postprocessMaterial = new Material(ScreenShaders.Outlines) }),
            LowHealth = rig.Add(new MaskEffect { mat = maskMaterial }),
            LowHealthColor = LowHealthEdge,
            EffectsTarget = effects.Target!,
            HealRing = HealRing(rig),
            CurrentWhirl = Whirl(rig),
        });
    }

    /// <summary>A current's swirl, drawn into the displacement map over the given radius.</summary>
    public static void AddSwirl(SceneObject owner, float radius)
    {
        var swirl = owner.AddChild("Swirl");
        swirl.Layer = Layers.Named(DisplacementLayer);
        swirl.Transform.LocalScale = new Vector3(2 * radius);
        swirl.Add(new MeshRenderer { Mesh = Primitives.FlatQuad, Material = SwirlMaterial });
        swirl.Add<DisplacementSource>();
    }

    private static Material SwirlMaterial => field ??= new Material(ScreenShaders.CurrentSwirl);

    /// <summary>It passes from one ear to the other over most of its length, as the current goes by.</summary>
    private static FadePanAudio Whirl(SceneObject rig)
    {
        var source = rig.AddChild("CurrentWhirl")
            .Add(new AudioSource { Clip = LevelSounds.BubbleStorm, Group = Mix.FX, Volume = 0.5f });
        return source.SceneObject.Add(new FadePanAudio { AudioSource = source, PanLeftTime = 1.8f, PanRightTime = 1.8f });
    }

    private static MeshRenderer HealRing(SceneObject rig)
    {
        var ring = rig.AddChild("HealRing");
        ring.Layer = Layers.Named(EffectsLayer);
        var material = new Material(ScreenShaders.HealRing) { Color = Theme.Health };
        return ring.Add(new MeshRenderer { Mesh = Primitives.FlatQuad, Material = material, Enabled = false });
    }
}
