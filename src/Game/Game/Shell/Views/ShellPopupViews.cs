/*
 * Builds the shell's popups in code, with no stored assets for their layout. Register ties each
 * resource path to a builder method, and AddStates gives the same path to the state that shows the
 * popup, so the path constants are the only link between state and view here. Each builder makes a
 * popup, puts a connector on its root and hands the connector the controls it created; wiring of
 * clicks is not done here. Positions are anchor fractions of the parent, so 0.5 is its middle.
 */
using Common.Managers;
using Platform.Animation;
using Platform.UI;
using States;

namespace Scenes;

/// The shell's popups: the rate-us stars, the support form and the message entry.
public static class ShellPopupViews
{
    /// <summary>
    /// Each path serves twice, as the template's key in Register and as the state's
    /// uiTemplateResource in AddStates; both must use the same constant or the state names a
    /// template that was never registered under it.
    /// </summary>
    public const string RATE_US = "UI/Screens/RateUs";
    public const string SUPPORT = "UI/Screens/Support";
    public const string SEND_MESSAGE = "UI/Screens/SendMessage";
    public const string DID_YOU_KNOW = "UI/Screens/DidYouKnow";

    /// <summary>
    /// The palette's colours are read once, when this class is initialised, so a later change to
    /// them does not reach these fields.
    /// </summary>
    private static readonly Color Panel = PaletteViews.Panel;
    private static readonly Color Accent = PaletteViews.Accent;
    private static readonly Color Tab = PaletteViews.Tab;
    private static readonly Color Field = new(0.2f, 0.23f, 0.3f);

    /// <summary>
    /// Passes the builder methods themselves, not their results, so no popup is built during this
    /// call.
    /// </summary>
    public static void Register()
    {
        Resources.RegisterTemplate(RATE_US, RateUs);
        Resources.RegisterTemplate(SUPPORT, Support);
        Resources.RegisterTemplate(SEND_MESSAGE, SendMessage);
        Resources.RegisterTemplate(DID_YOU_KNOW, DidYouKnow);
    }

    /// <summary>
    /// Adds one state per popup to the given machine; a new popup needs a line here and one in
    /// Register.
    /// </summary>
    public static void AddStates(GameObject machine)
    {
        ViewKit.AddState<RateUsState>(machine).uiTemplateResource = RATE_US;
        ViewKit.AddState<SupportState>(machine).uiTemplateResource = SUPPORT;
        ViewKit.AddState<SendMessageState>(machine).uiTemplateResource = SEND_MESSAGE;
        ViewKit.AddState<DidYouKnowPopupState>(machine).uiTemplateResource = DID_YOU_KNOW;
    }

    private static GameObject RateUs()
    {
        var view = ViewKit.Popup("RateUsView", Panel, out var panel);
        var connector = view.AddComponent<RateUsStateConnector>();
        ViewKit.Label("Question", panel.Transform, new Vector2(0.05f, 0.7f), new Vector2(0.95f, 0.9f), "Do you like the game?", 34);
        var stars = new Button[5];
        for (var i = 0; i < stars.Length; i++)
        {
            // Five stars 0.15 wide at steps of 0.17 leave gaps of 0.02: the first spans 0.08 to
            // 0.23, the last (i = 4) 0.76 to 0.91.
            var x = 0.08f + i * 0.17f;
            // An unchosen star is a dim one; the first child, the filled star, lies over it once chosen.
            var star = ViewKit.Picture("Star" + (i + 1), panel.Transform, new Vector2(x, 0.38f), new Vector2(x + 0.15f, 0.62f), Tab);
            star.Sprite = HospitalViews.Star;
            var filled = ViewKit.Picture("Filled", star.Transform, Vector2.Zero, Vector2.One, Color.White);
            filled.Sprite = HospitalViews.Star;
            // Takes no pointer hits, so a tap lands on the star picture beneath, which carries the
            // button.
            filled.RaycastTarget = false;
            stars[i] = star.GameObject.AddComponent<Button>();
        }
        // Ordered left to right, so index 0 is "Star1" and index 4 is "Star5"; the index is one
        // less than the rating.
        connector.starsButtons = stars;
        connector.applyButton = ViewKit.Button("Apply", panel.Transform, new Vector2(0.3f, 0.08f), new Vector2(0.7f, 0.26f), "Rate", Accent);
        // The group fades the button's face and label together; only the alpha is set here, so the
        // dimming by itself does not disable the button.
        connector.applyButton.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        connector.returnButton = ViewKit.Button("Return", panel.Transform, new Vector2(0.88f, 0.9f), new Vector2(0.99f, 0.99f), "X", Tab);
        return view;
    }

