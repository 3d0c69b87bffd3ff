/*
 * Walks through the screens from the first launch to the score after a victory and checks the
 * layout in four window sizes before each press. The calls of CheckThenPress form one path, so a
 * control has to be reachable from the one named before it, and Win must run while the level is in
 * play.
 */
namespace Driftling.Game.Tests.Menu;

public sealed class ScreenFitTests : MenuTest
{
    private static readonly (int Width, int Height)[] Windows = [(960, 540), (1024, 768), (2560, 1080), (1280, 720)];

    [Fact]
    public void EveryTextFitsItsPlaceAndEveryControlTheWindow()
    {
        Launch();
        CheckThenPress(
            "ButtonMorePrivacy", "ButtonAcceptPrivacy", "ButtonOKPrivacy", "ButtonSkinPrev", "ButtonSkinNext");
        CheckThenPress(
            "ButtonCredits", "CreditsTextButton", "ButtonOptions", "ButtonOptionsDefaults", "ButtonMsgCancel");
        CheckThenPress("ButtonOptionsCancel", "ButtonPlay", "MenuPause", "ButtonContinue");
        Win();
        CheckThenPress("ButtonRewardClaim", "ButtonExitMenu");
    }

    private static void CheckScreen(string context)
    {
        // One pixel wider on each side than the window, so a box at -1 or at Width + 1 still
        // passes.
        Rect window = new(-1, -1, Display.Width + 2, Display.Height + 2);
        foreach (Text text in UiProbe.VisibleTexts())
        {
            Assert.True(text.Fits, $"\"{text.Value}\" does not fit {context}.");
            Assert.True(text.FontSize >= 13, $"\"{text.Value}\" is too small.");
        }

        foreach ((Control control, _) in UiProbe.Pressable())
        {
            Rect box = control.RectTransform.ScreenRect;
            Assert.True(
                window.Contains(box.Min) && window.Contains(box.Max), $"{control} leaves the window {context}.");
            // Scrollbars may be thinner; other controls need 44 both ways.
            Assert.True(
                control is Scrollbar || control.RectTransform.Size is { X: >= 44, Y: >= 44 },
                $"{control} is too small.");
        }
    }

    private void CheckThenPress(params string[] controls)
    {
        foreach (string control in controls)
        {
            WaitFor(control, withinSeconds: 20);
            StepSeconds(0.3f);
            foreach ((int width, int height) in Windows)
            {
                Display.Resize(width, height);
                Step();
                CheckScreen($"at {width}×{height}, before {control}");
            }

            // Pressed only after the last size, 1280 by 720, because it leaves the screen being
            // checked.
            Press(control);
        }
    }
}
