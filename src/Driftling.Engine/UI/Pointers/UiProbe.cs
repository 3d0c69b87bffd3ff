namespace Driftling.Engine.UI;

/// <summary>Looks at the interface the way a player does, for tests and scripted play.</summary>
public static class UiProbe
{
    private static readonly float[] Shares = [0.5f, 0.25f, 0.75f, 0.04f, 0.96f];

    /// <summary>Every interactable control that a pointer can reach now, with a screen point that reaches it.</summary>
    public static List<(Control Control, Vector2 Point)> Pressable()
    {
        List<(Control, Vector2)> found = [];
        foreach (Control control in Canvas.All.SelectMany(canvas => canvas.GetAllInChildren<Control>()))
        {
            if (control.IsInteractable && PointOn(control.SceneObject) is { } point)
            {
                found.Add((control, point));
            }
        }

        return found;
    }

    /// <summary>
    /// A screen point that presses the control of this name. Null while it is hidden, covered or disabled.
    /// </summary>
    public static Vector2? PointOn(string name) =>
        Pressable().Where(entry => entry.Control.Name == name).Select(entry => (Vector2?)entry.Point).FirstOrDefault();

    /// <summary>A screen point whose presses go to this element, or null when there is none.</summary>
    public static Vector2? PointOn(SceneObject element)
    {
        if (element.Get<RectTransform>() is not { } rect)
        {
            return null;
        }

        foreach (Vector2 share in Shares.SelectMany(x => Shares.Select(y => new Vector2(x, y))))
        {
            Vector2 point = rect.LocalToScreen((share - rect.Pivot) * rect.Size);
            if (point == Vector2.Clamp(point, Vector2.Zero, Display.Size)
                && !DoubleClickGuard.Shields(element, point)
                && HitTest.OwnerOf(HitTest.ListenerAbove<IPointerListener>(HitTest.ElementAt(point))) == element)
            {
                return point;
            }
        }

        return null;
    }

    /// <summary>The texts that the last frame showed, from back to front.</summary>
    public static List<Text> VisibleTexts()
    {
        UiFrame.Current.PaintVisible();
        return [.. UiFrame.Current.VisibleGraphics.OfType<Text>().Where(text => text.Geometry.Indices.Count > 0)];
    }
}
