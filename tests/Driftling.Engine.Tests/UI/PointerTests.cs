/*
 * Sends mouse, finger and wheel input at a button on a panel and checks when it turns into a
 * click, a drag or nothing. The constructor lays the button out at x 100 to 200 and y 100 to 150,
 * which the coordinates in the tests rely on. All tests count in the shared clicks field, and some
 * add a larger amount for a second button, so the total tells who was hit.
 */
using Driftling.Engine.Input;
using Driftling.Engine.UI;

namespace Driftling.Engine.Tests.UI;

public sealed class PointerTests : UiTest
{
    private readonly SceneObject panel;
    private readonly Button button;
    private int clicks;

    public PointerTests()
    {
        panel = Element(Root, 0, 0, 400, 400);
        button = Element(panel, 100, 100, 100, 50).Add<Button>();
        button.Clicked += () => clicks++;
        Step();
    }

    [Fact]
    public void AButtonClicksOnlyWhenPressedAndReleasedOnIt()
    {
        // Leaving before the release, arriving only for the release, and losing the window's focus
        // in mid-press each spoil the click.
        Drag(150, 120, 300, 300);
        Drag(300, 300, 150, 120);
        Send(LeftButton(true), new InputEvent.FocusLost());
        Assert.Equal(0, clicks);

        Click(150, 120);
        Drag(110, 110, 190, 140);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void ADoubleClickDoesNotReachWhatItsFirstHalfBroughtUp()
    {
        // Covers the same spot and adds 10, so a click that slips through to it would show up as
        // 11.
        Button next = Element(Root, 0, 0, 400, 400).Add(new Button { Command = () => clicks += 10 });
        next.SceneObject.SetActive(false);
        button.Clicked += () => next.SceneObject.SetActive(true);

        Click(150, 120);
        // It follows at once on the click that brought the new button up, so it is swallowed.
        Click(151, 120);
        Assert.Equal(1, clicks);

        StepSeconds(0.5f);
        Click(151, 120);
        // Both halves count this time, as the button was already there for the first: 1 + 10 + 10
        // = 21.
        Click(151, 120);
        Assert.Equal(21, clicks);
    }

    /// <summary>
    /// Each case applies one obstacle and leaves the others without effect. A disabled, locked or
    /// covered button still stops the pointer for the UI, while a faded or clipped one lets it
    /// through to the game.
    /// </summary>
    [Theory]
    [InlineData("disabled", true)]
    [InlineData("locked", true)]
    [InlineData("covered", true)]
    [InlineData("faded", false)]
    [InlineData("clipped", false)]
    public void AButtonThatIsOutOfReachDoesNotClick(string obstacle, bool stopsPointer)
    {
        // Shows that the button can be reached beforehand, so the obstacle is what stops the
        // click.
        Assert.NotNull(UiProbe.PointOn(button.Name));
        button.Interactable = obstacle != "disabled";
        panel.Add(new CanvasGroup { Interactable = obstacle != "locked", Alpha = obstacle == "faded" ? 0 : 1 });
        Element(Root, 0, 0, 400, 400).Add(new Image { BlocksPointer = obstacle == "covered" });
        if (obstacle == "clipped")
        {
            // The panel shrinks to 50 by 50, which leaves the button outside the mask.
            panel.Add<ClipMask>().Require<RectTransform>().Sized(50, 50);
        }

        Step();
        Click(150, 120);

        Assert.Equal(0, clicks);
        Assert.Equal(stopsPointer, UiInput.IsPointerOverUi);
        Assert.Empty(UiProbe.Pressable());
    }

    [Fact]
    public void EachFingerPressesOnItsOwn()
    {
        UserInput.IsTouchSupported = true;
        List<PointerEventType> heard = [];
        button.SceneObject.Add(new PointerTrigger(PointerEventType.Down, () => heard.Add(PointerEventType.Down)));
        button.SceneObject.Add(new PointerTrigger(PointerEventType.Up, () => heard.Add(PointerEventType.Up)));

        // Finger 1 lands beside the panel and stays down, which must not keep finger 2 from
        // pressing.
        Send(Finger(1, 700, TouchPhase.Began), Finger(2, 150, TouchPhase.Began));
        Assert.False(UiInput.IsFingerOverUi(1));
        Assert.True(UiInput.IsFingerOverUi(2));

        // The cancelled finger still gets its Up, so listeners see a matched pair, but it makes no
        // click.
        Send(Finger(2, 150, TouchPhase.Ended), Finger(3, 150, TouchPhase.Began), Finger(3, 150, TouchPhase.Canceled));
        Assert.Equal([PointerEventType.Down, PointerEventType.Up, PointerEventType.Down, PointerEventType.Up], heard);
        Assert.Equal(1, clicks);

        static InputEvent Finger(int id, float x, TouchPhase phase) =>
            new InputEvent.FingerChanged(id, new(x, 120), phase);
    }

    [Fact]
    public void AListTakesADragFromItsButtonAndStopsAtItsEnds()
    {
        SceneObject viewport = Element(Root, 0, 0, 400, 300);
        viewport.Add<ClipMask>();
        // The content is 400 high in a viewport of 300, so it can scroll by 100, and the button
        // now shows at y 0 to 50.
        panel.Transform.SetParent(viewport.Transform, keepWorldPose: false);
        ScrollView list =
            viewport.Add(new ScrollView(panel.Require<RectTransform>().Place(Anchor.TopLeft, 0, 0, 400, 400)));
        Step();

        // Three pixels are too few for a drag, so this remains a click and the list stays at its
        // top, position 1.
        Drag(150, 20, 150, 23);
        Assert.Equal((1, 1f), (clicks, list.NormalizedPosition));

        Send(MoveTo(150, 20), LeftButton(true));
        // Moving 50 of the 100 takes the position from 1 to 0.5, and the list now owns the press,
        // so the release does not click.
        Send(MoveTo(150, 70));
        Assert.Equal(0.5f, list.NormalizedPosition, 0.001f);
        Send(LeftButton(false));
        // The list glides on after the release and comes to rest at its end, not beyond it.
        StepSeconds(1);
        Assert.Equal((1, 0f), (clicks, list.NormalizedPosition));

        Send(new InputEvent.WheelTurned(5));
        StepSeconds(1);
        Assert.Equal(1, list.NormalizedPosition);
    }

    [Fact]
    public void AListenerThatThrowsIsLoggedAndTheFrameGoesOn()
    {
        button.SceneObject.Add(
            new PointerTrigger(PointerEventType.Down, () => throw new InvalidOperationException("Oops")));

        // The exception goes to the log, and the same press still ends in a click.
        Click(150, 120);

        Assert.Equal(1, clicks);
        Assert.Contains("Oops", Assert.Single(Errors));
        Errors.Clear();
    }
}
