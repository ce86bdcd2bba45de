/*
 * Builds the chat screen in code and ties it to its state. Register stores View under the CHAT
 * key, and Add gives the chat state the same key, so the two must agree. View creates the widgets
 * and hands each to a ChatBotStateConnector, which runs them from then on. AddClient separately
 * places the chat service's client under the managers.
 */
using Common.Managers;
using Gameplay;
using Platform.UI;
using States;

namespace Scenes;

/// The chat screen: the partner's model and fondness on the left; on the right a bar while the chat connects,
/// then the bubbles with the line to type below them.
public static class ChatViews
{
    public const string CHAT = "UI/Screens/Chat";
    /// <summary>
    /// Used for both the row's own size and its preferred height in the list.
    /// </summary>
    private const float RowHeight = 96f;

    private static readonly Color Panel = new(0.1f, 0.12f, 0.17f, 0.96f);
    private static readonly Color Field = new(0.95f, 0.95f, 0.93f, 1f);
    private static readonly Color Accent = new(0.98f, 0.78f, 0.2f, 1f);

    public static void Register() => Resources.RegisterTemplate(CHAT, View);

    public static void Add(GameObject machine) => ViewKit.AddState<ChatBotState>(machine).uiTemplateResource = CHAT;

    /// The chat service's client, kept for the whole run with the managers.
    public static void AddClient(GameObject managers)
    {
        ArgumentNullException.ThrowIfNull(managers);
        var holder = new GameObject(nameof(ChatBotWebData));
        holder.Transform.SetParent(managers.Transform, false);
        holder.AddComponent<ChatBotWebData>();
    }

    /// <summary>
    /// Builds the whole tree and returns its root. The loading and chat areas are siblings, which
    /// the connector shows in turn; the preview, the fondness bar and the return button lie outside
    /// both, so that switch does not touch them.
    /// </summary>
    private static GameObject View()
    {
        var view = ViewKit.FullScreen("ChatView");
        Fill("Shade", view.Transform, Vector2.Zero, Vector2.One, Panel);
        var connector = view.AddComponent<ChatBotStateConnector>();
        var preview = ViewKit.Area("Preview", view.Transform, new Vector2(0.02f, 0.12f), new Vector2(0.34f, 0.9f));
        preview.AddComponent<RawImage>();
        connector.cameraPlayerPreview = preview.AddComponent<ModelPreviewCamera>();
        connector.tamePanel = ViewKit.Bar("Fondness", view.Transform, new Vector2(0.04f, 0.04f), new Vector2(0.32f, 0.09f),
            new Color(0.25f, 0.25f, 0.3f, 1f), new Color(0.95f, 0.35f, 0.5f, 1f));
        connector.returnButton = ViewKit.Button("Return", view.Transform, new Vector2(0.9f, 0.9f), new Vector2(0.98f, 0.98f), "X", Accent);

        var loading = ViewKit.Area("Loading", view.Transform, new Vector2(0.38f, 0.4f), new Vector2(0.96f, 0.6f));
        // The English caption is given with a translation key; Translated returns the control it
        // was given, as the send button below relies on.
        ViewKit.Translated(ViewKit.Label("Caption", loading.Transform, new Vector2(0, 0.55f), Vector2.One, "Connecting...", 32), "chat.connecting");
        connector.loadingBarRect = ViewKit.Bar("Bar", loading.Transform, Vector2.Zero, new Vector2(1, 0.4f), new Color(0.25f, 0.25f, 0.3f, 1f), Accent);
        connector.loadingStateGO = loading;

        var chat = ViewKit.Area("Chat", view.Transform, new Vector2(0.36f, 0.02f), new Vector2(0.98f, 0.88f));
        connector.chatStateGO = chat;
        var list = ViewKit.Area("Messages", chat.Transform, new Vector2(0, 0.14f), Vector2.One);
        var scroll = CraftingViews.VerticalScroll(list);
        connector.scrollrect = scroll;
        var content = scroll.Content!;
        // The column sets each row's height from its preferred height, and the fitter grows the
        // content to the sum: three rows take 3 × 96 + 2 × 8 = 304. Without the fitter the content
        // would not grow with the messages, and the scroll would have no range to follow.
        var column = content.GameObject.AddComponent<VerticalLayoutGroup>();
        column.Spacing = 8;
        column.ChildControlWidth = true;
        column.ChildControlHeight = true;
        column.ChildForceExpandHeight = false;
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        // Both templates sit inside the scrolled content, because the connector adds its copies
        // under the message template's parent.
        connector.messageTemplate = Bubble(content, "Message", "");
        connector.waitMessageTemplate = Bubble(content, "Typing", ".");
        // The dots are written into the row's own "Text" label, so Bubble must keep making a child
        // of that name.
        connector.waitMessageTemplate.AddComponent<TypingDots>().dots = connector.waitMessageTemplate.Transform.Find("Text")!.GetComponent<Text>();

        var entry = Fill("Line", chat.Transform, new Vector2(0, 0), new Vector2(0.8f, 0.12f), Field);
        connector.inputField = entry.GameObject.AddComponent<InputField>();
        connector.inputField.TextComponent = ViewKit.Label("Text", entry.Transform, new Vector2(0.02f, 0), new Vector2(0.98f, 1), "", 28, new Color(0.13f, 0.13f, 0.13f));
        connector.inputField.TextComponent.Alignment = TextAnchor.MiddleLeft;
        // Limits a typed line to 200 characters.
        connector.inputField.CharacterLimit = 200;
        connector.sendButton = ViewKit.Translated(ViewKit.Button("Send", chat.Transform, new Vector2(0.82f, 0), new Vector2(1, 0.12f), "Send", Accent), "chat.send");
        return view;
    }

    /// A row of the list: the bubble on the partner's side or the player's, the name above the line.
    private static GameObject Bubble(RectTransform content, string name, string text)
    {
        var row = ViewKit.Area(name, content, Vector2.Zero, Vector2.One);
        row.UseTransform<RectTransform>().SizeDelta = new Vector2(0, RowHeight);
        row.AddComponent<LayoutElement>().PreferredHeight = RowHeight;
        // The two backgrounds overlap between 0.28 and 0.72 of the width, so a copy needs one of
        // them switched off. They start white and are coloured for each copy.
        Fill("BubbleLeft", row.Transform, Vector2.Zero, new Vector2(0.72f, 1), Color.White);
        Fill("BubbleRight", row.Transform, new Vector2(0.28f, 0), Vector2.One, Color.White);
        // The labels start in the left-hand position. Their horizontal anchors and alignment are
        // set again for each copy, while the vertical bands given here stay.
        var speaker = ViewKit.Label("Name", row.Transform, new Vector2(0.02f, 0.62f), new Vector2(0.7f, 0.98f), "", 20, new Color(0.35f, 0.35f, 0.4f));
        speaker.Alignment = TextAnchor.MiddleLeft;
        var said = ViewKit.Label("Text", row.Transform, new Vector2(0.02f, 0.04f), new Vector2(0.7f, 0.64f), text, 26, new Color(0.1f, 0.1f, 0.12f));
        said.Alignment = TextAnchor.MiddleLeft;
        // Kept inactive so that the template neither shows nor takes up space in the list; each
        // copy is activated on its own.
        row.SetActive(false);
        return row;
    }

    /// A plain rectangle of colour stretched over its area.
    private static Image Fill(string name, Transform parent, Vector2 anchorMin, Vector2 anchorMax, Color color)
    {
        var image = ViewKit.Area(name, parent, anchorMin, anchorMax).AddComponent<Image>();
        image.Color = color;
        return image;
    }
}
