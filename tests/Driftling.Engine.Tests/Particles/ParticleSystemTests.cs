/*
 * Checks particle systems over simulated time: when particles are born and die, where they fly,
 * and which systems take the trouble to move them. Most tests build an emitter with SystemOf, step
 * whole frames and read its count or particles. The constructor sets a graphics device, because
 * without one the movement may be skipped; the last test starts a new run to study just that. Some
 * tests also restart the run to repeat its random stream, or measure allocation while a system
 * plays.
 */
using Driftling.Engine.Graphics;
using Driftling.Engine.Particles;
using Driftling.Engine.UI;

namespace Driftling.Engine.Tests.Particles;

public sealed class ParticleSystemTests : EngineTest
{
    /// <summary>These look at where particles fly and how they look, as a run that draws them would.</summary>
    public ParticleSystemTests() => Rendering.Device = new NullGraphicsDevice();

    [Fact]
    public void ItWaitsBurstsStreamsAndThenStopsByItself()
    {
        var system = SystemOf(new() { Delay = 0.2f, Burst = 5, Rate = 21f, Duration = 0.5f, Lifetime = 1f });

        StepSeconds(0.15f);
        Assert.Equal(0, system.Count);
        StepSeconds(0.7f);
        // The stream runs from 0.2 to 0.7 seconds: 21 × 0.5 gives 10 whole particles, and the
        // burst adds 5. At 0.85 seconds none has reached its lifetime of 1.
        Assert.Equal(15, system.Count);
        Assert.True(system.IsPlaying);
        StepSeconds(1f);
        // The last particle was born by 0.7 and is dead by 1.7, so by 1.85 the system has stopped
        // without being told to.
        Assert.True(system.IsStopped);
    }

    [Theory]
    [InlineData(false, 4f)]
    [InlineData(true, 14f)]
    public void ParticlesFlyTheWayTheEmitterFacesAndRideWithItIfAsked(bool follows, float x)
    {
        var system = SystemOf(new() { Burst = 1, Spread = 0f, Speed = 2f, Lifetime = 5f, FollowsEmitter = follows });
        // Turned and scaled before the first step, so that the burst already leaves along +x. The
        // scale of 2 doubles the speed of 2, which makes 4 units in a second.
        system.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
        system.Transform.LocalScale = new Vector3(2f);
        Step();

        system.Transform.Position = new Vector3(10f, 0f, 0f);
        StepSeconds(1f);

        // Positions are kept in the system's simulation space. Taken to the world, the free
        // particle is at 4, and the one that rides along has the emitter's 10 added.
        AssertNear(new Vector3(x, 0f, 0f), system.SimulationToWorld.MultiplyPoint(system.Particles[0].Position));
    }

