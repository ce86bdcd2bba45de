using Platform.Core;

namespace Platform.UI;

/// <summary>An editable line of text: focus on tap, typed characters filtered by content type and limit, a caret, submit and end of edit.</summary>
public class InputField : Selectable, IPointerClickHandler, IUpdateSelectedHandler, ISubmitHandler
{
    private string text = "";
    private string textBeforeEdit = "";
    private int caret;
    private int characterLimit;
    private ContentType contentType;

    /// <summary>Shows the text.</summary>
    public Text? TextComponent { get; set; }
    /// <summary>Shown while the text is empty.</summary>
    public Graphic? Placeholder { get; set; }
    public bool ReadOnly { get; set; }

    public UiEvent<string> OnValueChanged { get; set; } = new();
    /// <summary>Raised when the player confirms the text with the submit key.</summary>
    public UiEvent<string> OnSubmit { get; set; } = new();
    /// <summary>Raised whenever editing stops: submitted, cancelled or focus lost.</summary>
    public UiEvent<string> OnEndEdit { get; set; } = new();

    public bool IsFocused { get; private set; }

    /// <summary>True from focus until the first key: the text the field had is selected whole, so what is typed
    /// replaces it (a proposed name, say) and a move of the caret keeps it.</summary>
    public bool AllSelected { get; private set; }

    /// <summary>0 for no limit.</summary>
    public int CharacterLimit
    {
        get => characterLimit;
        set { characterLimit = Math.Max(0, value); SetText(text, true); }
    }

    public ContentType ContentType
    {
        get => contentType;
        set { contentType = value; SetText(text, true); }
    }

    /// <summary>The text; what the content type refuses is dropped and the rest cut to the limit.</summary>
    public string Text
    {
        get => text;
        set => SetText(value, true);
    }

    public void SetTextWithoutNotify(string value) => SetText(value, false);

    /// <summary>Index the next typed character goes in at.</summary>
    public int CaretPosition
    {
        get => caret;
        set => caret = Math.Clamp(value, 0, text.Length);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Refresh();
    }

    protected override void OnDisable()
    {
        IsFocused = false;
        base.OnDisable();
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left) return;
        ActivateInputField();
    }

    public override void OnSelect(BaseEventData eventData)
    {
        base.OnSelect(eventData);
        ActivateInputField();
    }

    public override void OnDeselect(BaseEventData eventData)
    {
        DeactivateInputField();
        base.OnDeselect(eventData);
    }

    void ISubmitHandler.OnSubmit(BaseEventData eventData)
    {
        if (!IsFocused) ActivateInputField();
    }

    /// <summary>Takes the typed characters and editing keys of this frame while focused.</summary>
    public void OnUpdateSelected(BaseEventData eventData)
    {
        if (!IsFocused) return;
        foreach (var c in TextInput.TypedCharacters()) Type(c);
        foreach (var key in TextInput.EditKeys()) Press(key);
        eventData.Use();
    }

    public void ActivateInputField()
    {
        if (IsFocused || !IsActiveAndEnabled || !IsInteractable()) return;
        IsFocused = true;
        EnsureCaret();
        textBeforeEdit = text;
        caret = text.Length;
        AllSelected = text.Length > 0 && !ReadOnly;
        if (EventSystem.Current is { } system && system.CurrentSelectedGameObject != GameObject) system.SetSelectedGameObject(GameObject);
    }

    public void DeactivateInputField()
    {
        if (!IsFocused) return;
        IsFocused = false;
        AllSelected = false;
        OnEndEdit.Invoke(text);
    }

    /// <summary>Inserts a typed character at the caret, when the field is editable and the character allowed.</summary>
    public void Type(char c)
    {
        if (ReadOnly || !IsFocused) return;
        var replacing = AllSelected ? "" : text;
        if (characterLimit > 0 && replacing.Length >= characterLimit) return;
        char accepted = InputValidation.Validate(replacing, AllSelected ? 0 : caret, c, contentType);
        if (accepted == '\0') return;
        if (AllSelected) ClearSelected();
        text = text.Insert(caret, accepted.ToString());
        caret++;
        Changed(true);
    }

    public void Press(EditKey key)
    {
        if (!IsFocused) return;
        if (AllSelected && !ReadOnly && key is EditKey.Backspace or EditKey.Delete)
        {
            ClearSelected();
            Changed(true);
            return;
        }
        if (key != EditKey.Submit) AllSelected = false;
        switch (key)
        {
            case EditKey.Backspace when !ReadOnly && caret > 0:
                text = text.Remove(caret - 1, 1);
                caret--;
                Changed(true);
                break;
            case EditKey.Delete when !ReadOnly && caret < text.Length:
                text = text.Remove(caret, 1);
                Changed(true);
                break;
            case EditKey.Left: caret = Math.Max(0, caret - 1); break;
            case EditKey.Right: caret = Math.Min(text.Length, caret + 1); break;
            case EditKey.Home: caret = 0; break;
            case EditKey.End: caret = text.Length; break;
            case EditKey.Submit:
                OnSubmit.Invoke(text);
                DeactivateInputField();
                break;
            case EditKey.Cancel:
                // Escape puts back the text the edit started with.
                text = textBeforeEdit;
                caret = Math.Min(caret, text.Length);
                Changed(true);
                DeactivateInputField();
                break;
        }
    }

    private void ClearSelected()
    {
        text = "";
        caret = 0;
        AllSelected = false;
    }

    // The caret draws over the text, in the text's own rectangle, made the first time the field is focused.
    private void EnsureCaret()
    {
        if (TextComponent == null || TextComponent.GetComponentInChildren<InputCaret>(true) is { } existing && existing.Field == this) return;
        var go = new GameObject("Caret");
        var rt = go.UseTransform<RectTransform>();
        rt.SetParent(TextComponent.Transform, false);
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.One;
        rt.Pivot = TextComponent.RectTransform.Pivot;
        rt.SizeDelta = Vector2.Zero;
        rt.AnchoredPosition = Vector2.Zero;
        var caret = go.AddComponent<InputCaret>();
        caret.Field = this;
        caret.Color = TextComponent.Color;
    }

    private void SetText(string value, bool notify)
    {
        var filtered = InputValidation.Filter(value ?? "", contentType, characterLimit);
        if (filtered == text) { Refresh(); return; }
        text = filtered;
        caret = Math.Min(caret, text.Length);
        Changed(notify);
    }

    private void Changed(bool notify)
    {
        Refresh();
        if (notify) OnValueChanged.Invoke(text);
    }

    private void Refresh()
    {
        if (TextComponent != null) TextComponent.Value = text;
        if (Placeholder != null) Placeholder.Enabled = text.Length == 0;
    }
}
