using GameUI;
using Platform.Rendering;
using Platform.UI;

namespace Gameplay;

/// The views of one equipment cell: icon, level, stat rows, price, shards, and the bottom and upper buttons with
/// their label variants.
public class ItemDefinitionItemConnector : ScrollableItemConnector
{
    public Image? ItemIcon;
    public Text? itemLevel;
    public GameObject? statTemplate;
    public Transform? _statsParent;
    public List<Transform> statsParents = [];
    public Text? priceText;
    public Image? priceIcon;
    public GameObject? disabledGO;
    public Button? bottomButton;
    public GameObject? upperRightTopBarGO;
    public GameObject? buildButtonGO;
    public GameObject? buyButtonGO;
    public GameObject? unlockButtonGO;
    public GameObject? lockedButtonGO;
    public Button? upperButton;
    public GameObject? upgradeButtonGO;
    public Image? upgradeIcon;
    public Text? upgradeCount;
    public Button? lockedButton;
    public Color buyButtonColor = new(0.36f, 0.72f, 0.3f, 1f);
    public Color mainButtonColor = new(0.95f, 0.66f, 0.2f, 1f);
    public Color lockedButtonColor = new(0.35f, 0.35f, 0.38f, 1f);
    public Color limitedButtonColor = new(0.55f, 0.4f, 0.4f, 1f);
    public int statsParentIndex;

    /// Successive asks cycle through the parents, so rows alternate between them.
    public Transform? statsParent
    {
        get
        {
            if (statsParents.Count == 0) return _statsParent;
            return statsParents[statsParentIndex++ % statsParents.Count];
        }
    }

    protected override void OnEnable() => statsParentIndex = 0;

    /// One stat row under the next parent.
    public void AddStat(Sprite? icon, string value)
    {
        var parent = statsParent;
        if (statTemplate == null || parent == null) return;
        var row = Instantiate(statTemplate, parent);
        row.SetActive(true);
        if (row.GetComponent<LevelupRewardItem>() is not { } item) return;
        if (item.icon != null) item.icon.Sprite = icon;
        if (item.itemName != null) item.itemName.Value = value;
    }
}
