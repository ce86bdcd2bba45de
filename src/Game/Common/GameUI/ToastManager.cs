namespace Common.Managers;

/// <summary>Shows short texts to the player in the toast banner, one after another.</summary>
public class ToastManager : Behaviour
{
    public const float ToastDuration = 1.5f;

    private static ToastManager? instance;

    /// The scene's toast; none leaves every toast unshown.
    public IToaster? toasterInstance;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Shows the text for 1.5 s of real time, after the toasts already waiting.</summary>
    public static void ShowToast(string text) => ShowToast(text, ToastDuration);

    /// <summary>Shows the text for the real seconds given, after the toasts already waiting; nothing without a toast.</summary>
    public static void ShowToast(string text, float seconds) => instance?.toasterInstance?.ShowText(text, seconds);

    public static void HideNotificationImmediately() => instance?.toasterInstance?.HideImmediately();
}
