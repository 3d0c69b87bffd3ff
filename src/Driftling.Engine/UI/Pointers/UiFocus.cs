using Driftling.Engine.Input;

namespace Driftling.Engine.UI;

/// <summary>
/// A focus that the arrow keys, Tab, the pad's cross and its stick move between the controls that the pointer could
/// press now: those of the topmost panel, since a panel or a scrim in front keeps the pointer from what lies behind.
/// Space and the pad's lower face button press the focused control, and the game may press it on "Submit". A ring
/// shows where it is. A screen's first action takes the focus when it appears.
/// </summary>
public static class UiFocus
{
    /// <summary>Real seconds that a direction of the pad is held before it repeats, and then between repeats.</summary>
    private const float RepeatDelay = 0.4f;

    private const float RepeatInterval = 0.12f;

    /// <summary>How far the stick leans before it steps the focus.</summary>
    private const float StickStep = 0.5f;

    /// <summary>Canvas units between a control's edge and its ring.</summary>
    private const float RingGap = 4;

    /// <summary>A control that covers this share of the window or more is a backdrop.</summary>
    private const float Backdrop = 0.8f;

    /// <summary>Two controls whose tops differ by less are in one row for Tab.</summary>
    private const float RowTolerance = 12;

    private static readonly RunScoped<State> Run = new(() => new State());
    private static readonly List<Control> Candidates = [];

    /// <summary>
    /// Off while the game has the arrow keys, as it does while the creature swims. The focus and its ring then go.
    /// </summary>
    public static bool IsEnabled
    {
        get => Run.Value.IsEnabled;
        set => Run.Value.IsEnabled = value;
    }

    /// <summary>The control that Space, the pad's lower face button and "Submit" press; none if nothing has focus.</summary>
    public static Control? Focused => Run.Value.Focused is { IsActiveAndEnabled: true } focused ? focused : null;

    /// <summary>Gives the focus to a control, or takes it away with null.</summary>
    public static void Focus(Control? control)
    {
        State state = Run.Value;
        if (state.Focused == control)
        {
            return;
        }

        state.Focused = control;
        if (control is not null)
        {
            ScrollIntoView(control);
        }
    }

