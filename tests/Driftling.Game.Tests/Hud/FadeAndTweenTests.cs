/*
 * Steps fades, a cooldown ring and a scale tween through game time and checks what is shown at
 * chosen moments. Each test adds its component to the shared element, which xUnit builds anew with
 * the test class, so nothing carries over between tests. The waits are picked to fall clearly
 * before or after the moment a change is due, and the tolerances absorb the length of a frame.
 */
using Driftling.Content.Screens;

namespace Driftling.Game.Tests.Hud;

public sealed class FadeAndTweenTests : EngineTest
{
    private readonly SceneObject element = Widgets.NewCanvas("Canvas", 0).AddElement("Element");

    [Fact]
    public void AnElementFadesOutInRealTimeAndComesBackFromNothing()
    {
        UIElementController controller = element.AddShowHide(fadeIn: 1, fadeOut: 0.5f);
        CanvasGroup group = element.Require<CanvasGroup>();
        Clock.Scale = World.StaticGameTime;

        controller.SetVisible(false);
        StepSeconds(0.25f);
        // Asking again halfway must not restart the fade: 0.25 s and 0.3 s together pass the 0.5 s
        // fade-out, while 0.3 s alone would leave the element active.
        controller.SetVisible(false);
        Assert.Equal(0.5f, group.Alpha, 0.01f);
        StepSeconds(0.3f);
        Assert.False(element.ActiveSelf);

        controller.IsDisabled = true;
        controller.SetVisible(true);
        Assert.False(element.ActiveSelf);

        controller.IsDisabled = false;
        controller.SetVisible(true);
        Assert.True(element.ActiveSelf);
        StepSeconds(0.25f);
        // Showing starts from zero alpha, so a quarter of the one-second fade-in gives 0.25.
        Assert.Equal(0.25f, group.Alpha, 0.01f);
    }

    [Fact]
    public void AFadeMovesOneAlphaPerDurationAndACancelledOneNeverEnds()
    {
        Image image = element.Add(new Image { Color = Color.Red });
        FadeAlpha fade = element.Add(new FadeAlpha { FadeType = FadeAlphaType.Image, Image = image, maxAlpha = 0.5f });
        int ended = 0;

        fade.FadeIn(endAction: () => ended++, time: 2);
        StepSeconds(1.5f);
        // At 1 alpha per 2 s the cap of 0.5 is reached after 1 s, yet the end action waits for the
        // full 2 s.
        Assert.Equal((Color.Red.WithAlpha(0.5f), 0), (image.Color, ended));
        StepSeconds(0.6f);
        Assert.Equal(1, ended);

        fade.FadeOut(endAction: () => ended++, time: 2);
        StepSeconds(0.5f);
        fade.CancelFade();
        StepSeconds(2);
        Assert.Equal(0.25f, image.Color.A, 0.01f);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void ACooldownRestartsOnlyForANewEndAndYieldsToAValue()
    {
        Image fill = element.Add<Image>();
        Image mask = element.AddElement("Mask").Add(new Image { Color = Color.Cyan });
        UICooldownEffect effect = element.Add(new UICooldownEffect { cooldown = fill, ImageMask = mask });
        float end = Clock.Time + 2;

        // The same end is passed in each frame and must not restart the ring, which is half full
        // after 60 frames, one of its two seconds.
        for (int frame = 0; frame < 60; frame++)
        {
            effect.SetCooldown(end);
            Step();
        }

        Assert.Equal(0.5f, fill.FillAmount, 0.01f);
        Assert.Equal(effect.ImageMaskColor, mask.Color);

        effect.SetValue(0.3f);
        StepSeconds(2);
        Assert.Equal(0.3f, fill.FillAmount);

        effect.SetCooldown(Clock.Time + 1);
        StepSeconds(0.1f);
        Assert.Equal(0.1f, fill.FillAmount, 0.01f);
        StepSeconds(1);
        Assert.Equal((1, Color.Cyan, false), (fill.FillAmount, mask.Color, effect.IsOnCooldown));
    }

    [Fact]
    public void ATweenWaitsForItsDelayRunsBothWaysAndIsUndoneWhenHidden()
    {
        // Speed 2 runs the curve from scale 2 to scale 4 in half a second, and until the delay is
        // over the curve's first value shows.
        UI_TweenScale tween = element.Add(new UI_TweenScale { animCurve = Curve.Linear(0, 2, 1, 4), speed = 2 });
        tween.Delay = Clock.Time + 0.5f;

        tween.Play();
        StepSeconds(0.45f);
        Assert.Equal(new Vector3(2), element.Transform.LocalScale);
        StepSeconds(0.7f);
        Assert.Equal((new Vector3(4), false), (element.Transform.LocalScale, tween.IsPlaying));

        tween.PlayReverse();
        StepSeconds(0.6f);
        Assert.Equal(new Vector3(2), element.Transform.LocalScale);

        element.SetActive(false);
        tween.Play();
        Assert.Equal((Vector3.One, false), (element.Transform.LocalScale, tween.IsPlaying));
    }
}