    /// <summary>
    /// The title stops at 0.85 of the width, clear of the closing X that starts at 0.88.
    /// </summary>
    private static GameObject Support()
    {
        var view = ViewKit.Popup("SupportView", Panel, out var panel);
        var connector = view.AddComponent<SupportStateConnector>();
        ViewKit.Label("Title", panel.Transform, new Vector2(0.05f, 0.82f), new Vector2(0.85f, 0.95f), "Write to us", 34, Accent);
        // Each entry gets a holder of its own because Entry puts an animator on it, which lets
        // mail and message shake separately.
        var mail = ViewKit.Area("MailHolder", panel.Transform, new Vector2(0.08f, 0.64f), new Vector2(0.92f, 0.78f));
        connector.yourEmail = Entry(mail.Transform, "Mail", 64);
        var message = ViewKit.Area("MessageHolder", panel.Transform, new Vector2(0.08f, 0.3f), new Vector2(0.92f, 0.6f));
        connector.yourMessage = Entry(message.Transform, "Message", 500);
        connector.sendButton = ViewKit.Button("Send", panel.Transform, new Vector2(0.3f, 0.06f), new Vector2(0.7f, 0.22f), "Send", Accent);
        connector.returnButton = ViewKit.Button("Return", panel.Transform, new Vector2(0.88f, 0.9f), new Vector2(0.99f, 0.99f), "X", Tab);
        return view;
    }

    private static GameObject SendMessage()
    {
        var view = ViewKit.Popup("SendMessageView", Panel, out var panel);
        var connector = view.AddComponent<SendMessageStateConnector>();
        var message = ViewKit.Area("MessageHolder", panel.Transform, new Vector2(0.08f, 0.35f), new Vector2(0.92f, 0.8f));
        // The limit is 200 characters here against 500 in the support form.
        connector.message = Entry(message.Transform, "Message", 200);
        connector.sendButton = ViewKit.Button("Send", panel.Transform, new Vector2(0.3f, 0.08f), new Vector2(0.7f, 0.26f), "Send", Accent);
        connector.returnButton = ViewKit.Button("Return", panel.Transform, new Vector2(0.88f, 0.9f), new Vector2(0.99f, 0.99f), "X", Tab);
        return view;
    }

    /// The tip's picture is its play button; next, go-to and cancel below, or OK alone.
    private static GameObject DidYouKnow()
    {
        var view = ViewKit.Popup("DidYouKnowView", Panel, out var panel);
        var connector = view.AddComponent<DidYouKnowPopupStateConnector>();
        ViewKit.Label("Title", panel.Transform, new Vector2(0.05f, 0.86f), new Vector2(0.95f, 0.97f), "Did you know?", 34, Accent);
        connector.playButtonImage = ViewKit.Picture("Play", panel.Transform, new Vector2(0.3f, 0.42f), new Vector2(0.7f, 0.84f), Color.White);
        connector.playButton = connector.playButtonImage.GameObject.AddComponent<Button>();
        // A child of the picture, so the sign moves and hides with it.
        ViewKit.Label("PlaySign", connector.playButtonImage.Transform, new Vector2(0.35f, 0.35f), new Vector2(0.65f, 0.65f), ">", 60, Color.White);
        var description = ViewKit.Label("Description", panel.Transform, new Vector2(0.05f, 0.24f), new Vector2(0.95f, 0.4f), "", 26);
        connector.featureDescriptionText = description.GameObject.AddComponent<TranslateText>();
        connector.featureDescriptionText.defaultText = "Tap the picture to watch how it is done.";
        connector.goToButton = ViewKit.Button("GoTo", panel.Transform, new Vector2(0.36f, 0.05f), new Vector2(0.64f, 0.2f), "", Accent);
        // The button is made with an empty label, and the translating component goes on that
        // label's own object; this relies on ViewKit.Button creating a Text beneath the button.
        connector.goToFeatureText = connector.goToButton.GetComponentInChildren<Text>()!.GameObject.AddComponent<TranslateText>();
        connector.goToFeatureText.defaultText = "Show me";
        connector.nextHintButton = ViewKit.Button("Next", panel.Transform, new Vector2(0.68f, 0.05f), new Vector2(0.95f, 0.2f), "Next tip", Tab);
        connector.cancelButton = ViewKit.Button("Cancel", panel.Transform, new Vector2(0.05f, 0.05f), new Vector2(0.32f, 0.2f), "Close", Tab);
        // Fills the same rectangle as the go-to button and, being added later, lies over it, so
        // the two are alternatives and not neighbours.
        connector.okButton = ViewKit.Button("Ok", panel.Transform, new Vector2(0.36f, 0.05f), new Vector2(0.64f, 0.2f), "OK", Accent);
        return view;
    }

    /// A text field filling its holder; the holder's animator shakes it when the entry is refused.
    private static InputField Entry(Transform holder, string name, int limit)
    {
        // On the holder rather than the box, so that background and text move as one.
        holder.GameObject.AddComponent<Animator>();
        var box = ViewKit.Picture(name, holder, Vector2.Zero, Vector2.One, Field);
        // Lets the background stretch to the holder's full shape whatever its sprite's
        // proportions.
        box.PreserveAspect = false;
        var field = box.GameObject.AddComponent<InputField>();
        // Inset by 3% at either side to keep the typed text off the box's edges.
        field.TextComponent = ViewKit.Label("Text", box.Transform, new Vector2(0.03f, 0), new Vector2(0.97f, 1), "", 28);
        field.CharacterLimit = limit;
        return field;
    }
}
