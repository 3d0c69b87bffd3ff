namespace Driftling.Game.Menu;

// The one message box, which every part of the game asks its questions through.
public sealed partial class MenuManager
{
    /// <summary>Counts the showings, so that an answer closes only the box that it was given to.</summary>
    private int msgBoxShowing;

    public bool IsMsgBoxShown => widgets.MsgBox.IsVisible == true;

    /// <summary>Holds what the player typed, for the callback of a box with an input field.</summary>
    public TextField MsgBoxTextInput => widgets.MsgBoxTextInput;

    /// <summary>Replaces a box that is still on the screen, callbacks and all.</summary>
    /// <param name="hideFX">Plays a click when a button closes the box.</param>
    /// <param name="okButton">A box without any button stays until <see cref="MsgBoxHide"/>.</param>
    /// <param name="popupFX">Plays the notice sound now.</param>
    public void MsgBoxShow(
        string text,
        bool cancelButton = false,
        Action? ok = null,
        Action? cancel = null,
        bool hideFX = false,
        bool okButton = true,
        bool popupFX = true,
        bool inputField = false,
        string inputText = "",
        int inputFieldChars = 10)
    {
        int showing = ++msgBoxShowing;
        Action? accept = okButton || inputField ? () => Answer(showing, ok, hideFX) : null;
        Action? decline = cancelButton ? () => Answer(showing, cancel, hideFX) : null;

        widgets.MsgBoxText.Value = text;
        widgets.ButtonMsgOK.SceneObject.SetActive(okButton);
        widgets.ButtonMsgCancel.SceneObject.SetActive(cancelButton);
        widgets.MsgBox.SetVisible(true);
        widgets.MsgBoxKeys.Enabled = true;
        SetMsgBoxAnswers(accept, decline);
        OfferMsgBoxInput(inputField, inputText, inputFieldChars);
        if (popupFX)
        {
            FXMessage();
        }
    }

    /// <summary>The box takes no more answers while it fades, so that a double click buys nothing twice.</summary>
    public void MsgBoxHide()
    {
        SetMsgBoxAnswers(null, null);
        widgets.MsgBoxKeys.Enabled = false;
        widgets.MsgBox.SetVisible(false);
    }

    private void SetMsgBoxAnswers(Action? accept, Action? decline)
    {
        widgets.ButtonMsgOK.Command = widgets.MsgBoxKeys.Submit = accept;
        widgets.ButtonMsgCancel.Command = decline;
        widgets.MsgBoxKeys.Back = decline ?? accept;
    }

    private void OfferMsgBoxInput(bool isOffered, string text, int characterLimit)
    {
        TextField input = widgets.MsgBoxTextInput;
        input.SceneObject.SetActive(isOffered);
        input.CharacterLimit = isOffered ? characterLimit : 0;
        input.Text = text;
        input.ClearListeners();
        input.Submitted += _ => widgets.ButtonMsgOK.Click();
        input.Focus();
    }

    private void Answer(int showing, Action? callback, bool playsClick)
    {
        callback?.Invoke();
        if (showing == msgBoxShowing)
        {
            MsgBoxHide();
        }

        if (playsClick)
        {
            FXButtonClickAlt();
        }
    }
}
