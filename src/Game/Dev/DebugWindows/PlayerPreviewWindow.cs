using Platform.UI;

namespace Code.DebugWindows;

/// The developer's look at the player's model as the preview canvases show it, one window at a time.
public class PlayerPreviewWindow : Behaviour
{
    public Button? close;

    private static PlayerPreviewWindow? open;

    public static PlayerPreviewWindow? Open => open != null && open ? open : null;

    protected override void Start()
    {
        close?.OnClick.AddListener(() => Destroy(GameObject));
        StartRoutine(DebugWindowOnTop.Keep(Transform));
    }

    public static void Show()
    {
        if (Open != null || Resources.Load<GameObject>(Scenes.DebugWindowViews.PLAYER_PREVIEW) is not { } template) return;
        if (DebugWindowOnTop.InterfaceCanvas() is not { } canvas) return;
        open = Instantiate(template, canvas.Transform).GetComponent<PlayerPreviewWindow>();
    }
}
