/*
 * Goes through the whole effect catalogue and sound library, so that a new entry is checked
 * without a new test. The constructor registers the assets and builds the effects service in its
 * menu form, which the tests then reach through ParticleFXSystem.Instance. Effects are judged by
 * the particles and sounds they produce, clips by their samples.
 */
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
    public void EveryKindHasOneRecipeThatShowsOrSoundsAsItsNameSays()
    {
        // The first enum value, None, has no recipe. Comparing sorted sequences catches a missing
        // kind as well as one listed twice.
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
    public void EveryLayerBearsParticlesAndIsOverWithinFourSeconds()
    {
        new SceneObject("Gallery").Add<ParticleFXTests>();
        Step(2);
        var layers = SceneObject.FindAllOfType<ParticleSystem>();
        var unseen = layers.ToHashSet();

        // At 60 frames a second this is four seconds. A layer leaves the set once it has shown a
        // particle.
        for (var frame = 0; frame < 240; frame++)
        {
            unseen.RemoveWhere(layer => layer.Count > 0);
            Step();
        }

        // The count guards the checks below, which would also pass if no layer had been found. The
        // gallery asks for None too, hence the one expected warning.
        Assert.Equal(EffectCatalogue.All.Sum(recipe => recipe.Layers.Length), layers.Count);
        Assert.Empty(unseen);
        Assert.DoesNotContain(layers, layer => layer.IsPlaying);
        Assert.Equal(["No FX of type None"], Warnings);
    }

    [Fact]
    public void ThePaletteHasNoEmptyPlace()
    {
        var places = typeof(ParticleFXSystem).GetProperties().Where(place => place.PropertyType == typeof(AudioClip));

        Assert.DoesNotContain(places, place => place.GetValue(ParticleFXSystem.Instance) is null);
    }

    [Fact]
    public void EveryClipIsAudibleUnderTheCeilingAndMeetsItsOwnStartWithoutAClick()
    {
        AudioClip[] loops = [Soundtrack.MenuMusic, Soundtrack.LevelMusic, Soundtrack.Water];
        // Silence is left out because it could not reach the floor of -30 decibels.
        AudioClip[] clips = [.. loops, .. SoundLibrary.ShortClips.Except([InterfaceSounds.Silence])];
        Parallel.ForEach(clips, clip => clip.GetData());

        Assert.All(loops, loop => Assert.True(loop.Length >= 60f));
        Assert.All(clips, clip =>
        {
            var samples = clip.GetData().ToArray();
            Assert.InRange(Decibels.FromGain(samples.Max(MathF.Abs)), -30f, -1f);

            // Samples of the channels are interleaved, so every Channels-th one belongs to the
            // left.
            var left = samples.Where((_, index) => index % clip.Channels == 0).ToArray();
            var usualStep = left.TakeLast(200).Zip(left.TakeLast(199), (first, next) => MathF.Abs(next - first)).Max();
            // The jump from the last sample to the first may be 1.5 times the largest step among
            // the last 200. With a largest step of 0.01, a jump of 0.0151 still passes; the small
            // constant allows for an ending that is flat.
            Assert.InRange(MathF.Abs(left[0] - left[^1]), 0f, 1.5f * usualStep + 1e-4f);
        });
    }
}
