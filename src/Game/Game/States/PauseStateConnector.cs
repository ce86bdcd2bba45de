using Common.Managers.States.UI;
using Platform.UI;

namespace States;

/// The pause menu's view: the row of tab buttons, the area the pages show in, the return button and the wardrobe
/// entry among the tabs.
public class PauseStateConnector : UIConnector
{
    public Button? returnButton;
    public Transform? menuButtonsParent;
    public Transform? fragmentsParent;
    /// Its parent object is the wardrobe's entry in the row.
    public Button? wardrobeButton;
    public Action? onWardrobeButtonClicked;
    public bool showWardrobeButton;
    public int wardrobeMenuButtonPosition = 1;
    public bool openWardrobeFirst;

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
}
