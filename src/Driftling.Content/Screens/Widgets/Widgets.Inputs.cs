/*
 * Assembles the controls that hold or show a value, and a scrolling list. A method builds the
 * rectangles and images first, then hands them to the component that drives them; AddToggle
 * instead adds the Toggle early, to hang tints on it, and gives the parts to a SwitchLook at the
 * end. KnobSize sets insets as well as knobs, so changing it also moves the slider's track and the
 * pad's area.
 */
using Driftling.Content.Art;

namespace Driftling.Content.Screens;

public static partial class Widgets
{
    private const float KnobSize = 18;
    internal const float ScrollbarRoom = 16;

    private static readonly Shape Knob = Shape.Round with { Glow = 10, GlowColor = Theme.Accent.WithAlpha(0.45f) };
    private static readonly ControlColors KnobColors =
        new(Theme.Text, Color.White, Theme.Accent, new(0.4f, 0.5f, 0.55f));

    public static Slider AddSlider(
        this SceneObject parent, string name, float min = 0, float max = 1, bool wholeNumbers = false)
    {
        SceneObject root = parent.AddElement(name).Sized(0, Theme.ControlHeight);
        SceneObject track = root.AddBox("Track", Shape.Round, Theme.Accent.WithAlpha(0.18f)).SceneObject;
        // The sides are inset by half a knob, 9, so a knob centred on either end stays within the
        // root. Both anchors lie on one horizontal line, so the height comes from the inset alone:
        // -3 above and below makes a track 6 high.
        track.Rect.Span(Anchor.Left, Anchor.Right, new Insets(KnobSize / 2, -3));
        Image fill = track.AddBox("Fill", Shape.Round, Theme.Accent).Stretch();
        // The slider moves this halo, which is twice as wide as the knob, and the knob rides along
        // as its child. The halo is clear until it is touched or pressed.
        Image halo = track.AddBox("Handle", Shape.Round, Theme.Accent.WithAlpha(0.3f))
            .Sized(KnobSize * 2, KnobSize * 2);
        Slider slider = root.Add(new Slider
        {
            MaxValue = max,
            MinValue = min,
            WholeNumbers = wholeNumbers,
            FillRect = fill.RectTransform,
            HandleRect = halo.RectTransform,
            TargetGraphic = halo.SceneObject.AddBox("Knob", Knob).Sized(KnobSize, KnobSize),
            Colors = KnobColors,
        });
        slider.AddTint(fill, DimWhenDisabled);
        slider.AddTint(halo, LitWhenTouched);
        return slider;
    }

    /// <summary>
    /// A slider that only shows its value. The fill's colour is that of the image on its fill rectangle.
    /// </summary>
    public static Slider AddBar(this SceneObject parent, string name, Color color, float height = 12) =>
        parent.AddBar<Slider>(name, color, height);

    public static T AddBar<T>(this SceneObject parent, string name, Color color, float height = 12)
        where T : Slider, new()
    {
        SceneObject groove = parent.AddBox(name, Theme.Groove).SceneObject.Sized(0, height);
        // FillArea holds the margin, so that a full bar still stops 2 short of the groove's edge.
        // At the default height of 12 the fill is 8 high.
        Image fill = groove.AddElement("FillArea").Stretch(2).AddBox("Fill", Shape.Round, color).Stretch();
        return groove.Add(new T { FillRect = fill.RectTransform, IsDisplayOnly = true });
    }

    /// <summary>A row with a label at the left and a switch at the right, all of it pressable.</summary>
    public static Toggle AddToggle(this SceneObject parent, string name, string label)
    {
        SceneObject row = parent.AddElement(name).Sized(0, Theme.ControlHeight);
        Toggle toggle = row.Add<Toggle>();
        Image glow = row.AddBox("Highlight", Theme.Card with { Border = 0 }).Stretch(-8, 0, -8, 0);
        // The alphas go above 1 to strengthen the card's own faint fill, more for a press (3) than
        // for a touch (1.6).
        toggle.AddTint(glow, new ControlColors(Unlit, new(1, 1, 1, 1.6f), new(1, 1, 1, 3), Unlit));
        // Stops 56 from the right: 46 for the switch and a gap of 10.
        toggle.AddTint(row.AddLabel("Label", label, TextStyle.Label).Stretch(0, 0, 56, 0), DimWhenDisabled);
        Image track = row.AddBox("Track", Shape.Round).Place(Anchor.Right, 0, 0, 46, 26);
        toggle.AddTint(track, DimWhenDisabled);
        Image knob = track.SceneObject.AddBox("Knob", Shape.Round).Sized(KnobSize, KnobSize);
        row.Add(new SwitchLook(toggle, track, knob));
        return toggle;
    }

