using Driftling.Content.Effects;
using Driftling.Content.Sounds;

namespace Driftling.Game.Tests.Effects;

public sealed class EffectContentTests : EngineTest
{
    public EffectContentTests()
    {
        EffectsRig.RegisterAssets();
        EffectsRig.Build(isMenu: true);
    }

    [Fact]
    public void Every_kind_has_one_recipe_that_shows_or_sounds_as_its_name_says()
    {
        Assert.Equal(Enum.GetValues<ParticleFXType>().Skip(1), EffectCatalogue.All.Select(each => each.Type).Order());
        Assert.All(EffectCatalogue.All, recipe =>
        {
            var effect = ParticleFXSystem.Instance.Create(recipe.Type, Vector3.Zero, Quaternion.Identity, null, 0f);
            Assert.NotNull(effect);
            var isHeard = effect.Get<AudioSource>() is { IsPlaying: true };
            Assert.True(effect.Name.Contains("Audio") ? isHeard : isHeard || recipe.Layers.Length > 0);
        });
    }

    [Fact]
    public void Every_layer_bears_particles_and_is_over_within_four_seconds()
    {
        new SceneObject("Gallery").Add<ParticleFXTests>();
        Step(2);
        var layers = SceneObject.FindAllOfType<ParticleSystem>();
        var unseen = layers.ToHashSet();

        for (var frame = 0; frame < 240; frame++)
        {
            unseen.RemoveWhere(layer => layer.Count > 0);
            Step();
        }

        Assert.Equal(EffectCatalogue.All.Sum(recipe => recipe.Layers.Length), layers.Count);
        Assert.Empty(unseen);
        Assert.DoesNotContain(layers, layer => layer.IsPlaying);
        Assert.Equal(["No FX of type None"], Warnings);
    }

    [Fact]
    public void The_palette_has_no_empty_place()
    {
        var places = typeof(ParticleFXSystem).GetProperties().Where(place => place.PropertyType == typeof(AudioClip));

        Assert.DoesNotContain(places, place => place.GetValue(ParticleFXSystem.Instance) is null);
    }

    [Fact]
    public void Every_clip_is_audible_under_the_ceiling_and_meets_its_own_start_without_a_click()
    {
        AudioClip[] loops = [Soundtrack.MenuMusic, Soundtrack.LevelMusic, Soundtrack.Water];
        AudioClip[] clips = [.. loops, .. SoundLibrary.ShortClips.Except([InterfaceSounds.Silence])];
        Parallel.ForEach(clips, clip => clip.GetData());

        Assert.All(loops, loop => Assert.True(loop.Length >= 60f));
        Assert.All(clips, clip =>
        {
            var samples = clip.GetData().ToArray();
            Assert.InRange(Decibels.FromGain(samples.Max(MathF.Abs)), -30f, -1f);

            var left = samples.Where((_, index) => index % clip.Channels == 0).ToArray();
            var usualStep = left.TakeLast(200).Zip(left.TakeLast(199), (first, next) => MathF.Abs(next - first)).Max();
            Assert.InRange(MathF.Abs(left[0] - left[^1]), 0f, 1.5f * usualStep + 1e-4f);
        });
    }
}
