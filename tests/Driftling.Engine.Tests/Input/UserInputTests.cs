/*
 * Checks how posted input events become the state that a frame sees. Events are queued with Post
 * and take effect in the next Step, so each test posts, steps and then asks for keys, touches,
 * axes or the pointer. An event that would hide an earlier one is held back for a later frame.
 */
using Driftling.Engine.Input;

namespace Driftling.Engine.Tests.Input;

public class UserInputTests : EngineTest
{
    [Fact]
    public void AClickWithinOneFrameIsSeenAtBothEndsWhereItHappened()
    {
        UserInput.IsTouchSupported = true;
        UserInput.Post(new InputEvent.MouseMoved(new Vector2(10f, 20f)));
        UserInput.Post(new InputEvent.MouseButtonChanged(MouseButton.Left, true));
        UserInput.Post(new InputEvent.MouseButtonChanged(MouseButton.Left, false));
        UserInput.Post(new InputEvent.MouseMoved(new Vector2(500f, 20f)));

        // The press and the release arrive together, but one frame cannot show both, so the
        // release waits for the next step.
        Step();
        Assert.True(UserInput.WasPressed(MouseButton.Left));
        Assert.Equal(TouchPhase.Began, UserInput.GetTouch(0).Phase);

        Step();
        Assert.True(UserInput.WasReleased(MouseButton.Left));
        // The pointer still stands at 10, because the move to 500 was posted after the release and
        // waits behind it.
        Assert.Equal((TouchPhase.Ended, 10f), (UserInput.GetTouch(0).Phase, UserInput.MousePosition.X));

        Step();
        Assert.Equal((0, 500f), (UserInput.TouchCount, UserInput.MousePosition.X));
    }

    /// <summary>
    /// W with D gives 1/√2 on each axis, a lean of length 1 like the stick's. Right alone leaves
    /// the vertical axis at 0, so held keys replace the whole stick and not one axis of it.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.Right }, 1f, 0f)]
    [InlineData(new[] { Key.A }, -1f, 0f)]
    [InlineData(new[] { Key.W, Key.D }, 0.7071f, 0.7071f)]
    [InlineData(new[] { Key.Down, Key.Up }, 0f, -1f)]
    public void TheArrowsAndWasdLeanTheMoveAxesAsFarAsTheStickAndWinOverIt(Key[] keys, float x, float y)
    {
        // Keys that cancel out let the stick show through, and so does a text field that has the keys.
        UserInput.Post(new InputEvent.StickMoved(new Vector2(0, -1)));
        Array.ForEach(keys, key => UserInput.Post(new InputEvent.KeyChanged(key, true)));
        Step();

        Vector2 axes = new(UserInput.Axis("Horizontal"), UserInput.Axis("Vertical"));
        Assert.Equal(x, axes.X, 0.001f);
        Assert.Equal(y, axes.Y, 0.001f);

        UserInput.IsKeyboardCaptured = true;
        Step();
        // The keys are still down, yet the stick's -1 shows in every case.
        Assert.Equal(-1, UserInput.Axis("Vertical"), 0.001f);
    }

    [Fact]
    public void AFingerThatOutstaysTheFirstDoesNotClickTheMouse()
    {
        UserInput.Post(new InputEvent.FingerChanged(0, Vector2.One, TouchPhase.Began));
        UserInput.Post(new InputEvent.FingerChanged(1, Vector2.Zero, TouchPhase.Began));
        Step();
        Assert.True(UserInput.WasPressed(MouseButton.Left));
        UserInput.Post(new InputEvent.FingerChanged(0, Vector2.One, TouchPhase.Ended));
        Step();

        // The first finger, which led the mouse, is gone. The second one's movement must neither
        // press the button nor pull the pointer from (1, 1).
        UserInput.Post(new InputEvent.FingerChanged(1, Vector2.UnitX, TouchPhase.Moved));
        Step();

        Assert.Equal((false, Vector2.One), (UserInput.IsDown(MouseButton.Left), UserInput.MousePosition));
    }

    [Fact]
    public void TheKeyThatClosesATextFieldDoesNotReachTheGame()
    {
        UserInput.IsKeyboardCaptured = true;
        UserInput.Post(new InputEvent.KeyChanged(Key.Enter, true));
        Step();

        // The capture ends within the frame that took the key, so the press must have been
        // withheld then and not merely hidden.
        UserInput.IsKeyboardCaptured = false;

        Assert.False(UserInput.WasPressed("Submit"));
    }

    [Fact]
    public void LosingFocusReleasesWhatWasHeld()
    {
        UserInput.Post(new InputEvent.KeyChanged(Key.Space, true));
        UserInput.Post(new InputEvent.StickMoved(Vector2.UnitX));
        Step();
        Assert.Equal((true, 1f), (UserInput.IsDown(Key.Space), UserInput.Axis("Horizontal")));

        UserInput.Post(new InputEvent.FocusLost());
        Step();

        // The held key reports a proper release, and the stick returns to rest without an event of
        // its own.
        Assert.Equal((true, 0f), (UserInput.WasReleased(Key.Space), UserInput.Axis("Horizontal")));
    }
}
