/*
 * Keeps an index into a list of options, shows that option in a caption text and image, and lets
 * the player pick another from a popup. A left click or submit opens the popup through Show, which
 * copies the template and then its toggle once per option. Changing a toggle runs Choose, which
 * sets Value and then hides the popup; cancel or a tap on the blocker hides it with the value
 * unchanged. Code that edits Options directly has to call RefreshShownValue itself to update the
 * caption.
 */
using Platform.Core;

namespace Platform.UI;

/// <summary>Shows the chosen option; a tap opens a list of all options built from a template, and choosing one closes it.</summary>
public class Dropdown : Selectable, IPointerClickHandler, ISubmitHandler, ICancelHandler
{
    /// <summary>
    /// Index into Options. Set clamps it, but it can fall out of range when Options is shortened
    /// directly.
    /// </summary>
    private int value;
    // The open list belongs to this dropdown only; a copy starts closed.
    [NonSerialized] private GameObject? list, blocker;

    public List<OptionData> Options { get; set; } = new();
    /// <summary>Shows the chosen option's text.</summary>
    public Text? CaptionText { get; set; }
    public Image? CaptionImage { get; set; }
    /// <summary>The list, kept inactive: a toggle somewhere inside it is copied once per option.</summary>
    public RectTransform? Template { get; set; }
    /// <summary>The text inside the template's toggle that shows an option's text.</summary>
    public Text? ItemText { get; set; }
    public Image? ItemImage { get; set; }
    public UiEvent<int> OnValueChanged { get; set; } = new();

    public bool IsExpanded => list != null;

    public int Value
    {
        get => value;
        set => Set(value, true);
    }

    public void SetValueWithoutNotify(int input) => Set(input, false);

    public void AddOptions(IEnumerable<string> texts)
    {
        foreach (var t in texts) Options.Add(new OptionData(t));
        RefreshShownValue();
    }

    public void ClearOptions()
    {
        Options.Clear();
        value = 0;
        RefreshShownValue();
    }

    public void RefreshShownValue()
    {
        // An index outside the list gives no option, which empties the caption text and disables
        // the caption image.
        var option = value >= 0 && value < Options.Count ? Options[value] : null;
        if (CaptionText != null) CaptionText.Value = option?.Text ?? "";
        if (CaptionImage != null)
        {
            CaptionImage.Sprite = option?.Image;
            CaptionImage.Enabled = option?.Image != null;
        }
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button == PointerButton.Left) Show();
    }

    public void OnSubmit(BaseEventData eventData) => Show();

    public void OnCancel(BaseEventData eventData) => Hide();

    /// <summary>Opens the list over everything, with a screen-wide blocker behind it that closes it when tapped.</summary>
    public void Show()
    {
        if (IsExpanded || !IsActiveAndEnabled || !IsInteractable() || Template == null) return;
        var canvas = GetComponentInParent<Canvas>()?.RootCanvas;
        if (canvas == null) return;
        blocker = MakeBlocker(canvas);
        // Copied beside the template first, then moved under the root canvas with its world
        // placement kept, so the list appears where the template sits. It becomes last sibling
        // after the blocker did, which puts it in front.
        var copy = Instantiate(Template, Template.Parent, false);
        copy.Name = "Dropdown List";
        copy.GameObject.SetActive(true);
        copy.SetParent(canvas.Transform, true);
        copy.SetAsLastSibling();
        list = copy.GameObject;
        var itemTemplate = copy.GetComponentInChildren<Toggle>(true);
        var originalItem = Template.GetComponentInChildren<Toggle>(true);
        if (itemTemplate == null || originalItem == null) return;
        // ItemText and ItemImage point into the original template, so their paths are taken from
        // its toggle and looked up again in each item.
        var textPath = ItemText != null ? PathBelow(originalItem.Transform, ItemText.Transform) : null;
        var imagePath = ItemImage != null ? PathBelow(originalItem.Transform, ItemImage.Transform) : null;
        var itemParent = itemTemplate.Transform.Parent!;
        itemTemplate.GameObject.SetActive(false);
        for (int i = 0; i < Options.Count; i++)
        {
            var item = Instantiate(itemTemplate, itemParent, false);
            item.Name = "Item " + i + ": " + Options[i].Text;
            item.GameObject.SetActive(true);
            item.SetIsOnWithoutNotify(i == value);
            if (textPath != null && Find(item.Transform, textPath)?.GetComponent<Text>() is { } text) text.Value = Options[i].Text;
            if (imagePath != null && Find(item.Transform, imagePath)?.GetComponent<Image>() is { } image) image.Sprite = Options[i].Image;
            // A lambda capturing the loop variable itself would see its final value: with three
            // options, every item would choose 3.
            int index = i;
            // The toggle's new state is ignored, so tapping the current option, which switches its
            // toggle off, also closes the list.
            item.OnValueChanged.AddListener(_ => Choose(index));
        }
    }

    public void Hide()
    {
        if (list != null) Destroy(list);
        if (blocker != null) Destroy(blocker);
        // Clearing both references makes IsExpanded false at once, so Show can open a new list.
        list = blocker = null;
    }

    private void Choose(int index)
    {
        Value = index;
        Hide();
    }

    private void Set(int input, bool notify)
    {
        // With three options, 7 becomes 2 and -1 becomes 0; an empty list gives 0. The event
        // depends on the clamped value, so setting 7 while 2 is chosen raises nothing.
        int v = Options.Count == 0 ? 0 : Math.Clamp(input, 0, Options.Count - 1);
        bool changed = v != value;
        value = v;
        RefreshShownValue();
        if (changed && notify) OnValueChanged.Invoke(v);
    }

    private GameObject MakeBlocker(Canvas canvas)
    {
        var go = new GameObject("Blocker");
        var rt = go.UseTransform<RectTransform>();
        rt.SetParent(canvas.Transform, false);
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.One;
        rt.SizeDelta = Vector2.Zero;
        rt.AnchoredPosition = Vector2.Zero;
        rt.SetAsLastSibling();
        // The transparent image gives the button a surface for the pointer to hit.
        go.AddComponent<Image>().Color = Color.Clear;
        go.AddComponent<Button>().OnClick.AddListener(Hide);
        return go;
    }

    // Names from an object down to a transform inside it, so the same place is found in each copy.
    private static string? PathBelow(Transform root, Transform target)
    {
        var names = new List<string>();
        // Climbs from the target to the root, then reverses the names: a Label inside Row inside
        // the root gives "Row/Label". The root itself gives an empty path, and a target outside it
        // gives null.
        for (var t = target; t != null; t = t.Parent)
        {
            if (t == root) { names.Reverse(); return string.Join('/', names); }
            names.Add(t.Name);
        }
        return null;
    }

    private static Transform? Find(Transform root, string path) => path.Length == 0 ? root : root.Find(path);
}