    [Fact]
    public void LayersTakeTheLeadSystemsColourSizeAndOrders()
    {
        var lead = SystemOf(new());
        var layer =
            lead.SceneObject.AddChild("Layer").Add(new ParticleSystem { Style = new() { Rate = 60f, Loop = true } });
        (lead.StartColor, lead.StartSize) = (Color.Red, 3f);
        Step(5);
        Assert.Equal((Color.Red, new Vector2(3f)), (layer.Particles[0].Color, layer.Particles[0].Size));

        lead.Stop();
        var left = layer.Count;
        Step(5);
        // Stopping the lead also ends the layer's births; at 60 a second, five more steps would
        // have added some.
        Assert.Equal(left, layer.Count);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void OnlyRealTimeSystemsRunWhilePaused(bool usesRealTime, int left)
    {
        var system = SystemOf(new() { Burst = 1, Lifetime = 0.5f, UsesRealTime = usesRealTime });
        Step();
        // Game time all but stands still, while real time still passes the lifetime of 0.5 in the
        // second that follows.
        Clock.Scale = 1e-9f;
        StepSeconds(1f);
        Assert.Equal(left, system.Count);
    }

    [Fact]
    public void CustomDataStaysWithItsParticleAsOthersDie()
    {
        var system = SystemOf(new() { Lifetime = 0.5f, MaxParticles = 2 });
        system.Emit(new ParticleSeed { Custom1 = new Vector4(1f) });
        StepSeconds(0.3f);
        system.Emit(new ParticleSeed { Position = Vector3.One, Custom1 = new Vector4(2f) });
        // Both places are taken by now, so this third particle is turned away and its data must
        // not overwrite another's.
        system.Emit(new ParticleSeed { Custom1 = new Vector4(3f) });
        StepSeconds(0.3f);

        // At 0.6 seconds the first has died. The second must keep its own position and data even
        // if it was moved into the freed place.
        var survivor = Assert.Single(system.Particles.ToArray());
        Assert.Equal((Vector3.One, new Vector4(2f)), (survivor.Position, survivor.Custom1));
    }

    [Fact]
    public void AnIdleSystemWakesWhenPlayedOrFed()
    {
        var system = SystemOf(new() { Burst = 2, Lifetime = 0.5f });
        StepSeconds(1f);
        // The burst has lived and died, so the system is idle before it is fed.
        Assert.True((system.Count, system.IsStopped) == (0, true));

        system.Emit(new ParticleSeed());
        StepSeconds(0.2f);
        // A particle fed to an idle system must start ageing straight away, give or take about a
        // frame.
        Assert.Equal(0.2f, system.Particles[0].Age, 0.02f);
        StepSeconds(0.5f);
        Assert.Equal(0, system.Count);

        system.Play();
        Step();
        // Playing again gives a fresh burst of two and not a leftover of the earlier play.
        Assert.Equal((2, true), (system.Count, system.IsPlaying));
        StepSeconds(1f);
        Assert.True(system.IsStopped);
    }

    /// <summary>
    /// The three cases are an emitter that rests, one that moves while idle, and one carried by a
    /// parent, whose own local position does not change.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void AnIdleTrailStreamsFromWhereItStoodTheFrameBefore(bool movesWhileIdle, bool ridesOnABody)
    {
        // A looping trail at rate 0 idles for as long as its owner rests, and must still know where it last stood.
        var system = SystemOf(new() { Loop = true, Delay = 0.1f, Lifetime = 5f });
        var body = new SceneObject("Body");
        if (ridesOnABody)
        {
            system.Transform.SetParent(body.Transform);
        }

        Transform mover = ridesOnABody ? body.Transform : system.Transform;
        system.RateOverTime = 0f;
        // Long enough to get past the delay, so that the system is idle because of its rate alone.
        Step(30);
        float stood = 0f;
        if (movesWhileIdle)
        {
            // Remembers the new resting place as it moves there. A system that slept through this
            // would later start its trail at 0, outside the range checked below.
            mover.Position = new Vector3(stood = 1f, 0f, 0f);
            Step(10);
        }

        mover.Position = new Vector3(stood + 2f, 0f, 0f);
        // 60.5 births fall within one frame, so 60 whole ones appear and the half guards against
        // rounding.
        system.RateOverTime = (float)(60.5 / FrameSeconds);
        Step();

        Assert.Equal(60, system.Count);
        foreach (var particle in system.Particles)
        {
            Assert.InRange(particle.Position.X, stood, stood + 2f);
        }

        // Some particle must be born near the old place, which rules out all of them appearing
        // where the emitter is now.
        Assert.True(system.Particles.ToArray().Min(particle => particle.Position.X) < stood + 0.2f);
    }

    [Fact]
    public void SystemsDrawTheirRandomnessInTheOrderTheyWereSwitchedOn()
    {
        // Each run starts the effects' stream afresh, so the same order of systems gives the same particles.
        (Vector3 First, Vector3 Second) Flight(bool playSecondFirst, bool switchFirstAgain)
        {
            Runtime.Stop();
            Runtime.Start(new HostSettings { DataFolder = DataFolder, Seed = 1, LogListener = Record });
            Rendering.Device = new NullGraphicsDevice();
            var style = new ParticleStyle { Burst = 1, Spread = 360f, Speed = 1f, Lifetime = 5f };
            // Created with first before second and without playing, so the order of switching on
            // is known apart from the order of playing.
            var (first, second) = (SystemOf(style, playOnEnable: false), SystemOf(style, playOnEnable: false));
            Step();
            if (switchFirstAgain)
            {
                first.Play();
                // Switching off and on again moves this system behind the other in the order of
                // drawing.
                first.Enabled = false;
                first.Enabled = true;
            }

            foreach (ParticleSystem system in playSecondFirst ? (ParticleSystem[])[second, first] : [first, second])
            {
                system.Play();
            }

            Step(2);
            return (first.Particles[0].Position, second.Particles[0].Position);
        }

        var (first, second) = Flight(playSecondFirst: false, switchFirstAgain: false);
        // Without this the two comparisons below could pass with equal flights.
        Assert.NotEqual(first, second);
        Assert.Equal((first, second), Flight(playSecondFirst: true, switchFirstAgain: false));
        // With the same seed but the order reversed, each system gets the flight that the other
        // had.
        Assert.Equal((second, first), Flight(playSecondFirst: false, switchFirstAgain: true));
    }

    /// <summary>A burst that overlaps the stream, and the stream's longest lives.</summary>
    [Theory]
    [InlineData(0, 60f, 1f)]
    [InlineData(30, 40f, 0.75f)]
    [InlineData(20, 0f, 2f)]
    public void ASystemWithRoomForItsStyleGrowsNothingAsItFirstPlays(int burst, float rate, float duration)
    {
        ParticleStyle style = new() { Burst = burst, Rate = rate, Duration = duration, Lifetime = (0.5f, 1f) };
        // An earlier system of the same style plays to its end first, so that one-time costs are
        // not counted against the measured one.
        SystemOf(style);
        StepSeconds(2.5f);

        var system = SystemOf(style, playOnEnable: false);
        // Reserving comes before the measurement, as this is where the memory is meant to be
        // taken.
        system.ReserveForStyle();
        long before = GC.GetAllocatedBytesForCurrentThread();
        system.Play();
        int most = 0;
        for (int frame = 0; frame < 150; frame++)
        {
            Step();
            most = Math.Max(most, system.Count);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Every particle lives at least 0.5 seconds, so at that age the burst and half a second of
        // the stream are alive together: 30 + 40 × 0.5 = 50. A thin play would prove nothing about
        // room.
        Assert.True(most >= burst + (rate * 0.5f), $"Only {most} particles were alive at once.");
        Assert.True(system.IsStopped);
    }

    /// <summary>
    /// The style and the play setting are in place before the component is added, since adding it
    /// to an active object switches it on.
    /// </summary>
    private static ParticleSystem SystemOf(ParticleStyle style, bool playOnEnable = true) =>
        new SceneObject("Emitter").Add(new ParticleSystem { Style = style, PlayOnEnable = playOnEnable });

    [Theory]
    [InlineData("nothing", false)]
    [InlineData("a watched renderer", true)]
    [InlineData("a renderer with a listener", true)]
    [InlineData("an unwatched renderer", false)]
    [InlineData("a canvas image", true)]
    [InlineData("a device once", true)]
    public void WithoutADeviceOnlyParticlesThatSomethingReadsAreMovedThoughAllDieOnTime(string readBy, bool moves)
    {
        // The constructor has already set a device, and having had one once is itself a case
        // below. A new run starts without that trace.
        Runtime.Stop();
        Runtime.Start(new HostSettings { DataFolder = DataFolder, Seed = 1, LogListener = Record });
        var system = SystemOf(new()
        {
            Burst = 3, Spread = 0f, Speed = 2f, Lifetime = 0.5f, Swirl = 90f, Wobble = 1f, FollowsEmitter = true,
        });
        switch (readBy)
        {
            case "a watched renderer":
                // The renderer counts as a reader because it is watched; the case further down
                // adds the same renderer unwatched.
                system.SceneObject.Add(new ParticleRenderer()).IsWatched = true;
                break;
            case "a renderer with a listener":
                system.SceneObject.Add(new ParticleRenderer());
                // Nothing watches the renderer here, but a listener for its visibility is enough
                // to keep the particles moving.
                system.SceneObject.Add(new Listener());
                break;
            case "an unwatched renderer":
                system.SceneObject.Add(new ParticleRenderer());
                break;
            case "a canvas image":
                system.SceneObject.Add(new ParticleImage { Sheet = new SpriteSheet(PixelTexture.White, 1) });
                break;
            case "a device once":
                Rendering.Device = new NullGraphicsDevice();
                // The device is gone again before the first step, yet having been there keeps the
                // movement on.
                Rendering.Device = null;
                break;
        }

        Step();
        // The first step gives birth to the burst, so this is the position from which any movement
        // is measured.
        Vector3 born = system.Particles[0].Position;
        StepSeconds(0.3f);
        Assert.Equal(3, system.Count);
        Assert.Equal(moves, system.Particles[0].Position != born);
        StepSeconds(0.3f);
        // Past 0.5 seconds all three are dead, moved or not: skipping the movement must not skip
        // the ageing.
        Assert.Equal(0, system.Count);
    }

    /// <summary>
    /// Does nothing with the news; its presence beside the renderer is what matters.
    /// </summary>
    private sealed class Listener : Component, IVisibilityListener
    {
        public void OnVisibilityChanged(bool isVisible)
        {
        }
    }
}
