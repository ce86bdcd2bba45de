/*
 * Drives the chat screen's widgets and passes the player's input out through two delegates. Awake
 * hides the row templates, wires the buttons and the input field, and starts on the loading view;
 * SetLoadingPercentage later switches to the chat view. Each new row is a copy of a hidden
 * template that is filled, painted, set to one side and scrolled into view. The references are
 * public and mostly optional: a missing widget is skipped, and the methods that add rows return
 * null without their templates.
 */
using Common.Managers;
using Common.Managers.States.UI;
using Gameplay;
using GameUI;
using Platform.Animation;
using Platform.UI;

namespace States;

/// The chat screen's view: a loading bar until the first answer, then the bubbles, the line to type and the partner's
/// model beside them.
public class ChatBotStateConnector : UIConnector
{
    public delegate void OnClick();

    /// <summary>
    /// These two colours apply only when the colour manager is absent or gives no colour for the
    /// category.
    /// </summary>
    private static readonly Color PlayerBubble = new(0.3f, 0.55f, 0.95f, 1f);
    private static readonly Color PartnerBubble = new(0.93f, 0.93f, 0.9f, 1f);

    public GameObject? loadingStateGO;
    public GameObject? chatStateGO;
    public Slider? loadingBarRect;
    public Button? returnButton;
    public Button? sendButton;
    public InputField? inputField;
    public ScrollRect? scrollrect;
    public GameObject? messageTemplate;
    public GameObject? waitMessageTemplate;
    public ModelPreviewCamera? cameraPlayerPreview;
    public Slider? tamePanel;
    public bool changeTextColor;
    public float loadingPercentage;
    public OnClick? onReturnButton;
    public OnClick? onSubmit;

    /// <summary>
    /// The listeners read onReturnButton and onSubmit at the moment of the click, so the delegates
    /// may be assigned or replaced after Awake; while one is null, its click does nothing.
    /// </summary>
    protected override void Awake()
    {
        messageTemplate?.SetActive(false);
        waitMessageTemplate?.SetActive(false);
        returnButton?.OnClick.AddListener(() => onReturnButton?.Invoke());
        sendButton?.OnClick.AddListener(() => onSubmit?.Invoke());
        // Enter confirms the line as the send button does.
        inputField?.OnSubmit.AddListener(_ => onSubmit?.Invoke());
        loadingStateGO?.SetActive(true);
        chatStateGO?.SetActive(false);
        SetLoadingPercentage(0f);
    }

    /// The chat view shows once the bar is full, and stays.
    public void SetLoadingPercentage(float percentage)
    {
        loadingPercentage = percentage;
        if (loadingBarRect != null) loadingBarRect.Value = percentage;
        // At 0.99 the loading view stays; at 1 or more the views swap. A later, lower value moves
        // the bar but does not bring the loading view back.
        if (percentage < 1f) return;
        loadingStateGO?.SetActive(false);
        chatStateGO?.SetActive(true);
    }

    /// The player's bubbles on the right, the partner's on the left.
    public GameObject? AddNewMessage(string message, string name, bool right)
    {
        // Callers must expect null here: without a template no row is made.
        if (messageTemplate == null) return null;
        var bubble = Copy(messageTemplate);
        Paint(bubble, right ? ColorManager.ColorCategory.MAIN_COLOR : ColorManager.ColorCategory.THIRD_COLOR, right ? PlayerBubble : PartnerBubble);
        SetText(bubble, "Text", message);
        SetText(bubble, "Name", name);
        if (changeTextColor) PaintTexts(bubble, right);
        Side(bubble, right);
        ScrollToBottom();
        return bubble;
    }

    /// The partner typing: three dots under their name.
    public GameObject? AddWaitMessage(string name)
    {
        // The message template is needed here too, because Copy takes the parent of every row from
        // it.
        if (waitMessageTemplate == null || messageTemplate == null) return null;
        var bubble = Copy(waitMessageTemplate);
        SetText(bubble, "Name", name);
        // The animator is optional; a template without one can animate its dots by a component of
        // its own.
        bubble.GetComponent<Animator>()?.SetTrigger("DotsAnimate");
        Paint(bubble, ColorManager.ColorCategory.THIRD_COLOR, PartnerBubble);
        Side(bubble, false);
        ScrollToBottom();
        return bubble;
    }

