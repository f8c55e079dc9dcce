/*
 * Turns a click and the frame's typed characters into one line of filtered text. A click only asks
 * the event system to select the object; OnSelect then sets IsFocused, and OnUpdate reads the
 * keyboard while that flag holds. Edits go through the Text setter, which filters, redraws and
 * notifies; SetTextWithoutNotify leaves out the notice. Deselection ends in EndEdit, which clears
 * the flag and reports the text.
 */
namespace CaseStudio.Engine.UI;

/// <summary>
/// A one-line text entry: a click gives it the keyboard; typed characters, Backspace and Enter
/// edit it; the placeholder shows while it is empty. Reports each change and the end of an edit.
/// </summary>
public sealed class InputField : Selectable, IPointerClickHandler, ISelectHandler, IDeselectHandler
{
    public enum Content { Standard, IntegerNumber, DecimalNumber, Alphanumeric }

    [TemplateField] string _text = "";
    public Text? TextComponent;
    public Graphic? Placeholder;
    public int CharacterLimit;
    public Content ContentType = Content.Standard;
    public readonly UIEvent<string> OnValueChanged = new();
    public readonly UIEvent<string> OnEndEdit = new();

    public bool IsFocused { get; private set; }

    public string Text
    {
        get => _text;
        set
        {
            var v = Filter(value ?? "");
            // Compared after filtering, so input that the filter reduces to the present text
            // raises no event.
            if (v == _text) return;
            _text = v;
            Show();
            OnValueChanged.Invoke(_text);
        }
    }

    public void SetTextWithoutNotify(string value)
    {
        _text = Filter(value ?? "");
        Show();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Show();
    }

    public void OnPointerClick(PointerEventData e)
    {
        if (IsInteractable()) EventSystem.SetSelected(SceneObject, e);
    }

    public void OnSelect(PointerEventData? e)
    {
        if (!IsInteractable()) return;
        IsFocused = true;
        Show();
    }

    public void OnDeselect(PointerEventData? e) => EndEdit();

    /// <summary>Takes the keyboard away and reports the text.</summary>
    public void DeactivateInputField()
    {
        // Deselecting leads back through OnDeselect to EndEdit; the direct call covers a field
        // that is not the selected object.
        if (EventSystem.CurrentSelected == SceneObject) EventSystem.SetSelected(null);
        else EndEdit();
    }

    protected override void OnUpdate()
    {
        if (!IsFocused) return;
        var changed = false;
        // Keys edit a local copy, so several in one frame reach the setter as a single change.
        var text = _text;
        if (Input.GetKeyDown(Key.Backspace) && text.Length > 0) { text = text[..^1]; changed = true; }
        foreach (var ch in Input.TypedChars)
        {
            if (char.IsControl(ch)) continue;
            if (!Accepts(text, ch)) continue;
            if (CharacterLimit > 0 && text.Length >= CharacterLimit) break;
            text += ch;
            changed = true;
        }
        if (changed) Text = text;
        // Escape ends the edit just as Enter does: the text is kept and reported, not restored.
        if (Input.GetKeyDown(Key.Enter) || Input.GetKeyDown(Key.Escape)) DeactivateInputField();
        else Show();
    }

    void EndEdit()
    {
        // Lets OnEndEdit fire once per edit, even when more than one path ends it.
        if (!IsFocused) return;
        IsFocused = false;
        Show();
        OnEndEdit.Invoke(_text);
    }

    bool Accepts(string text, char ch) => ContentType switch
    {
        Content.IntegerNumber => char.IsDigit(ch) || (ch == '-' && text.Length == 0),
        Content.DecimalNumber => char.IsDigit(ch) || (ch == '-' && text.Length == 0) || (ch == '.' && !text.Contains('.')),
        Content.Alphanumeric => char.IsLetterOrDigit(ch),
        _ => true,
    };

    /// <summary>
    /// Judges each character against what was already kept: as DecimalNumber, "1.2.3" becomes
    /// "1.23" and "5-2" becomes "52".
    /// </summary>
    string Filter(string value)
    {
        var sb = new System.Text.StringBuilder(value.Length);
        foreach (var ch in value)
        {
            if (CharacterLimit > 0 && sb.Length >= CharacterLimit) break;
            if (!char.IsControl(ch) && Accepts(sb.ToString(), ch)) sb.Append(ch);
        }
        return sb.ToString();
    }

    /// <summary>The caret blinks at the end while editing; rich-text tags typed by the player show as typed.</summary>
    void Show()
    {
        if (TextComponent.Exists())
        {
            TextComponent.SupportRichText = false;
            // Half a second on, half off: at 0.3 s the product truncates to 0 and the caret shows,
            // at 0.7 s to 1 and it hides.
            var caret = IsFocused && (int)(Time.UnscaledTime * 2f) % 2 == 0 ? "|" : "";
            TextComponent.Content = _text + caret;
        }
        if (Placeholder.Exists()) Placeholder.Enabled = _text.Length == 0 && !IsFocused;
    }
}
