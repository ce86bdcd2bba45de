using Common.Managers;
using Common.Managers.States;
using Platform.UI;

namespace States;

/// <summary>What a generic popup shows: each callback fills one widget (keys, fallbacks, clicks, visibility).</summary>
public class GenericPopupStateStartParameter : StartParameter
{
    public delegate void ButtonConfiguration(Button button, TranslateText text);

    public delegate void TextConfiguration(TranslateText text);

    private const string ConnectionErrorFallback = "Please turn on the Internet connection or move to an area with good reception";

    public ButtonConfiguration? configureLeftButton;
    public ButtonConfiguration? configureRightButton;
    public TextConfiguration? configureMessage;
    /// <summary>None hides the title and the line under it.</summary>
    public TextConfiguration? configureTitle;

    public static GenericPopupStateStartParameter OnInternetErrorNoCancel(Action onRetry) => new()
    {
        configureTitle = t => Set(t, "internet.connection.error.title", "NO INTERNET CONNECTION"),
        // Read when the popup starts, so a language switched meanwhile is honoured.
        configureMessage = t => Set(t, "internet.connection.error.body",
            Manager.Get<TranslationsManager>()?.GetConnectionErrorText() ?? ConnectionErrorFallback),
        configureLeftButton = Hide,
        configureRightButton = (b, t) => SetButton(b, t, "internet.retry", "RETRY", onRetry),
    };

    public static GenericPopupStateStartParameter OnInternetError(Action onCancel, Action onRetry) => new()
    {
        configureTitle = t => Set(t, "internet.connection.error.title", "NO INTERNET CONNECTION"),
        configureMessage = t => Set(t, "internet.connection.error.body", "Please turn on internet connection or move to area with better signal"),
        configureLeftButton = (b, t) => SetButton(b, t, "internet.cancel", "CANCEL", onCancel),
        configureRightButton = (b, t) => SetButton(b, t, "internet.retry", "RETRY", onRetry),
    };

    public static GenericPopupStateStartParameter OnPaymentError() => new()
    {
        configureTitle = t => Set(t, "payment.error.title", "Error"),
        configureMessage = t => Set(t, "payment.error.body", "There was problem with processing your purchase. Please contact support!"),
        configureLeftButton = (b, t) => SetButton(b, t, "payment.OK", "OK", () => Manager.Get<StateMachineManager>()?.PopState()),
        configureRightButton = Hide,
    };

    /// A notice with one OK button for an offer whose shop, currency or advert is not there.
    public static GenericPopupStateStartParameter OfferUnavailable() => new()
    {
        configureTitle = t => Set(t, "offer.unavailable.title", "Unavailable"),
        configureMessage = t => Set(t, "offer.unavailable.body", "This offer is unavailable right now."),
        configureLeftButton = (b, t) => SetButton(b, t, "payment.OK", "OK", () => Manager.Get<StateMachineManager>()?.PopState()),
        configureRightButton = Hide,
    };

    /// A notice with a title, a message and one OK button.
    public static GenericPopupStateStartParameter Notice(string titleKey, string title, string messageKey, string message) => new()
    {
        configureTitle = t => Set(t, titleKey, title),
        configureMessage = t => Set(t, messageKey, message),
        configureLeftButton = (b, t) => SetButton(b, t, "payment.OK", "OK", () => Manager.Get<StateMachineManager>()?.PopState()),
        configureRightButton = Hide,
    };

    public static GenericPopupStateStartParameter OnAdShowError(Action onCancel, Action onRetry) => new()
    {
        configureTitle = t => Set(t, "ad.connection.error.title", "ERROR"),
        configureMessage = t => Set(t, "ad.connection.error.body", "There was problem with showing your ad."),
        configureLeftButton = (b, t) => SetButton(b, t, "internet.cancel", "CANCEL", onCancel),
        configureRightButton = (b, t) => SetButton(b, t, "internet.retry", "RETRY", onRetry),
    };

    /// A question with "no" on the left and "yes" on the right.
    public static GenericPopupStateStartParameter YesNo(string messageKey, string message, Action onNo, Action onYes) => new()
    {
        configureMessage = t => Set(t, messageKey, message),
        configureLeftButton = (b, t) => SetButton(b, t, "dating.no", "no", onNo),
        configureRightButton = (b, t) => SetButton(b, t, "dating.yes", "yes", onYes),
    };

    /// A question about a price, "cancel" on the left and "ok" on the right; "{0}" in the message becomes the price.
    public static GenericPopupStateStartParameter PriceQuestion(string messageKey, string message, int price, Action onCancel, Action onOk) => new()
    {
        configureMessage = t =>
        {
            Set(t, messageKey, message);
            t.AddVisitor(text => text.Replace("{0}", price.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal));
        },
        configureLeftButton = (b, t) => SetButton(b, t, "menu.cancel", "cancel", onCancel),
        configureRightButton = (b, t) => SetButton(b, t, "menu.ok", "ok", onOk),
    };

    /// The level a thing waits for, in capitals with one OK on the right; "{0}" in the message becomes the level.
    public static GenericPopupStateStartParameter NeedLevel(string messageKey, string message, int level) => new()
    {
        configureLeftButton = Hide,
        configureRightButton = (button, text) =>
        {
            SetButton(button, text, "menu.ok", "OK", () => Manager.GetIfPresent<StateMachineManager>()?.PopState());
            text.transformation = TranslateText.TransformationMode.TO_UPPER;
        },
        configureMessage = text =>
        {
            Set(text, messageKey, message);
            text.transformation = TranslateText.TransformationMode.TO_UPPER;
            text.AddVisitor(t => t.Replace("{0}", level.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal));
        },
    };

    /// A message with one button on the right; the left one is hidden.
    public static GenericPopupStateStartParameter Message(string messageKey, string message, string buttonKey, string button, Action onClick) => new()
    {
        configureMessage = t => Set(t, messageKey, message),
        configureLeftButton = Hide,
        configureRightButton = (b, t) => SetButton(b, t, buttonKey, button, onClick),
    };

    /// A message with a button on each side.
    public static GenericPopupStateStartParameter Question(string messageKey, string message, string leftKey, string left, Action onLeft,
        string rightKey, string right, Action onRight) => new()
    {
        configureMessage = t => Set(t, messageKey, message),
        configureLeftButton = (b, t) => SetButton(b, t, leftKey, left, onLeft),
        configureRightButton = (b, t) => SetButton(b, t, rightKey, right, onRight),
    };

    public static void Set(TranslateText text, string key, string fallback)
    {
        text.translationKey = key;
        text.defaultText = fallback;
    }

    private static void SetButton(Button button, TranslateText text, string key, string fallback, Action onClick)
    {
        Set(text, key, fallback);
        button.OnClick.AddListener(onClick);
    }

    public static void Hide(Button button, TranslateText text) => button.GameObject.SetActive(false);
}
