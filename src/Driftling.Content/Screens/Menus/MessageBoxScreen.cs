using Driftling.Content.Art;

namespace Driftling.Content.Screens;

/// <summary>The message box: a text, an optional input field, and up to two buttons.</summary>
internal static class MessageBoxScreen
{
    private const float TallestShare = 0.45f;

    public static void Build(SceneObject canvas)
    {
        SceneObject layer = canvas.AddScrim("MsgBox").SwitchedOff();
        layer.AddShowHide();
        layer.Add<ModalLayer>();
        SceneObject box = layer.AddDialog("MsgBoxDialog", 520);
        box.Require<ColumnLayout>().Spacing = 24;
        AddText(box);
        box.AddTextField("MsgBoxTextInput");
        SceneObject buttons = box.AddElement("Buttons").AsRow(16, alignment: Anchor.Center);
        buttons.AddButton("ButtonMsgCancel", "Cancel").Sized(168, 48);
        buttons.AddButton("ButtonMsgOK", "OK", ButtonStyle.Primary).Sized(168, 48);
    }

    /// <summary>
    /// The box is as tall as its text, up to a share of the screen; a longer text scrolls inside it, so that its
    /// buttons stay in the window.
    /// </summary>
    private static void AddText(SceneObject box)
    {
        ScrollView view = box.AddScrollView("MsgBoxScroll");
        view.SceneObject.Add(new ScrollContentSize(view.Content, Widgets.ScrollbarRoom));
        Text text = view.Content.SceneObject.AsColumn(0)
            .AddLabel("MsgBoxText", "", TextStyle.Body with { Size = 19 }, Anchor.Center);
        view.SceneObject.Add(new LayoutMaxSizeConstant
        {
            LayoutElement = view.SceneObject.GetOrAdd<LayoutElement>(), Text = text, MaxHeightThreshold = TallestShare,
        });
    }
}
