using Common.Behaviours;
using Common.Managers.States.UI;
using GameUI;
using Common.Managers;
using Platform.Rendering;
using Platform.UI;

namespace States;

/// Before a level: its number and goal, the customers to come, the stock of every ingredient with its restock, the
/// upgrades, the way back to the level list and the start button.
public class CookingBeforeStageStateConnector : UIConnector
{
    public Transform? foodPreviewParent;
    public GameObject? foodPreviewTemplate;
    public Text? todaysGoal, customers;
    public TranslateText? levelNumber;
    public Text? restockFoodPrice;
    /// The menu buttons' own icons: start, rankings, upgrades.
    public GameObject?[] buttonIcons = [];
    public Transform?[] additionalButtonIcons = [];
    public GameObject? fullyRestockedGO, notFullyRestockedGO;
    public GameObject? markTemplate;
    public Button? restockButton, startButton, rankingButton, upgradesButton, leaveButton;
    /// A developer's shortcut to more prestige, money and every level; shown only in developer mode.
    public Button? devAddGoldAndPrestige;
    public Action? onRestockButton, onStartButton, onRankingButton, onUpgradesButton, onLeaveButton;

    protected override void Awake()
    {
        restockButton?.OnClick.AddListener(() => onRestockButton?.Invoke());
        startButton?.OnClick.AddListener(() => onStartButton?.Invoke());
        rankingButton?.OnClick.AddListener(() => onRankingButton?.Invoke());
        upgradesButton?.OnClick.AddListener(() => onUpgradesButton?.Invoke());
        leaveButton?.OnClick.AddListener(() => onLeaveButton?.Invoke());
        if (devAddGoldAndPrestige == null) return;
        var developer = DeveloperModeBehaviour.getQuietly?.isDeveloper ?? false;
        devAddGoldAndPrestige.GameObject.SetActive(developer);
        if (developer) devAddGoldAndPrestige.OnClick.AddListener(() => GameObject.FindFirstObjectByType<Cooking.WorkController>()?.AddGoldAndPrestige());
    }

    public void ClearFoodPreviewList()
    {
        if (foodPreviewParent == null) return;
        foreach (var child in foodPreviewParent.ToList()) DestroyImmediate(child.GameObject);
    }

    public FoodPreviewItem? SpawnFoodPreviewItem()
    {
        if (foodPreviewTemplate == null || foodPreviewParent == null) return null;
        var item = Instantiate(foodPreviewTemplate, foodPreviewParent);
        item.SetActive(true);
        item.Transform.LocalScale = Vector3.One;
        return item.GetComponent<FoodPreviewItem>();
    }

    public GameObject? AddUnlockedFoodPreview(Sprite? sprite, int count, int max)
    {
        var item = SpawnFoodPreviewItem();
        item?.InitUnlocked(sprite, count, max);
        return item?.GameObject;
    }

    public GameObject? AddLockedFoodPreview(Sprite? sprite, int prestige)
    {
        var item = SpawnFoodPreviewItem();
        item?.InitLocked(sprite, prestige);
        return item?.GameObject;
    }
}
