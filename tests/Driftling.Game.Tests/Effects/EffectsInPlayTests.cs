/*
 * Runs a launched level and checks that effects reach the player as they should: collisions, spawn
 * sounds, camera shake, music, volume settings and the frame rate display. Most tests let the
 * level run for two or three seconds before they measure, so that its opening is over. They then
 * act through the same singletons as the game and look for the result in the scene or the mixer.
 */
using Driftling.Content.Sounds;

namespace Driftling.Game.Tests.Effects;

public sealed class EffectsInPlayTests : GameTest
{
    [Fact]
    public void FiveCollisionsOnScreenShowInAFrameAndTheRestAreDropped()
    {
        LaunchToLevel();
        StepSeconds(2f);
        // A depth of its own sets these collisions apart from others in the level; the filter
        // below takes those under -102.
        var here = Player.Transform.Position.WithY(-103f);
        // The one at 500 is queued first and lies off screen, so it must not use up one of the
        // five places. Of the rest 1 to 5 show, and 6 and 7 do not turn up in the second frame
        // either.
        foreach (var x in new[] { 500f, 1f, 2f, 3f, 4f, 5f, 6f, 7f })
        {
            ParticleFXSystem.Instance.QueueCollisionFX(
                new CollisionQueue { position = here + Vector3.UnitX * x, magnitude = 3f });
        }

        Step(2);

        var shown = SceneObject.Roots.Where(root => root is { Name: "CreatureCollision", Position.Y: < -102f });
        Assert.Equal([1, 2, 3, 4, 5], shown.Select(root => Mathx.RoundToInt(root.Position.X - here.X)).Order());
    }

    [Theory]
    [InlineData(6f, true)]
    [InlineData(400f, false)]
    public void ACreatureThatAppearsInViewIsHeardEmerging(float distance, bool heard)
    {
        LaunchToLevel();
        StepSeconds(2f);
        var at = Player.Transform.Position + new Vector3(distance, 0f, 0f);

        var spawned = World.Instance.Spawn(GameObjectType.Player_11, 1.5f, 1.5f, at, ignoreBounds: true);

        // No step is run: the sound must hang on the creature as soon as Spawn returns.
        var effects = spawned!.GetAllInChildren<AudioSource>();
        Assert.Equal(heard, effects.Any(effect => effect.SceneObject.Name == nameof(ParticleFXType.CreatureSpawnAudio)));
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(17.5f, 0.5f)]
    [InlineData(36f, 0f)]
    public void AShakeIsFeltLessFromAfar(float distance, float share)
    {
        LaunchToLevel();
        var effects = ParticleFXSystem.Instance;
        // Any shake left from the launch would add to the one measured.
        StepUntil(() => effects.GetShakeAmmount() == 0f);
        var camera = Assert.IsType<Camera>(Camera.Main).Transform.Position;

        // The offset of -150 in height must not weaken the shake, as the case with distance 0
        // expects its full strength. Sideways, 17.5 units leave half of it and 36 nothing.
        effects.ShakeCamera(0.5f, 0.3f, camera + new Vector3(distance, -150f, 0f));

        Assert.Equal(0.5f * share, effects.GetShakeAmmount(), 1e-3f);
    }

    [Fact]
    public void MusicAndWaterFadeInAndEachVolumeSettingMovesItsOwnGroup()
    {
        LaunchToLevel();
        StepSeconds(3f);
        Assert.All(new[] { "MusicAudio", "AmbientAudio" }, tag =>
            Assert.True(SceneObject.FindWithTag(tag)?.Get<AudioSource>() is { IsPlaying: true, Volume: 1f }));

        var volumes = GameManager.Instance.Profile.Settings.Audio;
        AudioMixerGroup[] groups = [Mix.UI, Mix.FX, Mix.Ambient, Mix.Music];
        // Kept in the order of the groups, since the two arrays are paired by position.
        Action<float>[] setters =
            [to => volumes.UI = to, to => volumes.FX = to, to => volumes.Ambient = to, to => volumes.Music = to];
        foreach (var (group, set) in groups.Zip(setters))
        {
            set(0f);
            GameManager.Instance.ApplySettings();
            // The list must hold this group alone. The setting goes back to 1 afterwards, and the
            // next round's ApplySettings carries that to the mixer.
            Assert.Equal([group], groups.Where(each => ParticleFXSystem.Instance.Mixer.GainOf(each) == 0f));
            set(1f);
        }
    }

    [Fact]
    public void TheFrameRateShowsOnlyWhileItsOptionIsOn()
    {
        LaunchToLevel();
        StepSeconds(2.1f);
        Assert.Null(Shown("FPS"));

        GameManager.Instance.Profile.Settings.Input.ShowFPS = true;
        Step(2);

        // A missing display reads as 0 and fails the range.
        Assert.InRange(int.Parse(Shown("FPS") ?? "0"), 59, 61);
    }
}
