using Platform.UI;

namespace Common.Managers;

/// <summary>The toast banner at the top of the screen.</summary>
public class ToastManager : Behaviour
{
    public const float ToastDuration = 1.5f;

    private static ToastManager? instance;

    public Text? banner;
    private Routine? hiding;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Shows the text for 1.5 s; nothing when there is no banner.</summary>
    public static void ShowToast(string text) => ShowToast(text, ToastDuration);

    /// <summary>Shows the text for the seconds given; nothing when there is no banner.</summary>
    public static void ShowToast(string text, float seconds)
    {
        var toast = instance;
        if (toast == null || toast.banner == null) return;
        toast.banner.Value = text;
        toast.banner.GameObject.SetActive(true);
        if (toast.hiding != null) toast.StopRoutine(toast.hiding);
        toast.hiding = toast.Invoke(toast.Hide, seconds, true);
    }

    private void Hide()
    {
        if (banner != null) banner.GameObject.SetActive(false);
    }
}
