using Common.Managers.States.UI;
using Common.Pools;
using Platform.UI;

namespace States;

/// The pause menu's view: the row of tab buttons, the area the pages show in, the return button and the wardrobe
/// entry among the tabs.
public class PauseStateConnector : UIConnector
{
    public delegate void OnClick();

    /// The row the tab buttons are made in.
    public GameObject? MenuButtons;
    public Button? returnButton;
    /// Its parent object is the wardrobe's entry in the row.
    public Button? wardrobeButton;
    public Transform? fragmentsParent;
    public OnClick? onReturnButtonClicked;
    public OnClick? onWardrobeButtonClicked;
    public GameObject? notificationTemplate;
    public SpawnerPool? notificationPool;
    public bool showWardrobeButton;
    public int wardrobeMenuButtonPosition = 1;
    public bool openWardrobeFirst;

    protected override void Awake()
    {
        base.Awake();
        returnButton?.OnClick.AddListener(() => onReturnButtonClicked?.Invoke());
        if (notificationTemplate != null) notificationPool = new SpawnerPool("pauseNotifications", notificationTemplate);
    }

    public void ShowWardrobe()
    {
        if (wardrobeButton == null || wardrobeButton.Transform.Parent is not { } entry) return;
        entry.GameObject.SetActive(false);
        if (!showWardrobeButton) return;
        entry.GameObject.SetActive(true);
        entry.SetSiblingIndex(wardrobeMenuButtonPosition);
        wardrobeButton.OnClick.RemoveAllListeners();
        wardrobeButton.OnClick.AddListener(() => onWardrobeButtonClicked?.Invoke());
        if (openWardrobeFirst) onWardrobeButtonClicked?.Invoke();
    }

    /// Every tab's badge goes back to the pool.
    public void ClearNotifications() => notificationPool?.DespawnAll();

    // The tabs keep no badges of their own.
    public void AddNotificationAt(string name) { }
}
