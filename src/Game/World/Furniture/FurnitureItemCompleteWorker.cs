using Common.Behaviours;
using Common.Facts;
using Common.Managers;
using GameUI;
using Platform.Animation;
using States;
using Tessaly;

namespace Gameplay;

/// Fills a furniture card by what the player may do with the block: build it when owned, else unlock it with an advert.
/// <remarks>The item catalogue with prices and requirements is not there yet, so no block is locked or for sale.</remarks>
public class FurnitureItemCompleteWorker : ScrollableItemWorker
{
    public const string AdsSuffix = ".ads";
    public const string AdTag = "Rewarded";

    public VoxelDataElement? furniture;
    public FurnitureItemConnector? connector;
    public Action? refreshDirty;
    public OptimizedGridAdapter? gridAdapter;

    public override void Init() => refreshDirty = null;

    public override void Work(ScrollableListElement element)
    {
        furniture = element as VoxelDataElement;
        connector = element.connector as FurnitureItemConnector;
        Work();
    }

    public override void Work(ScrollableListElement element, ScrollableItemConnector connector)
    {
        furniture = element as VoxelDataElement;
        this.connector = connector as FurnitureItemConnector;
        Work();
    }

    public void Work()
    {
        var element = furniture;
        var card = connector;
        if (element?.voxel == null || card == null) return;
        if (card.furnitureIcon != null) card.furnitureIcon.Sprite = element.icon;
        card.bottomButton?.OnClick.RemoveAllListeners();
        card.lockedGO?.SetActive(false);
        if (BlockCellLooks.IsHidden(element.voxel))
        {
            card.GameObject.SetActive(false);
            return;
        }
        var bought = IsBought();
        if (bought) SetBoughtButtonLayout(element, card);
        else SetWatchForAdButtonLayout(element, card);
        refreshDirty += () => element.isDirty = true;
        ShowOverlay(element, card, bought);
    }

    public bool IsBought() => IsDeveloper() || AdsCount(furniture!) > 0;

    private static bool IsDeveloper() => DeveloperModeBehaviour.isInstance && DeveloperModeBehaviour.get!.isDeveloper;

    private static string AdsKey(VoxelDataElement element) => element.name + AdsSuffix;

    // Never refilled: the count only grows by purchases and adverts.
    private static int AdsCount(VoxelDataElement element) => AutoRefreshingStock.GetStockCount(AdsKey(element), float.NaN, int.MaxValue, 0);

    public static void AddOwned(VoxelDataElement element) =>
        AutoRefreshingStock.IncrementStockCountByValue(AdsKey(element), 1, float.NaN, int.MaxValue, 0, allowOverflow: false);

    public void SetBoughtButtonLayout(VoxelDataElement element, FurnitureItemConnector card)
    {
        SetFaces(card, build: true);
        SetColor(card, ColorManager.ColorCategory.HIGHLIGHT_COLOR, card.buyButtonColor);
        card.bottomButton?.OnClick.AddListener(() => Use(element.voxel!));
    }

    public void SetWatchForAdButtonLayout(VoxelDataElement element, FurnitureItemConnector card)
    {
        SetFaces(card, build: false);
        SetColor(card, ColorManager.ColorCategory.MAIN_COLOR, card.lockedButtonColor);
        card.bottomButton?.OnClick.AddListener(() => WatchAd(element));
    }

    private static void SetFaces(FurnitureItemConnector card, bool build)
    {
        card.buildButtonGO?.SetActive(build);
        card.unlockButtonGO?.SetActive(!build);
        card.buyButtonGO?.SetActive(false);
    }

    private static void SetColor(FurnitureItemConnector card, ColorManager.ColorCategory category, ColorRepeater? color)
    {
        if (card.buttonColorController == null) return;
        card.buttonColorController.category = category;
        card.buttonColorController.repeater = color;
        card.buttonColorController.UpdateColor();
    }

    // An owned card plays its "new" animation once per block, for good.
    private static void ShowOverlay(VoxelDataElement element, FurnitureItemConnector card, bool bought)
    {
        if (card.disabledGO == null) return;
        if (!bought)
        {
            card.disabledGO.SetActive(true);
            return;
        }
        var animator = card.disabledGO.GetComponentInChildren<Animator>(includeInactive: true);
        if (ExclamationMarkController.ExclamationMarkShown(element.name) || animator == null)
        {
            card.disabledGO.SetActive(false);
            return;
        }
        ExclamationMarkController.AddMarkToData(null, element.name);
        card.disabledGO.SetActive(true);
        animator.SetTrigger("play");
    }

    /// Puts the block in hand and in the hotbar's selected slot, then goes back to play.
    public static void Use(Voxel voxel)
    {
        var facts = GameplayFacts.get;
        if (facts == null || !facts.FactExists(Fact.TOOLKIT_ENABLED)) ExampleInventory.HeldBlock = voxel.index;
        facts?.AddFact(Fact.TOOLKIT_SLOT_CHANGED, new ToolkitSlotContext { voxel = voxel.index });
        Manager.GetIfPresent<StateMachineManager>()?.PopStatesUntil<GameplayState>();
    }

    private void WatchAd(VoxelDataElement element)
    {
        var ads = Manager.GetIfPresent<RewardedAdsManager>();
        if (ads == null)
        {
            UnavailableOffer.Show();
            return;
        }
        ads.ShowRewardedAd(StatsManager.AdReason.BRINDLE_UNLOCK_CRAFTABLE, success =>
        {
            if (!success) return;
            AddOwned(element);
            element.isDirty = true;
            gridAdapter?.Refresh();
        }, null, AdTag);
    }
}
