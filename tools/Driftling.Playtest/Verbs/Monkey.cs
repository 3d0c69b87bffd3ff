/*
 * Drives the game with random input until the frame budget is spent, then reports the statuses
 * that came up and how many differently named controls were chosen. Run repeats one cycle: launch
 * if the game has quit, let Act pick an action by weight, wait some frames, check the invariants.
 * Wait does the stepping for the cycle and inside the longer actions, so it also gathers the
 * statuses and cuts an action short on a quit. The choices share one seeded stream, so an added or
 * moved draw shifts those that follow.
 */
using System.Text.Json.Nodes;

namespace Driftling.Playtest.Verbs;

/// <summary>Clicks, drags, types and resizes at random, leaning toward what can be pressed.</summary>
internal sealed class Monkey(Pilot pilot, Arguments arguments)
{
    private const int DragFrames = 6;

    private static readonly Key[] Keys =
        [Key.Escape, Key.Enter, Key.Space, Key.Digit1, Key.Digit2, Key.Digit3, Key.Backspace, Key.Left, Key.Right];

    private static readonly string[] Texts =
        ["a", "Wriggle", "WWWWWWWWWWWWWWWWWWWW", "<color=red>", "水母🦑", "{0}", " "];

    /// <summary>
    /// Listed twice, 1280 by 720 takes two of the seven places. Act goes back to the first entry
    /// after the 1 by 1 window, so a size with room for controls must stay first.
    /// </summary>
    private static readonly (int Width, int Height)[] Sizes =
        [(1280, 720), (1280, 720), (960, 540), (1024, 768), (2560, 1080), (540, 960), (1, 1)];

    private readonly RandomStream random = new(arguments.Seed);
    private readonly Invariants invariants = new(pilot);
    private readonly SortedSet<GameStatuses> statusesSeen = [];
    private readonly Dictionary<string, int> presses = [];

    public void Run(JsonObject report)
    {
        // The budget is looked at between actions, so the last action and its wait can run past
        // it.
        while (pilot.Frames < arguments.Frames)
        {
            if (pilot.HasQuit)
            {
                pilot.Launch(touch: random.Chance(0.25f));
            }

            Act();
            Wait(random.Range(2, 30));
            invariants.Check();
        }

        report["statusesSeen"] = new JsonArray([.. statusesSeen.Select(status => JsonValue.Create(status.ToString()))]);
        report["controlsPressed"] = presses.Count;
    }

    /// <summary>
    /// Each read draws two new numbers, so the two ends of a drag that both use it are separate
    /// points.
    /// </summary>
    private Vector2 AnyPoint => new Vector2(random.Value, random.Value) * Display.Size;

    private void Act()
    {
        // A tiny window offers nothing to press, so it never lasts.
        if (Display.Width == 1)
        {
            Display.Resize(Sizes[0].Width, Sizes[0].Height);
        }

        // The limits are cumulative: a draw of 72 fails the first two and falls under 75, so it
        // drags. Moving one limit therefore changes the share of the next case as well.
        switch (random.Range(0, 100))
        {
            case < 50: Pilot.Click(ControlPoint()); break;
            case < 60: Pilot.Click(AnyPoint, random.Chance(0.8f) ? MouseButton.Left : MouseButton.Right); break;
            case < 75: Drag(random.Chance(0.6f) ? ControlPoint() : AnyPoint, AnyPoint); break;
            case < 85: Tap(random.Pick(Keys)); break;
            case < 89: UserInput.Post(new InputEvent.TextTyped(random.Pick(Texts))); break;
            case < 92: UserInput.Post(new InputEvent.WheelTurned(random.Range(-3f, 3f))); break;
            case < 94: UseGamepad(); break;
            case < 96: Resize(); break;
            case < 97: LoseFocus(); break;
            default: HastenTheEnd(); break;
        }
    }

    /// <summary>Of a few controls drawn by lot, the one pressed least so far.</summary>
    private Vector2 ControlPoint()
    {
        List<(Control Control, Vector2 Point)> controls = UiProbe.Pressable();
        if (controls.Count == 0)
        {
            return AnyPoint;
        }

        (Control control, Vector2 point) = Enumerable.Range(0, 3)
            .Select(_ => random.Pick(controls))
            .MinBy(entry => presses.GetValueOrDefault(entry.Control.Name));
        // Counts go by name, so controls with the same name share one. If the three drawn have
        // counts 4, 1 and 1, MinBy takes the first with 1, which then becomes 2, whether its point
        // is clicked or dragged from.
        presses[control.Name] = presses.GetValueOrDefault(control.Name) + 1;
        return point;
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        UserInput.Post(new InputEvent.MouseMoved(from));
        UserInput.Post(new InputEvent.MouseButtonChanged(MouseButton.Left, true));
        for (int frame = 1; frame <= DragFrames; frame++)
        {
            Wait(1);
            // The pointer moves in even parts, halfway at frame 3 of 6 and at the end point on
            // frame 6, before the button is released.
            UserInput.Post(new InputEvent.MouseMoved(Mathx.Lerp(from, to, (float)frame / DragFrames)));
        }

        UserInput.Post(new InputEvent.MouseButtonChanged(MouseButton.Left, false));
    }

    private void Tap(Key key)
    {
        UserInput.Post(new InputEvent.KeyChanged(key, true));
        Wait(random.Range(0, 10));
        UserInput.Post(new InputEvent.KeyChanged(key, false));
    }

    private void UseGamepad()
    {
        GamepadButton button = random.Pick(Enum.GetValues<GamepadButton>());
        UserInput.Post(new InputEvent.GamepadsChanged(1));
        UserInput.Post(new InputEvent.StickMoved(random.InsideUnitCircle));
        UserInput.Post(new InputEvent.GamepadButtonChanged(button, true));
        Wait(random.Range(1, 20));
        UserInput.Post(new InputEvent.GamepadsChanged(0));
    }

    private void Resize()
    {
        (int width, int height) = random.Pick(Sizes);
        Display.Resize(width, height);
    }

    private void LoseFocus()
    {
        UserInput.Post(new InputEvent.FocusLost());
        Application.SetInBackground(true);
        Wait(3);
        Application.SetInBackground(false);
    }

    /// <summary>No monkey stays in a level until it is won or lost, and what follows needs testing too.</summary>
    private void HastenTheEnd()
    {
        if (Pilot.Status != GameStatuses.Playing)
        {
            return;
        }

        if (random.Chance(0.3f))
        {
            Autoplay.Succumb();
            return;
        }

        Autoplay.FillDnaRing();
        Pilot.TryPress(Autoplay.DnaRing);
    }

    private void Wait(int frames)
    {
        // A quit ends the wait early, even at zero frames. The caller still posts the rest of its
        // action, and Run launches again on its next turn.
        for (int frame = 0; frame < frames && !pilot.HasQuit; frame++)
        {
            pilot.Step();
            statusesSeen.Add(Pilot.Status);
        }
    }
}
