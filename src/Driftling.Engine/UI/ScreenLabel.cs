namespace Driftling.Engine.UI;

/// <summary>A line of text over everything else, for developers' read-outs.</summary>
public static class ScreenLabel
{
    /// <param name="owner">The label shows for as long as this object is active.</param>
    /// <param name="area">Pixels from the window's top left.</param>
    public static Text Add(SceneObject owner, Rect area)
    {
        var canvas = owner.AddChild("Screen label");
        canvas.Add(new Canvas { SortOrder = int.MaxValue });
        var label = canvas.AddChild("Text");
        label.Add<RectTransform>().Place(Anchor.TopLeft, area.X, -area.Y, area.Width, area.Height);
        return label.Add(new Text { Alignment = Anchor.Left, IsRich = false });
    }
}
