/*
 * Places the chest overlay on the canvas and refreshes its timer on each update. A tap goes
 * through OnOpen to the manager's TryOpenChest, and only a successful opening reaches AnimateOpen.
 * When the animation enters its end state, DailyChestAnimBehavior calls DestroyAfterAnimation by
 * way of the manager. The graphics show only while the current state has the type it had at Init.
 */
using System.Globalization;
using Common.Managers;
using Platform.Animation;
using Platform.UI;

namespace Gameplay;

/// The daily chest overlay: its timer, the tap that opens a ready chest, and the prize that pops up.
public class DailyChestUI : Behaviour
{
    public Button? chestButton;
    public Text? timerText;
    public Text? animatedText;
    public GameObject? connectedChest;
    public GameObject? graphicsTemplate;
    public bool hideAfterOpen;
    public Type? openedAtType;

    /// <summary>
    /// The visibility last applied, so SetActive is called only on a change.
    /// </summary>
    private bool shown = true;

    public void Init(Vector2 position, bool hideAfterOpen)
    {
        this.hideAfterOpen = hideAfterOpen;
        var canvas = Manager.GetIfPresent<CanvasManager>()?.canvas;
        if (canvas != null) Transform.SetParent(canvas.Transform, false);
        Transform.LocalScale = Vector3.One;
        Transform.SetAsLastSibling();
        if (Transform is RectTransform rect)
        {
            // Equal anchors pin the overlay to one point of its parent, as a fraction of its size:
            // (0.5, 0.5) is the centre.
            rect.AnchorMin = position;
            rect.AnchorMax = position;
            rect.AnchoredPosition = Vector2.Zero;
        }
        chestButton?.OnClick.AddListener(OnOpen);
        openedAtType = Manager.GetIfPresent<StateMachineManager>()?.currentState?.GetType();
    }

    protected override void Update()
    {
        var manager = Manager.GetIfPresent<DailyChestManager>();
        if (manager == null) return;
        // Empty stands for a ready chest or none opened yet, and selects the free chest text.
        var left = manager.GetTimeForNextChest();
        if (timerText != null)
            timerText.Value = left.Length == 0 ? Translate("dailychest.freechest", "Free Chest!") : Translate("dailychest.timer", "Free chest in") + ": " + left;
        var current = Manager.GetIfPresent<StateMachineManager>()?.currentState?.GetType();
        var show = current == openedAtType;
        if (show == shown) return;
        shown = show;
        graphicsTemplate?.SetActive(show);
    }

    public void OnOpen()
    {
        if (Manager.GetIfPresent<DailyChestManager>()?.TryOpenChest() == true) AnimateOpen();
    }

    public void AnimateOpen()
    {
        var manager = Manager.GetIfPresent<DailyChestManager>();
        // TryOpenChest has already raised the count, so the prize just paid is the last reward,
        // not the current one.
        if (animatedText != null && manager != null) animatedText.Value = manager.GetLastReward().ToString(CultureInfo.InvariantCulture) + "!";
        var animator = connectedChest?.GetComponent<Animator>();
        if (animator == null) return;
        animator.SetTrigger(ChestAnimator.Open);
        animatedText?.GetComponent<Animator>()?.SetTrigger("Show");
    }

    public void DestroyAfterAnimation()
    {
        // An overlay placed without hideAfterOpen stays and goes on to time the next chest.
        if (hideAfterOpen) EngineObject.Destroy(GameObject);
    }

    private static string Translate(string key, string fallback) => TranslationsManager.Translate(key, fallback);
}
