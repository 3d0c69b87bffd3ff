using Driftling.Content.Spells;

namespace Driftling.Desktop.Tests.OpenGl;

/// <summary>What hides a creature from its foes shows to whoever plays: its body is drawn fainter.</summary>
public sealed class VeilTests() : WindowTest(640, 360)
{
    [Fact]
    public void AHiddenPlayerIsDrawnFainter()
    {
        LaunchToLevel();
        StepSeconds(3);
        float seen = Brightness(Window.StepAndCapture());

        SpellManager.Instance.CastSystem(Player, SpellBook.Stealth);
        for (int frame = 0; frame < 30; frame++)
        {
            Window.Step();
        }

        float hidden = Brightness(Window.StepAndCapture());
        Assert.True(hidden < seen * 0.8f, $"The player's body went from {seen} bright pixels only to {hidden}.");
    }

    /// <summary>
    /// The bright pixels around the middle of the picture, where the camera keeps the player: its rim and its glowing
    /// organs, which the dark water has none of.
    /// </summary>
    private static float Brightness(PixelTexture picture)
    {
        int bright = 0;
        var (width, height) = (picture.Width / 4, picture.Height / 3);
        for (int y = (picture.Height - height) / 2; y < (picture.Height + height) / 2; y++)
        {
            for (int x = (picture.Width - width) / 2; x < (picture.Width + width) / 2; x++)
            {
                Color c = picture.GetPixel(x, y);
                bright += c.R + c.G + c.B > 1.6f ? 1 : 0;
            }
        }

        return bright;
    }
}
