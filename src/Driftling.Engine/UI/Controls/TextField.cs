/*
 * Edits a single line of text that lives only in the label, with a caret index kept beside it.
 * Each frame the field gives up focus if the selection has moved elsewhere, then runs the frame's
 * input events through Hear, which sends typed text to Insert and key presses to Obey. Both change
 * text and caret through Edit, as do the Text setter and a press of the pointer.
 */
using Driftling.Engine.Input;

namespace Driftling.Engine.UI;

/// <summary>One line of text to edit. While it has focus the keys are its own, and the game sees none.</summary>
/// <param name="label">Shows the text, aligned left.</param>
/// <param name="caret">Hangs from the label's left edge.</param>
public sealed class TextField(Text label, Graphic caret) : Control
{
    private const float BlinkSeconds = 1;

    private int caretIndex;
    private float editedAt;

    /// <summary>Raised with the text on Enter. Losing focus confirms nothing.</summary>
    public event Action<string>? Submitted;

    public string Text
    {
        get => label.Value;
        set =>
            Edit(CharacterLimit > 0 && value.Length > CharacterLimit ? value[..CharacterLimit] : value, value.Length);
    }

    /// <summary>0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool HasFocus { get; private set; }

    public void ClearListeners() => Submitted = null;

    public void Focus()
    {
        if (IsInteractable)
        {
            // Without the selection, the next OnUpdate would take the focus away again.
            UiInput.Selected = SceneObject;
            UserInput.IsKeyboardCaptured = HasFocus = true;
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        Focus();
        float x = label.RectTransform.ScreenToLocal(pointer.Position).X - label.RectTransform.Rect.X;
        // One candidate more than there are letters, so the caret can land after the last one, and
        // an empty text still yields index 0.
        Edit(Text, Enumerable.Range(0, Text.Length + 1).MinBy(index => Math.Abs(label.OffsetOf(index) - x)));
    }

    protected override void OnCreate() => label.IsRich = false;

    protected override void OnDisable()
    {
        base.OnDisable();
        // A disabled field gets no updates, so it has to release the keyboard here.
        Blur();
    }

    protected override void OnUpdate()
    {
        if (UiInput.Selected != SceneObject)
        {
            Blur();
        }

        // Focus is tested before each event, because Enter or Escape may end it halfway through a
        // frame's events.
        for (int i = 0; HasFocus && i < UserInput.Events.Count; i++)
        {
            Hear(UserInput.Events[i]);
        }

        // Lit for the first half of each period since the last edit: after one at 10.0 s it shows
        // until 10.5 and hides until 11.0.
        caret.Enabled = HasFocus && (Clock.RealTime - editedAt) % BlinkSeconds < BlinkSeconds / 2;
        caret.RectTransform.AnchoredPosition = new Vector2(label.OffsetOf(caretIndex), 0);
    }

    private void Blur()
    {
        // Unselected fields come here every frame, and must not release a capture that another
        // field holds.
        if (HasFocus)
        {
            UserInput.IsKeyboardCaptured = HasFocus = false;
        }
    }

    private void Hear(InputEvent input)
    {
        if (input is InputEvent.TextTyped typed)
        {
            Insert(typed.Text);
        }
        else if (input is InputEvent.KeyChanged { IsDown: true } pressed)
        {
            Obey(pressed.Key);
        }
    }

    /// <summary>Leaves out control characters, and those that take two code units, which Inter does not hold.</summary>
    private void Insert(string typed)
    {
        foreach (char character in typed)
        {
            bool hasRoom = CharacterLimit <= 0 || Text.Length < CharacterLimit;
            if (hasRoom && !char.IsControl(character) && !char.IsSurrogate(character))
            {
                Edit(Text.Insert(caretIndex, character.ToString()), caretIndex + 1);
            }
        }
    }

    private void Obey(Key key)
    {
        switch (key)
        {
            case Key.Backspace when caretIndex > 0:
                Edit(Text.Remove(caretIndex - 1, 1), caretIndex - 1);
                break;
            case Key.Delete when caretIndex < Text.Length:
                Edit(Text.Remove(caretIndex, 1), caretIndex);
                break;
            case Key.Left or Key.Right:
                // Needs no guard at the ends: Left at 0 asks for -1, which Edit clamps to 0.
                Edit(Text, caretIndex + (key == Key.Left ? -1 : 1));
                break;
            case Key.Home or Key.End:
                Edit(Text, key == Key.Home ? 0 : Text.Length);
                break;
            case Key.Escape:
                Blur();
                break;
            case Key.Enter:
                // Comes before the event, so that a listener can call Focus to go on editing.
                Blur();
                Submitted?.Invoke(Text);
                break;
        }
    }

    private void Edit(string text, int newCaretIndex)
    {
        label.Value = text;
        caretIndex = Math.Clamp(newCaretIndex, 0, text.Length);
        editedAt = Clock.RealTime;
    }
}
