/*
 * Checks the census, which records which components, enum members, names, sounds and screen
 * effects a run has reached. The tests cause something to happen or note it directly, then read
 * the static Census collections back. Those collections belong to the current run, and a new start
 * empties them. Small private components, effects and enums at the end of the class supply the
 * cases to be counted or passed over.
 */
using Driftling.Engine.Audio;
using Driftling.Engine.Graphics;

namespace Driftling.Engine.Tests.Hosting;

public sealed class CensusTests : EngineTest
{
    /// <summary>
    /// Declared out of value order, with a shared value and wide gaps, so that sorting, merging and
    /// rejecting undefined values each show.
    /// </summary>
    private enum Shade
    {
        Pale = 3,
        Dark = 1,
#pragma warning disable CA1069 // Two names for one value, on purpose: the census counts the value once.
        Murky = 1,
#pragma warning restore CA1069
        Black = 70,
    }

    private enum Tide
    {
        Ebb,
        Flood,
    }

    /// <summary>
    /// Beyond does not fit into 32 bits, and noting it is expected to throw.
    /// </summary>
    private enum Far : long
    {
        Near = 0,
        Beyond = 1L << 40,
    }

    [Fact]
    public void OnlyAComponentThatComesAliveIsCountedAndTheNextRunStartsEmpty()
    {
        var hidden = new SceneObject("Hidden");
        hidden.SetActive(false);
        hidden.Add<Silent>();
        new SceneObject("Off").Add(new Idle { Enabled = false });
        new SceneObject("Shown").Add<Shown>();

        Assert.Equal([typeof(Shown)], Census.Components);

        hidden.SetActive(true);
        // Silent brings its concrete base Quiet along, but not the abstract Hushed. Idle stays out
        // because it is disabled. The comparison ignores order but allows no extras.
        Assert.Equivalent(new[] { typeof(Shown), typeof(Silent), typeof(Quiet) }, Census.Components, strict: true);

        Runtime.Start(new HostSettings { DataFolder = DataFolder, LogListener = Record });
        Assert.Empty(Census.Components);
    }

    /// <summary>What happens out of play counts for nothing, and a component that came alive then counts the next time.</summary>
    [Fact]
    public void WhilePausedNothingIsCountedAndAComponentThenAliveCountsWhenItComesAliveAgain()
    {
        var backstage = new SceneObject("Backstage");
        backstage.SetActive(false);
        backstage.Add<Shown>();
        using (Census.Pause())
        {
            backstage.SetActive(true);
            Census.Note(Shade.Black);
            Census.Note("lists", "name");
            // Switched off again inside the pause, so that switching it on afterwards really is a
            // new coming alive.
            backstage.SetActive(false);
        }

        Assert.Empty(Census.Components);
        Assert.Empty(Census.Reached<Shade>());
        Assert.Empty(Census.Names("lists"));

        backstage.SetActive(true);
        Assert.Equal([typeof(Shown)], Census.Components);
    }

    [Fact]
    public void MakingAKindReadyCountsNothingAndLeavesCountingAsItWas()
    {
        using (Census.Pause())
        {
            // Preparing must not end the pause around it, or the Flood noted next would be
            // counted.
            Census.Prepare<Tide>();
            Census.Note(Tide.Flood);
        }

        Census.Prepare<Tide>();
        Assert.Empty(Census.Reached<Tide>());

        // The same kind counts normally once the pause is over, so neither the pause nor the
        // preparing has left it switched off.
        Census.Note(Tide.Ebb);
        Assert.Equal([Tide.Ebb], Census.Reached<Tide>());
    }

    [Fact]
    public void MembersAreCountedOnceInTheOrderOfTheirValuesAndUndefinedValuesAreIgnored()
    {
        Census.Note(Shade.Black);
        Census.Note(Shade.Pale);
        Census.Note(Shade.Black);
        // 2 falls in a gap between defined values and 5000 lies far above the highest; neither may
        // appear or fail.
        Census.Note((Shade)2);
        Census.Note((Shade)5000);

        Assert.Equal([Shade.Pale, Shade.Black], Census.Reached<Shade>());

        // Murky and Dark are both 1, so this adds one entry, sorted ahead of Pale at 3.
        Census.Note(Shade.Murky);
        Assert.Equal([Shade.Dark, Shade.Pale, Shade.Black], Census.Reached<Shade>());
        Assert.Contains("Far", Assert.Throws<NotSupportedException>(() => Census.Note(Far.Beyond)).Message);
    }

    [Fact]
    public void CountingWhatIsAlreadyKnownAllocatesNothing()
    {
        var source = new SceneObject("Source").Add<AudioSource>();
        var clip = new AudioClip("Drip", 0.1f, 8000, 1, _ => { });
        // The first round pays for whatever first use allocates; the second, with the same values
        // and strings, must allocate nothing.
        Count();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Count();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(["Drip"], Census.Sounds);
        Assert.Equal(["Tide"], Census.Names("waters"));

        void Count()
        {
            for (int i = 0; i < 100; i++)
            {
                Census.Note(Shade.Dark);
                Census.Note("waters", "Tide");
            }

            source.PlayOneShot(clip);
            source.Stop();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AScreenEffectCountsWhenAFrameRunsItWithOrWithoutADevice(bool hasDevice)
    {
        Rendering.Device = hasDevice ? new NullGraphicsDevice() : null;
        // The effects go on the camera's own object, where a frame finds them.
        SceneObject camera = new SceneObject("Camera").Add<Camera>().SceneObject;
        camera.Add<Tint>();
        camera.Add(new Tint2 { Idle = true });
        camera.Add(new Tint3 { Enabled = false });

        Step();

        // Tint2 reports no work and Tint3 is disabled, so neither is run, although both derive
        // from the effect that counts.
        Assert.Equal([typeof(Tint)], Census.ScreenEffects);
    }

    private abstract class Hushed : Component;

    private class Quiet : Hushed;

    private sealed class Silent : Quiet;

    private sealed class Idle : Component;

    private sealed class Shown : Component;

    private class Tint : ImageEffect
    {
        public bool Idle { get; init; }

        /// <summary>
        /// Lets an enabled effect say that there is nothing to draw.
        /// </summary>
        public override bool HasWork => !Idle;

        public override void OnRenderImage(RenderTarget source, RenderTarget destination) =>
            Rendering.Copy(source, destination);
    }

    private sealed class Tint2 : Tint;

    private sealed class Tint3 : Tint;
}
