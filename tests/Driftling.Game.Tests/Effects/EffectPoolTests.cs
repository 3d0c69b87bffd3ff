/*
 * Follows effects through the pool of ParticleFXSystem: handed out by Create, switched off when
 * their time is up, and handed out again. The constructor builds the service with the game's own
 * recipes, and the private Create wraps it with a fixed place and rotation. Further tests cover
 * effects tied to an owner, the size and sound of bumps, and callbacks of interface sounds.
 */
using Driftling.Content.Effects;

namespace Driftling.Game.Tests.Effects;

public sealed class EffectPoolTests : EngineTest
{
    private readonly ParticleFXSystem effects;

    public EffectPoolTests()
    {
        EffectsRig.RegisterAssets();
        EffectsRig.Build(isMenu: true);
        effects = ParticleFXSystem.Instance;
    }

    [Fact]
    public void AnEffectComesBackAsItsTemplateMadeIt()
    {
        // The one name that the game leaves free.
        Assets.Register(nameof(ParticleFXType.None), new ObjectTemplate("Plain", root =>
        {
            root.Add<ParticleSystem>();
            root.Add(new AudioSource { Volume = 0.7f });
        }));
        var service = new SceneObject("Second service").Add<ParticleFXSystem>();
        // The first use gets a scale of 4 and a lifetime of 0.1 seconds, and is then altered by
        // hand, so the second use has something to undo.
        var used = service.Create(ParticleFXType.None, Vector3.One, Quaternion.Identity, new Vector3(4f), null, 0.1f);
        Assert.NotNull(used);
        var (particles, source) = (used.Require<ParticleSystem>(), used.Require<AudioSource>());
        (particles.StartColor, particles.StartSize, source.Volume, source.Pitch) = (Color.Red, 9f, 0.1f, 2f);
        StepSeconds(0.2f);

        // Only a reused object can show a reset, so identity is checked first. The volume returns
        // to the template's 0.7, not to a general default.
        Assert.Same(used, service.Create(ParticleFXType.None, Vector3.Zero, Quaternion.Identity, null, 1f));
        Assert.Equal(
            (Color.White, 1f, 0.7f, 1f), (particles.StartColor, particles.StartSize, source.Volume, source.Pitch));
        Assert.Equal(Vector3.One, used.Transform.LocalScale);
    }

    [Fact]
    public void AnEffectIsRecycledOnlyAfterItsLifetimeAndItsSound()
    {
        // The silent effect goes between 0.4 and 0.6 seconds, as its lifetime of 0.5 asks. The
        // sounding one has the same lifetime but stays until its clip has ended, and a lifetime of
        // 0 means that it is not recycled at all.
        var silent = Create(ParticleFXType.CreatureCollision, 0.5f);
        var sounding = Create(ParticleFXType.LevelUp, 0.5f);
        var endless = Create(ParticleFXType.CreatureCollision, 0f);

        StepSeconds(0.4f);
        Assert.True(silent.ActiveSelf);
        StepSeconds(0.2f);
        Assert.Equal((false, true), (silent.ActiveSelf, sounding.ActiveSelf));
        StepSeconds(3f);
        Assert.Equal((false, true), (sounding.ActiveSelf, endless.ActiveSelf));
    }

    [Fact]
    public void AnEffectDestroyedWithItsOwnerIsReplaced()
    {
        var owner = new SceneObject("Owner");
        Create(ParticleFXType.LevelUp, 0.1f, owner.Transform);
        owner.Destroy();
        // This outlasts the lifetime of 0.1, so the service meets the destroyed effect when it
        // would recycle it. It must then hand out a live one.
        StepSeconds(0.2f);

        Assert.False(Create(ParticleFXType.LevelUp, 1f).IsDestroyed);
        Assert.Null(effects.Create(ParticleFXType.None, Vector3.Zero, Quaternion.Identity, null, 1f));
    }

    [Fact]
    public void ACopyMadeOnDemandFitsItselfToItsOwnerAsAPooledOneDoes()
    {
        var owner = new SceneObject("Owner").Transform;
        (owner.LocalScale, owner.EulerAngles) = (new Vector3(4f), new Vector3(0f, 90f, 0f));
        foreach (var recipe in EffectCatalogue.All)
        {
            // The order matters: the first copy is made before the preload fills the pool. No step
            // runs between the two calls, so the first is still in use and the second must be
            // another object. The owner's scale and quarter turn make any difference in fitting
            // visible.
            var fresh = Create(recipe.Type, 1f, owner).Transform;
            effects.PreloadFX(recipe.Type);
            var pooled = Create(recipe.Type, 1f, owner).Transform;

            AssertNear(pooled.WorldScale, fresh.WorldScale);
            AssertNear(pooled.Forward, fresh.Forward);
        }
    }

    [Fact]
    public void AnEffectDoesNotFollowItsOwnerIntoTheNextLife()
    {
        var owner = new SceneObject("Owner");
        var effect = Create(ParticleFXType.CreatureAggroSmall, 5f, owner.Transform);
        Step();

        // Switching the owner off and on is what pooling does between two lives. The effect had
        // nearly five seconds left, so its lifetime is not what ended it.
        owner.SetActive(false);
        Step();
        owner.SetActive(true);

        Assert.False(effect.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(1f, 0.1624f, null)]
    [InlineData(4f, 0.6376f, null)]
    [InlineData(30f, 0.7514f, 0.2f)]
    [InlineData(150f, 1f, 0.2f)]
    public void AHarderBumpIsLargerAndIsHeard(float impulse, float scale, float? volume)
    {
        ParticleFXList.CreatureCollision(effects, Vector3.Zero, impulse);
        ParticleFXList.CreatureCollisionAudio(effects, Vector3.Zero, impulse);

        // A missing effect counts as size 0 and fails. For the sound, null is the expected answer
        // at impulses 1 and 4, where no ShockwaveHit may exist; at 30 and 150 it plays at 0.2.
        Assert.Equal(scale, SceneObject.Find("CreatureCollision")?.Transform.LocalScale.X ?? 0f, 1e-3f);
        Assert.Equal(volume, SceneObject.Find("ShockwaveHit")?.Require<AudioSource>().Volume);
    }

    [Fact]
    public void AnInterfaceSoundCallsBackAfterRealTimeUnlessItHasNoClip()
    {
        var calls = new List<string>();
        // With game time almost stopped, a wait of 0.5 can only run out in real time.
        Clock.Scale = 1e-9f;

        effects.Tick.PlayAudioFX(() => calls.Add("later"), wait: 0.5f);
        effects.Tick.PlayAudioFX(() => calls.Add("at once"));
        // Without a clip the callback is dropped, not called early.
        effects.PlayAudioSound(null, () => calls.Add("never"));
        StepSeconds(0.4f);
        Assert.Equal(["at once"], calls);
        StepSeconds(0.2f);
        Assert.Equal(["at once", "later"], calls);
    }

    /// <summary>
    /// The type check also fails on null, so callers get an effect they can use without testing it.
    /// </summary>
    private SceneObject Create(ParticleFXType type, float lifetime, Transform? parent = null) =>
        Assert.IsType<SceneObject>(effects.Create(type, Vector3.Zero, Quaternion.Identity, parent, lifetime));
}
