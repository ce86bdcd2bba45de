/*
 * Presents the recipe named by the start parameter's sourceBlockId and what still stands between
 * the player and it. Init fills the large cell, rewires the return and unlock buttons and rebuilds
 * the quest rows from QuestWindow.Rows. The unlock button and the automatic offer both go through
 * UnlockRecipePerAd, which flags the parent page and then shows the ad popup. sourceBlockId must
 * be set before Init, as the recipe worker does before it switches views.
 */
using Common.Managers;
using Gameplay;
using Platform.UI;

namespace States;

/// A locked recipe: its large cell, one row per quest requirement that still unlocks it, and the unlock-by-ad offer.
public class CraftingRequirementsFragment : Fragment
{
    public GameObject? questTemplate;
    public GameObject? questParent;
    public Button? returnButton;
    public Button? unlockButton;
    public CraftItem? gigantBlock;
    public CraftingFragment.CrafttStartParameter? startParam;
    public List<GameObject> questList = [];

    private static CraftingManager? Crafting => Manager.GetIfPresent<CraftingManager>();

    public override void Init(FragmentStartParameter? parameter)
    {
        base.Init(parameter);
        startParam = parameter as CraftingFragment.CrafttStartParameter;
        // A parameter of another type stops here, leaving cell, buttons and rows as they were.
        if (startParam == null) return;
        var id = startParam.sourceBlockId;
        var recipe = Crafting?.GetCraftable(id);
        gigantBlock?.Init(id, PlayerData.get.playerItems.GetCraftableCount(id), Crafting?.GetCraftableStatus(id) ?? CraftableStatus.Undefined,
            recipe?.GetGraphic(), "{0}", false);
        var page = startParam.parentFragment;
        if (returnButton != null)
        {
            returnButton.OnClick.RemoveAllListeners();
            // Hands the same parameter back, so the recipes view keeps its parent page and pause
            // state.
            returnButton.OnClick.AddListener(() => page.SetState(CraftingFragment.State.Recipes, startParam));
        }
        if (unlockButton != null)
        {
            // Init can run again for another recipe, so the old handler is removed before the
            // offer is hidden or wired.
            unlockButton.OnClick.RemoveAllListeners();
            unlockButton.GameObject.SetActive(page.enableResourcesForAd);
            if (page.enableResourcesForAd) unlockButton.OnClick.AddListener(UnlockRecipePerAd);
        }
        CreateRows(recipe);
        // Comes last, so the page behind the popup is already filled; this path depends neither on
        // the unlock button nor on enableResourcesForAd.
        if (CraftingFragment.UnlocksByAdAtOnce(id)) UnlockRecipePerAd();
    }

    private void CreateRows(Craftable? recipe)
    {
        // Old rows go before the null checks, so an unknown recipe shows an empty list rather than
        // the previous recipe's quests.
        foreach (var row in questList) Destroy(row);
        questList = [];
        if (recipe == null || questTemplate == null) return;
        foreach (var (description, progress, needed, picture) in QuestWindow.Rows(recipe)) AddRow(description, progress, needed, picture);
    }

    private void AddRow(string description, int progress, int needed, Platform.Rendering.Sprite? picture)
    {
        // Relies on CreateRows having checked questTemplate. The copy is activated explicitly, so
        // the template itself may stay inactive.
        var row = Instantiate(questTemplate!, questParent?.Transform);
        row.Transform.LocalScale = Vector3.One;
        row.SetActive(true);
        row.GetComponent<QuestItem>()?.Init(description, progress, needed, picture);
        questList.Add(row);
    }

    /// The page reopens this recipe when the popup closes, unlocked once the ad was watched.
    public void UnlockRecipePerAd()
    {
        if (startParam == null) return;
        // Set before the popup opens and whether or not the ad is then watched.
        startParam.parentFragment.useCraftableId = true;
        ShowAd(startParam.sourceBlockId);
    }

    /// <summary>
    /// The unlock happens only in onSuccess, and for the id captured here, so a later change of
    /// sourceBlockId cannot redirect it.
    /// </summary>
    public static void ShowAd(int id) => CraftingFragment.ShowWatchAdsPopup(new WatchXAdsPopUpStateStartParameter
    {
        description = "Watch an ad to unlock this item",
        translationKey = "menu.watch.ad.to.unlock.craftable",
        // Counted as no block, clothes or pet ad.
        type = AdsCounters.None,
        buttonTranslationKey = "menu.unlock.blocks.now",
        buttonText = "Unlock now",
        reason = StatsManager.AdReason.BRINDLE_UNLOCK_CRAFTABLE,
        onSuccess = _ => PlayerData.get.playerItems.OnCraftableUnlockByAd(id, true),
    });
}
