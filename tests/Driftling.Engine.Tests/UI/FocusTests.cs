/*
 * Moves the keyboard and gamepad focus over a grid of four buttons and checks where it lands and
 * what it presses. The constructor builds the grid and steps until the lower right button has the
 * focus, so each test starts from there. Controls are found by their place on screen, with y
 * pointing up, which is why anything added later needs a Step before the focus can reach it. Every
 * button writes its name to the shared list when pressed, so that list shows which ones were set
 * off and in what order.
 */
using System.Runtime.CompilerServices;
using Driftling.Engine.Input;
using Driftling.Engine.UI;

namespace Driftling.Engine.Tests.UI;

public sealed class FocusTests : UiTest
{
    private readonly List<string> pressed = [];

    /// <summary>Four buttons in two rows; the lower right one is the screen's first action.</summary>
    private readonly Button[] grid;

    public FocusTests()
    {
        grid =
        [
            AddButton(Root, "TopLeft", 100, 400), AddButton(Root, "TopRight", 400, 400),
            AddButton(Root, "BottomLeft", 100, 200), AddButton(Root, "BottomRight", 400, 200),
        ];
        // Set before the first frame, so the focus starts here and not on the button added first.
        grid[3].IsFirstAction = true;

        // A control is found by its place, which the first frame lays out.
        Step(2);
    }

    [Fact]
    public void TheArrowsAndTabWalkTheControlsFromTheFirstActionAndSpacePressesTheFocusedOne()
    {
        Assert.Same(grid[3], UiFocus.Focused);

        // From BottomRight, the second Left finds nothing further and stays on TopLeft. Tab goes
        // row by row in reading order and starts over at TopLeft after BottomRight.
        Key[] walk = [Key.Up, Key.Left, Key.Left, Key.Down, Key.Tab, Key.Tab];
        List<string> visited = [];
        foreach (Key key in walk)
        {
            Tap(key);
            visited.Add(UiFocus.Focused!.Name);
        }

        Assert.Equal(["TopRight", "TopLeft", "TopLeft", "BottomLeft", "BottomRight", "TopLeft"], visited);

        // Shift is still held when Tab arrives, so the step goes backwards from TopLeft, around
        // the start to BottomRight.
        Send(new InputEvent.KeyChanged(Key.LeftShift, true));
        Tap(Key.Tab);
        Tap(Key.Space);
        Assert.Equal(["BottomRight"], pressed);
        Assert.True(FocusRing()?.Transform.Parent == grid[3].Transform, "The ring is not around the focused button.");
    }

    [Fact]
    public void APanelInFrontKeepsTheFocusToItselfUntilItCloses()
    {
        // The panel covers the screen and blocks the pointer, which also puts the four buttons
        // behind it out of the focus's reach.
        SceneObject panel = Element(Root, 0, 0, 1280, 720);
        panel.Add(new Image { BlocksPointer = true });
        Button ok = AddButton(panel, "Ok", 600, 300);
        ok.IsFirstAction = true;
        Step(2);
        Assert.Same(ok, UiFocus.Focused);

        Array.ForEach([Key.Up, Key.Left, Key.Tab], Tap);
        Assert.Same(ok, UiFocus.Focused);

        // One that arrives later does not take over, and a backdrop that takes clicks takes no focus.
        AddButton(panel, "Later", 600, 100).IsFirstAction = true;
        // This makes the panel itself a button, so the click at (5, 5) hits a control that fills
        // the space behind "Ok" and still must not draw the focus away.
        panel.Add<Button>();
        Step(2);
        Click(5, 5);
        Assert.Same(ok, UiFocus.Focused);

        // With the panel gone, the focus goes back to the first action of the screen underneath.
        panel.SetActive(false);
        Step(2);
        Assert.Same(grid[3], UiFocus.Focused);

        UiFocus.IsEnabled = false;
        Tap(Key.Up);
        Tap(Key.Space);
        Assert.Empty(pressed);
        // The ring may be missing or merely switched off; both count as hidden.
        Assert.False(FocusRing()?.ActiveSelf ?? false, "The ring stays while the game has the keys.");
    }

