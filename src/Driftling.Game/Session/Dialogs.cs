namespace Driftling.Game.Session;

/// <summary>The few forms of the menu's message box that saves, stores and rewards use.</summary>
internal static class Dialogs
{
    public static void Inform(string text, bool sound = true) =>
        MenuManager.Instance.MsgBoxShow(text, cancelButton: false, hideFX: true, popupFX: sound);

    public static void Confirm(string text, Action ok, Action? cancel = null, bool closeSound = true) =>
        MenuManager.Instance.MsgBoxShow(text, cancelButton: true, ok: ok, cancel: cancel, hideFX: closeSound);

    /// <summary>
    /// A box without OK. Without <paramref name="cancel"/> it has no button at all and must be hidden.
    /// </summary>
    public static void Wait(string text, Action? cancel = null) => MenuManager.Instance.MsgBoxShow(
        text, cancelButton: cancel is not null, cancel: cancel, hideFX: true, okButton: false);

    public static void Hide() => MenuManager.Instance.MsgBoxHide();
}