    /// <summary>Presses the focused control as a click would. Returns whether there was one to press.</summary>
    public static bool Press()
    {
        if (!IsEnabled || Focused is not { IsInteractable: true } control)
        {
            return false;
        }

        try
        {
            switch (control)
            {
                case TextField field:
                    field.Focus();
                    break;
                case Slider or BoxSlider or Scrollbar:
                    break;
                default:
                    control.OnClick(new PointerEvent(control.RectTransform.ScreenCenter, Vector2.Zero));
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        return true;
    }

    /// <summary>The keys and the pad, read after the pointer's events.</summary>
    internal static void Dispatch()
    {
        State state = Run.Value;
        if (!IsEnabled || UserInput.IsKeyboardCaptured)
        {
            state.Held = null;
            return;
        }

        FollowPointer(state);
        foreach (InputEvent input in UserInput.Events)
        {
            if (input is InputEvent.KeyChanged { IsDown: true } key && StepOf(key.Key) is { } step)
            {
                Move(step);
            }
        }

        if (PadDirection() is { } held)
        {
            float now = (float)Clock.RealTime;
            if (state.Held != held)
            {
                (state.Held, state.RepeatAt) = (held, now + RepeatDelay);
                Move(held);
            }
            else if (now >= state.RepeatAt)
            {
                state.RepeatAt = now + RepeatInterval;
                Move(held);
            }
        }
        else
        {
            state.Held = null;
        }

        if (UserInput.WasPressed(Key.Space) || UserInput.WasPressed(GamepadButton.South))
        {
            Press();
        }
    }

    /// <summary>
    /// Late in the frame, once the screens have shown what they show: drops a focus that can no longer be pressed,
    /// hands it to a first action that has just appeared, and puts the ring around it.
    /// </summary>
    internal static void Settle()
    {
        State state = Run.Value;
        if (!IsEnabled)
        {
            state.Focused = null;
            state.FirstActions.Clear();
            PlaceRing(state, null);
            return;
        }

        if (state.Focused is { } focused && !IsReachable(focused))
        {
            state.Focused = null;
        }

        Control? appeared = null;
        foreach (Control first in Control.FirstActions)
        {
            bool isReachable = IsReachable(first);
            if (isReachable && !state.FirstActions.Contains(first))
            {
                appeared ??= first;
            }
        }

        state.FirstActions.Clear();
        foreach (Control first in Control.FirstActions)
        {
            if (IsReachable(first))
            {
                state.FirstActions.Add(first);
            }
        }

        // A screen that opens brings its first action, but one first action does not take over from another that
        // is still there: the score screen's buttons arrive under the reward that Submit claims.
        if (state.Focused is null)
        {
            Focus(appeared ?? (state.FirstActions.Count > 0 ? LastReachableFirstAction() : null));
        }
        else if (appeared is not null && !state.Focused.IsFirstAction)
        {
            Focus(appeared);
        }

        PlaceRing(state, Focused);
    }

    private static Control? LastReachableFirstAction() => Control.FirstActions.FindLast(IsReachable);

    private static Step? StepOf(Key key) => key switch
    {
        Key.Up => Step.Up,
        Key.Down => Step.Down,
        Key.Left => Step.Left,
        Key.Right => Step.Right,
        Key.Tab => UserInput.IsDown(Key.LeftShift) || UserInput.IsDown(Key.RightShift) ? Step.Back : Step.Next,
        _ => null,
    };

    private static Step? PadDirection()
    {
        Vector2 stick = UserInput.LeftStick;
        return UserInput.IsDown(GamepadButton.DpadUp) ? Step.Up
            : UserInput.IsDown(GamepadButton.DpadDown) ? Step.Down
            : UserInput.IsDown(GamepadButton.DpadLeft) ? Step.Left
            : UserInput.IsDown(GamepadButton.DpadRight) ? Step.Right
            : Math.Max(Math.Abs(stick.X), Math.Abs(stick.Y)) < StickStep ? null
            : Math.Abs(stick.X) > Math.Abs(stick.Y) ? (stick.X > 0 ? Step.Right : Step.Left)
            : stick.Y > 0 ? Step.Up : Step.Down;
    }

    /// <summary>A control that the pointer presses takes the focus, so that the keys go on from there.</summary>
    private static void FollowPointer(State state)
    {
        SceneObject? selected = UiInput.Selected;
        if (selected != state.LastSelected)
        {
            state.LastSelected = selected;
            if (selected?.Get<Control>() is { } control && IsReachable(control))
            {
                Focus(control);
            }
        }
    }

    private static void Move(Step step)
    {
        Control? focused = Focused;
        if (focused is Slider slider && step is Step.Left or Step.Right)
        {
            slider.Value += (step == Step.Right ? 1 : -1) * SliderStep(slider);
            return;
        }

        GatherCandidates();
        if (Candidates.Count == 0)
        {
            return;
        }

        Control? next = focused is null || !Candidates.Contains(focused) ? FirstOf(Candidates)
            : step is Step.Next or Step.Back ? InReadingOrder(focused, step == Step.Next ? 1 : -1)
            : Nearest(focused, step);
        if (next is not null)
        {
            Focus(next);
        }
    }

    private static float SliderStep(Slider slider) =>
        slider.WholeNumbers ? 1 : slider.DragStep > 0 ? slider.DragStep : (slider.MaxValue - slider.MinValue) / 20;

    private static Control FirstOf(List<Control> controls) =>
        controls.Find(static control => control.IsFirstAction) ?? controls.MinBy(ReadingKey.Of)!;

    private static Control InReadingOrder(Control from, int direction)
    {
        Candidates.Sort(static (a, b) => ReadingKey.Of(a).CompareTo(ReadingKey.Of(b)));
        int index = Candidates.IndexOf(from);
        return Candidates[(index + direction + Candidates.Count) % Candidates.Count];
    }

    /// <summary>The closest control that way, a sideways step counting twice as far as a straight one.</summary>
    private static Control? Nearest(Control from, Step step)
    {
        Vector2 way = step switch
        {
            Step.Up => Vector2.UnitY,
            Step.Down => -Vector2.UnitY,
            Step.Left => -Vector2.UnitX,
            _ => Vector2.UnitX,
        };
        Rect origin = from.RectTransform.ScreenRect;
        Control? best = null;
        float bestScore = float.MaxValue;
        foreach (Control candidate in Candidates)
        {
            Rect rect = candidate.RectTransform.ScreenRect;
            Vector2 gap = GapBetween(origin, rect);
            float ahead = Vector2.Dot(rect.Center - origin.Center, way);
            float along = Vector2.Dot(gap, way);
            if (candidate == from || ahead <= 1 || along < -1)
            {
                continue;
            }

            float aside = Math.Abs(Vector2.Dot(gap, new Vector2(way.Y, -way.X)));
            float score = Math.Max(along, 0) + (2 * aside);
            if (score < bestScore)
            {
                (best, bestScore) = (candidate, score);
            }
        }

        return best;
    }

    /// <summary>From one rectangle to the other along each axis, zero where they overlap on it.</summary>
    private static Vector2 GapBetween(Rect a, Rect b) => new(
        b.X > a.XMax ? b.X - a.XMax : a.X > b.XMax ? b.XMax - a.X : 0,
        b.Y > a.YMax ? b.Y - a.YMax : a.Y > b.YMax ? b.YMax - a.Y : 0);

    private static void GatherCandidates()
    {
        Candidates.Clear();
        foreach (Canvas canvas in Canvas.All)
        {
            if (canvas.IsNavigable)
            {
                Gather(canvas.RectTransform);
            }
        }

        Candidates.RemoveAll(static control => !IsReachable(control));
    }

    private static void Gather(RectTransform element)
    {
        if (element.Get<CanvasGroup>() is { Alpha: <= 0 } or { BlocksPointer: false })
        {
            return;
        }

        foreach (Component component in element.SceneObject.Components)
        {
            if (component is Control { IsListening: true, IsInteractable: true } control and not Scrollbar)
            {
                Candidates.Add(control);
            }
        }

        for (int i = 0; i < element.Transform.ChildCount; i++)
        {
            SceneObject child = element.Transform.GetChild(i).SceneObject;
            if (child.ActiveSelf && child.Get<RectTransform>() is { } inner)
            {
                Gather(inner);
            }
        }
    }

    /// <summary>
    /// Whether the pointer could press it now: what lies frontmost at its middle is the control or part of it. One
    /// that is scrolled out of its list counts while nothing stands in front of the list, and is scrolled in when
    /// focused.
    /// </summary>
    private static bool IsReachable(Control control)
    {
        if (!control.IsInteractable || !control.IsListening || !IsShown(control.Transform)
            || !IsOnNavigableCanvas(control))
        {
            return false;
        }

        // A backdrop that takes clicks, to close what stands on it, is no control to step between.
        Rect rect = control.RectTransform.ScreenRect;
        if (rect.Width <= 0 || rect.Height <= 0 || rect.Width * rect.Height >= Backdrop * Display.Width * Display.Height)
        {
            return false;
        }

        if (ScrollViewAbove(control.Transform) is not { } list)
        {
            return HitTest.ElementAt(rect.Center)?.Transform.IsChildOf(control.Transform) ?? false;
        }

        Rect view = (list.Content.Transform.Parent?.SceneObject.Get<RectTransform>() ?? list.Content).ScreenRect;
        Vector2 probe = Vector2.Clamp(rect.Center, view.Min + Vector2.One, view.Max - Vector2.One);
        Transform? hit = HitTest.ElementAt(probe)?.Transform;
        return hit is null || hit.IsChildOf(list.Transform) || list.Transform.IsChildOf(hit);
    }

    private static bool IsShown(Transform? element)
    {
        for (; element is not null; element = element.Parent)
        {
            if (element.SceneObject.Get<CanvasGroup>() is { Alpha: <= 0 } or { BlocksPointer: false })
            {
                return false;
            }
        }

        return true;
    }

    private static bool IsOnNavigableCanvas(Control control)
    {
        for (Transform? above = control.Transform; above is not null; above = above.Parent)
        {
            if (above.SceneObject.Get<Canvas>() is { } canvas)
            {
                return canvas is { Enabled: true, IsNavigable: true };
            }
        }

        return false;
    }

    private static ScrollView? ScrollViewAbove(Transform from)
    {
        for (Transform? above = from.Parent; above is not null; above = above.Parent)
        {
            if (above.SceneObject.Get<ScrollView>() is { } view && from.IsChildOf(view.Content.Transform))
            {
                return view;
            }
        }

        return null;
    }

    private static void ScrollIntoView(Control control) =>
        ScrollViewAbove(control.Transform)?.ShowChild(control.RectTransform);

    /// <summary>One ring for the run, hung in the focused control so that it fades, clips and moves with it.</summary>
    private static void PlaceRing(State state, Control? control)
    {
        if (control is null)
        {
            if (state.Ring is { } idle && idle.IsAlive() && idle.ActiveSelf)
            {
                idle.SetActive(false);
            }

            return;
        }

        if (state.Ring is not { } ring || !ring.IsAlive())
        {
            state.Ring = ring = new SceneObject("FocusRing");
            ring.Add<RectTransform>();
            ring.Add(new LayoutElement { IgnoresLayout = true });
            ring.Add(new Image { Shape = RingShape });
        }

        bool isLast = control.Transform.ChildCount > 0 && control.Transform.GetChild(control.Transform.ChildCount - 1) == ring.Transform;
        if (!isLast)
        {
            ring.Transform.SetParent(null, keepWorldPose: false);
            ring.Transform.SetParent(control.Transform, keepWorldPose: false);
            ring.Transform.LocalPosition = Vector3.Zero;
            ring.Transform.LocalRotation = Quaternion.Identity;
            ring.Transform.LocalScale = Vector3.One;
            ring.Require<RectTransform>().Stretch(-RingGap);
            ring.Require<Image>().Shape = RingShape with { Radius = RadiusAround(control) };
        }

        if (!ring.ActiveSelf)
        {
            ring.SetActive(true);
        }
    }

    /// <summary>The control's own corners, widened by the gap, so that the ring runs parallel to its edge.</summary>
    private static float RadiusAround(Control control) =>
        control.SceneObject.Get<Image>()?.Shape is { } shape && shape.Radius < float.MaxValue / 2
            ? shape.Radius + RingGap
            : float.MaxValue;

    /// <summary>The accent drawn as a thin ring with a soft glow, round as the corners of the controls.</summary>
    public static Shape RingShape { get; set; } = Shape.Round with
    {
        Fill = Color.Clear,
        Border = 2,
        BorderColor = Color.Hex(0xe6f7ff),
        Glow = 10,
        GlowColor = Color.Hex(0x3fe0ff, 0.35f),
    };

    private enum Step
    {
        Up,
        Down,
        Left,
        Right,
        Next,
        Back,
    }

    /// <summary>Top to bottom, then left to right.</summary>
    private readonly record struct ReadingKey(float Row, float X) : IComparable<ReadingKey>
    {
        public static ReadingKey Of(Control control)
        {
            Rect rect = control.RectTransform.ScreenRect;
            return new ReadingKey(MathF.Round(-rect.YMax / RowTolerance), rect.X);
        }

        public int CompareTo(ReadingKey other) =>
            Row != other.Row ? Row.CompareTo(other.Row) : X.CompareTo(other.X);
    }

    private sealed class State
    {
        public Control? Focused { get; set; }

        public SceneObject? LastSelected { get; set; }

        public SceneObject? Ring { get; set; }

        public HashSet<Control> FirstActions { get; } = [];

        public bool IsEnabled { get; set; } = true;

        public Step? Held { get; set; }

        public float RepeatAt { get; set; }
    }
}
