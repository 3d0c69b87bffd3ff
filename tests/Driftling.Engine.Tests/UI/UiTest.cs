/*
 * Gives interface tests a scaled canvas, a way to hang rectangles on it and a mouse. A test places
 * elements under Root and then calls Click or Drag, which build events with MoveTo and LeftButton
 * and hand them to Send. Send posts the events and steps the engine, so a test can assert as soon
 * as it returns.
 */
using Driftling.Engine.Graphics;
using Driftling.Engine.Input;
using Driftling.Engine.UI;

namespace Driftling.Engine.Tests.UI;

/// <summary>A scaled canvas in a 1280×720 window, and a mouse to work it.</summary>
public abstract class UiTest : EngineTest
{
    protected UiTest()
    {
        Root = new SceneObject("Canvas");
        Root.Add<CanvasScaler>();
        Root.Add<Canvas>();
        Rendering.Device = new NullGraphicsDevice();
    }

    protected SceneObject Root { get; }

    /// <summary>An element hung from its parent's lower left corner.</summary>
    protected static SceneObject Element(
        SceneObject parent, float x = 0, float y = 0, float width = 0, float height = 0) =>
        parent.AddChild("Element").Add<RectTransform>().Place(Anchor.BottomLeft, x, y, width, height).SceneObject;

    protected static Rect ScreenRectOf(SceneObject element) => element.Require<RectTransform>().ScreenRect;

    protected static void Send(params InputEvent[] events)
    {
        Array.ForEach(events, UserInput.Post);
        // One frame is stepped per event: the three events of a click take three frames.
        Step(events.Length);
    }

    protected static InputEvent MoveTo(float x, float y) => new InputEvent.MouseMoved(new Vector2(x, y));

    protected static InputEvent LeftButton(bool isDown) => new InputEvent.MouseButtonChanged(MouseButton.Left, isDown);

    protected static void Click(float x, float y) => Send(MoveTo(x, y), LeftButton(true), LeftButton(false));

    /// <summary>
    /// The press, the move and the release go out in separate batches, so frames pass with the
    /// button held.
    /// </summary>
    protected static void Drag(float fromX, float fromY, float toX, float toY)
    {
        Send(MoveTo(fromX, fromY), LeftButton(true));
        Send(MoveTo(toX, toY));
        Send(LeftButton(false));
    }
}