    /// The partner's model before the preview camera; the preview's light is for the blocky avatar only.
    public void SetMobRepsentationPlace(GameObject model, Vector3 offset)
    {
        if (cameraPlayerPreview == null) return;
        cameraPlayerPreview.modelOffset = offset;
        cameraPlayerPreview.Place(model);
    }

    public void ScrollToBottom()
    {
        // The scroll is put off to a routine, since a row added in this frame has not been laid
        // out yet and the list's height would still be the old one.
        if (scrollrect != null) StartRoutine(ScrollAtEndOfFrame(scrollrect));
    }

    // Once the new bubble has its size.
    private static IEnumerator ScrollAtEndOfFrame(ScrollRect scroll)
    {
        yield return new WaitForEndOfFrame();
        scroll.NormalizedPosition = Vector2.Zero;
    }

    /// <summary>
    /// Requires messageTemplate to be set, which both callers check first. The copy keeps its local
    /// layout under the list, and has to be activated because the templates are inactive.
    /// </summary>
    private GameObject Copy(GameObject template)
    {
        var bubble = Instantiate(template);
        bubble.Transform.SetParent(messageTemplate!.Transform.Parent, false);
        bubble.SetActive(true);
        return bubble;
    }

    /// <summary>
    /// Colours both backgrounds, whichever is showing, so it does not matter whether Side runs
    /// before or after it.
    /// </summary>
    private static void Paint(GameObject bubble, ColorManager.ColorCategory category, Color fallback)
    {
        var color = Manager.GetIfPresent<ColorManager>()?.GetColorForCategory(category) ?? fallback;
        foreach (var side in new[] { "BubbleLeft", "BubbleRight" })
            if (bubble.Transform.Find(side)?.GetComponent<Image>() is { } image) image.Color = color;
    }

    private static void PaintTexts(GameObject bubble, bool right)
    {
        var category = right ? ColorManager.ColorCategory.FONT_COLOR : ColorManager.ColorCategory.SECONDARY_FONT_COLOR;
        // With no colour from the manager the labels keep the template's own colours; unlike the
        // bubbles, they have no fallback here.
        if (Manager.GetIfPresent<ColorManager>()?.GetColorForCategory(category) is not { } color) return;
        foreach (var text in bubble.GetComponentsInChildren<Text>(true)) text.Color = color;
    }

    private static void SetText(GameObject bubble, string child, string value)
    {
        if (bubble.Transform.Find(child)?.GetComponent<Text>() is { } text) text.Value = value;
    }

    /// <summary>
    /// Mirrors a row by showing one background and moving the labels over it. Only the horizontal
    /// anchors change: 0.02 to 0.7 on the left, 0.3 to 0.98 on the right, so the labels are 0.68 of
    /// the row wide on either side and keep their heights.
    /// </summary>
    private static void Side(GameObject bubble, bool right)
    {
        bubble.Transform.Find("BubbleLeft")?.GameObject.SetActive(!right);
        bubble.Transform.Find("BubbleRight")?.GameObject.SetActive(right);
        foreach (var child in new[] { "Name", "Text" })
        {
            if (bubble.Transform.Find(child)?.GetComponent<Text>() is not { } text) continue;
            text.Alignment = right ? TextAnchor.MiddleRight : TextAnchor.MiddleLeft;
            var area = text.RectTransform;
            area.AnchorMin = area.AnchorMin with { X = right ? 0.3f : 0.02f };
            area.AnchorMax = area.AnchorMax with { X = right ? 0.98f : 0.7f };
        }
        if (bubble.GetComponent<VerticalLayoutGroup>() is { } column) column.ChildAlignment = right ? TextAnchor.MiddleRight : TextAnchor.MiddleLeft;
        if (bubble.Transform is RectTransform rect) rect.Pivot = new Vector2(right ? 1f : 0f, 0.5f);
    }
}