    /// <summary>A square to drag a point around in, from (0, 0) at its lower left to (1, 1).</summary>
    public static BoxSlider AddPad(this SceneObject parent, string name, float size)
    {
        SceneObject pad = parent.AddBox(name, Theme.Card with { BorderColor = Theme.Edge })
            .SceneObject.Sized(size, size);
        pad.AddDivider().RectTransform.Span(Anchor.Left, Anchor.Right, new Insets(0, -0.5f));
        pad.AddDivider().RectTransform.Span(Anchor.Bottom, Anchor.Top, new Insets(-0.5f, 0));
        // The inset is 13.5 and half a knob is 9, so at a corner such as (0, 0) the knob still
        // keeps 4.5 from the pad's edges.
        Image knob = pad.AddElement("Area").Stretch(KnobSize * 0.75f).AddBox("Handle", Knob).Sized(KnobSize, KnobSize);
        return pad.Add(new BoxSlider { HandleRect = knob.RectTransform, TargetGraphic = knob, Colors = KnobColors });
    }

    public static TextField AddTextField(this SceneObject parent, string name)
    {
        Shape well = Theme.Groove with { Radius = Theme.CardRadius, BorderColor = Theme.Accent };
        SceneObject box = parent.AddBox(name, well).SceneObject.Sized(0, 48);
        Text label = box.AddLabel("Text", "", TextStyle.Label with { Size = 18 }).Stretch(16, 0, 16, 0);
        Image caret = label.SceneObject.AddBox("Caret", Shape.Round, Theme.Accent).Place(Anchor.Left, 0, 0, 2, 24);
        return box.Add(new TextField(label, caret));
    }

    /// <summary>
    /// A clipped list with a scroll bar. Its content is an empty element as tall as what it holds: make it a column or
    /// a grid.
    /// </summary>
    public static ScrollView AddScrollView(
        this SceneObject parent, string name, string contentName = "Content", string scrollbarName = "Scrollbar")
    {
        SceneObject root = parent.AddElement(name);
        SceneObject viewport = root.AddElement("Viewport").Stretch(0, 0, ScrollbarRoom, 0);
        viewport.Add<ClipMask>();
        RectTransform content = viewport.AddElement(contentName).FitHeight().Rect;
        // With the pivot at the top, content that FitHeight makes taller grows downward and its
        // first item stays in place.
        content.PivotAt(Anchor.Top).Span(Anchor.TopLeft, Anchor.TopRight);

        SceneObject bar = root.AddElement(scrollbarName);
        // Runs from 16 inside the root's right edge to 8 outside it, so the bar is 24 wide. The
        // insets of 10 below leave a strip 4 wide, between 6 and 2 inside the edge, clear of the
        // viewport.
        bar.Rect.Span(Anchor.BottomRight, Anchor.TopRight, new Insets(-ScrollbarRoom, 0, -8, 0));
        bar.AddBox("Track", Shape.Round, Theme.Accent.WithAlpha(0.1f)).Stretch(10, 0, 10, 0);
        Image handle = bar.AddBox("Handle", Shape.Round, Theme.Accent).Stretch(10, 0, 10, 0);
        // The last colour is Unlit, so a disabled scroll bar loses its handle while its track
        // stays.
        ControlColors colors = new(new(1, 1, 1, 0.5f), new(1, 1, 1, 0.8f), Color.White, Unlit);
        Scrollbar scrollbar = bar.Add(new Scrollbar
        {
            HandleRect = handle.RectTransform,
            TargetGraphic = handle,
            Colors = colors,
        });
        ScrollView view = root.Add(new ScrollView(content) { VerticalScrollbar = scrollbar });

        // A list opens at its top the first time, and later where it was left, however it fills meanwhile.
        root.Add(new AutoScrollToTop { Scrollbar = scrollbar });
        return view;
    }
}
