using Driftling.Content.Art;

namespace Driftling.Content.Screens;

/// <summary>The message box: a text, an optional input field, and up to two buttons.</summary>
internal static class MessageBoxScreen
{
    public static void Build(SceneObject canvas)
    {
        SceneObject layer = canvas.AddScrim("MsgBox").SwitchedOff();
        layer.AddShowHide();
        layer.Add<ModalLayer>();
        SceneObject box = layer.AddDialog("MsgBoxDialog", 520);
        box.Require<ColumnLayout>().Spacing = 24;
        box.AddLabel("MsgBoxText", "", TextStyle.Body with { Size = 19 }, Anchor.Center);
        box.AddTextField("MsgBoxTextInput");
        SceneObject buttons = box.AddElement("Buttons").AsRow(16, alignment: Anchor.Center);
        buttons.AddButton("ButtonMsgCancel", "Cancel").Sized(168, 48);
        buttons.AddButton("ButtonMsgOK", "OK", ButtonStyle.Primary).Sized(168, 48);
    }
}
