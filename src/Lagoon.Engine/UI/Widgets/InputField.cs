/*
 * Edits one string while focused. A click sets the focus, Update applies the frame's keys and
 * typed characters to a local copy, and SetText stores the outcome. Typing and assignments from
 * code both go through SetText, which keeps the limit, caret, display and change event in step.
 */
using Lagoon.Engine.Input;

namespace Lagoon.Engine.UI;

/// <summary>
/// An editable line of text. A click focuses it; while focused, characters typed through the
/// input source go in at the caret, Backspace and Delete remove, the arrows move the caret, and
/// Enter or Escape ends the edit. The text shows in <see cref="TextComponent"/>, the
/// <see cref="Placeholder"/> while it is empty.
/// </summary>
public sealed class InputField : Selectable, IPointerClickHandler
{
    private string text = string.Empty;

    public Text? TextComponent { get; set; }

    public Graphic? Placeholder { get; set; }

    /// <summary>0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>
    /// An index between characters: 0 is before the first, text.Length after the last.
    /// </summary>
    public int CaretPosition { get; private set; }

    public bool IsFocused { get; private set; }

    public UiEvent<string> OnValueChanged { get; } = new();

    public UiEvent<string> OnEndEdit { get; } = new();

    public string Text
    {
        get => text;
        set => SetText(value ?? string.Empty, true);
    }

    public void SetTextWithoutNotify(string value) => SetText(value ?? string.Empty, false);

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable())
        {
            ActivateInputField();
        }
    }

    public void ActivateInputField()
    {
        IsFocused = true;
        CaretPosition = text.Length;
    }

    public void DeactivateInputField()
    {
        // Ends each focus with a single OnEndEdit; the flag is cleared before the event, so a
        // handler calling back in returns here.
        if (!IsFocused)
        {
            return;
        }
        IsFocused = false;
        OnEndEdit.Invoke(text);
    }

    protected internal override void Start() => Refresh();

    protected internal override void Update()
    {
        var input = Context.Input;
        // A press that landed on another node, or on none, ends the edit; one on this node keeps
        // it.
        if (IsFocused && input.PointerPressed && Context.UI.Pointer.PointerPress != Node)
        {
            DeactivateInputField();
        }
        // A field that stops being interactable keeps its focus but ignores the keys.
        if (!IsFocused || !IsInteractable())
        {
            return;
        }
        // Both keys keep the text as it stands, and characters typed in the same frame are not
        // applied.
        if (input.GetKeyDown(Key.Enter) || input.GetKeyDown(Key.Escape))
        {
            DeactivateInputField();
            return;
        }
        var edited = text;
        // Removals come first, then arrows, then typed characters: "abc" with the caret at 1,
        // Backspace and a typed x gives "xbc" with the caret at 1.
        var caret = Math.Clamp(CaretPosition, 0, edited.Length);
        if (input.GetKeyDown(Key.Backspace) && caret > 0)
        {
            edited = edited.Remove(caret - 1, 1);
            caret--;
        }
        if (input.GetKeyDown(Key.Delete) && caret < edited.Length)
        {
            edited = edited.Remove(caret, 1);
        }
        if (input.GetKeyDown(Key.LeftArrow))
        {
            caret = Math.Max(0, caret - 1);
        }
        if (input.GetKeyDown(Key.RightArrow))
        {
            caret = Math.Min(edited.Length, caret + 1);
        }
        foreach (var c in input.TypedText)
        {
            // The limit is tested against the growing string, so a long burst fills the room left
            // and the rest is dropped.
            if (char.IsControl(c) || (CharacterLimit > 0 && edited.Length >= CharacterLimit))
            {
                continue;
            }
            edited = edited.Insert(caret, c.ToString());
            caret++;
        }
        // Set before SetText, which clamps it to the stored length and may run handlers that read
        // it.
        CaretPosition = caret;
        SetText(edited, true);
    }

    private void SetText(string value, bool notify)
    {
        // Cut before comparing: at limit 3, assigning "abcd" over "abc" raises no event.
        if (CharacterLimit > 0 && value.Length > CharacterLimit)
        {
            value = value[..CharacterLimit];
        }
        var changed = value != text;
        text = value;
        CaretPosition = Math.Min(CaretPosition, text.Length);
        Refresh();
        if (changed && notify)
        {
            OnValueChanged.Invoke(text);
        }
    }

    private void Refresh()
    {
        if (TextComponent is not null)
        {
            TextComponent.Value = text;
        }
        if (Placeholder is not null)
        {
            Placeholder.Enabled = text.Length == 0;
        }
    }
}
