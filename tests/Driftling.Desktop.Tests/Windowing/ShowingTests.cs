using Driftling.Desktop.Windowing;

namespace Driftling.Desktop.Tests.Windowing;

public sealed class ShowingTests : WindowTest
{
    /// <summary>
    /// A frame waits to be shown until the next has been played, and is shown before that one is drawn over it.
    /// </summary>
    [Fact]
    public void EachFrameIsShownOnceBetweenThePlayAndTheDrawingOfTheNext()
    {
        Camera camera = new SceneObject("Camera").Add(new Camera { BackgroundColor = Color.Red });
        Witness witness = camera.SceneObject.Add(new Witness(Window));
        Window.Step();
        long shown = Window.FramesShown;

        camera.BackgroundColor = Color.Blue;
        PixelTexture picture = Window.StepAndCapture();
        Assert.Equal((shown, shown + 1), (witness.WhilePlaying, witness.WhileDrawing));
        Window.Step();
        Window.Step();

        Assert.Equal(shown + 3, Window.FramesShown);
        AssertColor(Color.Blue, picture.GetPixel(10, 10));
    }

    /// <summary>The driver is asked for its errors only once a frame is shown, and what it reports is still logged.</summary>
    [Fact]
    public void WhatTheDriverRefusedInAFrameIsLoggedOnceItIsShown()
    {
        // No driver makes a picture this wide.
        var tooWide = new RenderTarget(1 << 20, 1) { Name = "Too wide" };
        Camera camera = new SceneObject("Camera").Add(new Camera { Target = tooWide });
        Window.Step();
        Assert.Empty(Errors);

        Window.Step();
        Assert.Contains(Errors, error => error.StartsWith("OpenGL reported", StringComparison.Ordinal));

        camera.Enabled = false;
        Window.Step();
        Window.Step();
        Errors.Clear();
    }

    private sealed class Witness(GameWindow window) : ImageEffect
    {
        public long WhilePlaying { get; private set; }

        public long WhileDrawing { get; private set; }

        public override void OnRenderImage(RenderTarget source, RenderTarget destination)
        {
            WhileDrawing = window.FramesShown;
            Rendering.Copy(source, destination);
        }

        protected override void OnLateUpdate() => WhilePlaying = window.FramesShown;
    }
}
