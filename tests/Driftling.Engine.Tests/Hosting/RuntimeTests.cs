using Driftling.Engine.Graphics;

namespace Driftling.Engine.Tests.Hosting;

public class RuntimeTests : EngineTest
{
    [Fact]
    public void TheHostHearsTheFirstLineOfTheLogAndItsDateMovesWithoutFrames()
    {
        DateTime today = DateTime.UnixEpoch;
        Runtime.Start(new HostSettings { DataFolder = DataFolder, Calendar = () => today, LogListener = Record });

        Log.Warning("Early");
        today = today.AddDays(1);

        Assert.Equal(["Early"], Warnings);
        Assert.Equal(today, Clock.UtcNow);
    }

    [Fact]
    public void AFailingImageEffectDoesNotEndTheRun()
    {
        Rendering.Device = new NullGraphicsDevice();
        new SceneObject("Camera").Add<Camera>().SceneObject.Add<FaultyEffect>();

        Step();

        Assert.Contains(nameof(FaultyEffect), Assert.Single(Errors));
        Errors.Clear();
    }

    private sealed class FaultyEffect : ImageEffect
    {
        public override void OnRenderImage(RenderTarget source, RenderTarget destination) =>
            throw new InvalidOperationException();
    }
}
