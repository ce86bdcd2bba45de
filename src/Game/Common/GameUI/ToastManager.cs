using Platform.UI;

namespace Common.Managers;

/// <summary>The toast banner at the top of the screen.</summary>
public class ToastManager : Behaviour
{
    public const float ToastDuration = 1.5f;

    private static ToastManager? instance;

    public Text? banner;
    /// The plate the text sits on, shown and hidden with it; the banner's own object when none.
    public GameObject? frame;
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
        toast.Shown.SetActive(true);
        // Over every screen, the ones opened since it was made included.
        toast.Transform.SetAsLastSibling();
        if (toast.hiding != null) toast.StopRoutine(toast.hiding);
        toast.hiding = toast.Invoke(toast.Hide, seconds, true);
    }

    private GameObject Shown => frame != null ? frame : banner!.GameObject;

    private void Hide()
    {
        if (banner != null) Shown.SetActive(false);
    }
}