    [Fact]
    public void ThePadsCrossAndStickStepTheFocusAndASliderTakesLeftAndRight()
    {
        // Placed to the right of BottomRight at about the same height, so that one step right
        // reaches it.
        Slider slider = Element(Root, 700, 225, 200, 10).Add(new Slider { MinValue = 0, MaxValue = 10 });
        Step();

        Send(new InputEvent.GamepadButtonChanged(GamepadButton.DpadRight, true));
        Send(new InputEvent.GamepadButtonChanged(GamepadButton.DpadRight, false));
        Assert.Same(slider, UiFocus.Focused);

        // The slider uses Right for its value, and the two presses with no release between them
        // bring it to 1 in all.
        Send(new InputEvent.KeyChanged(Key.Right, true), new InputEvent.KeyChanged(Key.Right, true));
        Assert.Equal(1, slider.Value, 0.001f);

        // Up is of no use to the slider, so the focus moves on to TopRight. Holding the stick
        // there changes nothing, as no control lies higher.
        Send(new InputEvent.StickMoved(new Vector2(0, 0.9f)));
        Assert.Same(grid[1], UiFocus.Focused);
        StepSeconds(0.6f);
        Assert.Same(grid[1], UiFocus.Focused);

        Send(new InputEvent.StickMoved(Vector2.Zero), new InputEvent.GamepadButtonChanged(GamepadButton.South, true));
        Assert.Equal(["TopRight"], pressed);
    }

    [Fact]
    public void FocusScrollsAListToControlsBelowItsEdge()
    {
        SceneObject viewport = Element(Root, 800, 300, 200, 200);
        viewport.Add<ClipMask>();
        // The content is 600 high in a window of 200, so only Row0 and Row1 show at first; Row5
        // lies at the very bottom.
        RectTransform content = viewport.AddChild("Content").Add<RectTransform>().Place(Anchor.Top, 0, 0, 200, 600);
        content.PivotAt(Anchor.Top);
        Root.Add(new ScrollView(content));
        Button[] rows =
            [.. Enumerable.Range(0, 6).Select(i => AddButton(content.SceneObject, $"Row{i}", 50, 500 - (i * 100)))];
        rows[0].IsFirstAction = true;
        // The old first action has to step down and the focus be cleared, or it would stay in the
        // grid instead of starting at Row0.
        grid[3].IsFirstAction = false;
        UiFocus.Focus(null);
        Step(2);
        Assert.Same(rows[0], UiFocus.Focused);

        for (int i = 0; i < 5; i++)
        {
            Tap(Key.Down);
        }

        // One more frame lets the scrolled content settle before its place on screen is read.
        Step();
        Assert.Same(rows[5], UiFocus.Focused);
        Assert.True(viewport.Require<RectTransform>().ScreenRect.Contains(rows[5].RectTransform.ScreenCenter));
    }

    [Fact]
    public void AFirstActionOnAScreenThatNeverOpenedIsForgottenWithIt()
    {
        // Only the weak reference comes back, so nothing in this test keeps the button alive.
        WeakReference unseen = BuildAndDropAHiddenScreen();
        Step(2);
        // The second collection takes what was held only until its finalizer had run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(unseen.IsAlive, "A destroyed screen that never opened is still held by the focus.");
        Assert.Same(grid[3], UiFocus.Focused);
    }

    /// <summary>
    /// Inlined, the locals could live on in the caller's frame and keep the button from being
    /// collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference BuildAndDropAHiddenScreen()
    {
        SceneObject screen = Element(Root, 0, 0, 1280, 720);
        screen.SetActive(false);
        Button play = AddButton(screen, "Play", 600, 300);
        play.IsFirstAction = true;
        screen.Destroy();
        return new WeakReference(play);
    }

    private static void Tap(Key key) =>
        Send(new InputEvent.KeyChanged(key, true), new InputEvent.KeyChanged(key, false));

    private static SceneObject? FocusRing() => SceneObject.Find("FocusRing");

    private Button AddButton(SceneObject parent, string name, float x, float y)
    {
        SceneObject element =
            parent.AddChild(name).Add<RectTransform>().Place(Anchor.BottomLeft, x, y, 120, 48).SceneObject;
        element.Add(new Image());
        return element.Add(new Button { Command = () => pressed.Add(name) });
    }
}
