using Common.Managers;
using Common.Utils;
using ItemVInventory;

namespace Gameplay;

/// The mech pilot's first minutes: the dummy shot to pieces, the weapon upgraded with the shards it dropped, a rare
/// chest opened in the shop, then the fight.
public class MechTutorialGenerator : SurvivalOnboardingTutorial
{
    public const string PANEL = "MechPanel";
    public const string WEAPON_BUTTON = "SwordUpgradeButton";
    public const string SHOP_BUTTON = "ShopButton";
    public const string RARE_CHEST = "RareChest";
    public const string OPEN_RARE_CHEST = "OpenRareChest";
    public const string CLAIM_REWARDS = "ClaimRewards";
    public const string SHARD = "weaponShard";
    public const string FREE_CHEST_STOCK = "free.chest";
    public const int SHARDS = 4;

    protected override string PanelPath => PANEL;

    protected override string UpgradeButtonPath => WEAPON_BUTTON;

    protected override void AddScriptedSteps()
    {
        AddZerotStep();
        AddFirstStep("Hello soldier!", beforeFreezing: GiveShardsAndChest);
        AddSecondStep(onHit: () => dummy?.health?.OnHit(100f, Vector3.UnitZ, 1f));
        AdWhiteWhenAttack();
        AddThirdStep();
        AddFourthStep();
        AddFifthStep("These are the parts of your mech: the weapon, the arms, the legs and the body.");
        AddSixthStep("You have collected enough shards. You can upgrade your weapon.", () => GameObject.FindFirstObjectByType<PlayerUpgradeFragment>()?.InitUpgradeButtons());
        AddSeventhStep();
        AddEighthStep();
        AddThirteenthStep();
        AddFourteenthStep();
        AddFifteenthStep();
        AddSixteenthStep();
        AddSeventeenthStep();
        AddNinthStep();
        AddWhiteStep();
    }

    private void AddThirteenthStep()
    {
        var shop = Highlight(13, "Shop", () => InPause(SHOP_BUTTON));
        Press(shop);
        Add(shop);
    }

    private void AddFourteenthStep() => Add(Highlight(14, "Show Chest", () => InPause(RARE_CHEST)));

    private void AddFifteenthStep()
    {
        var open = Highlight(15, "Open Chest", () => InPause(OPEN_RARE_CHEST));
        Press(open);
        Add(open);
    }

    // The chest opens on its own clock; taps wait for it.
    private void AddSixteenthStep()
    {
        var wait = GenericTutorialStepHelper.GenerateBlockInputStep(Runner);
        GenericTutorialStepHelper.AddInfoPanel(wait, Key(16), "");
        GenericTutorialStepHelper.ChangeToNextStepAfterDelay(Runner, wait, 3.1f, GenericTutorial.CallbackType.ON_STEP_SPAWN);
        Add(wait);
    }

    private void AddSeventeenthStep()
    {
        var claim = Highlight(17, "Claim rewards", ClaimButton);
        claim.shape = GenericTutorial.Shape.WHOLE_SCREEN_BRIGHT;
        GenericTutorialStepHelper.RestoreDefaultTutorialSettingsOnInit(claim, Runner);
        Press(claim);
        Add(claim);
    }

    // The player is let go; the mech's lesson leaves no menu.
    private void AddNinthStep()
    {
        var closing = Message(9, CLOSING_TEXT, dark: false);
        On(closing, GenericTutorial.CallbackType.ON_ELEMENT_CLICK, LetGo);
        Add(closing);
    }

    protected override void OnPotionAcknowledged() => TimeScaleHelper.value = 1f;

    // Enough for the first weapon upgrade, and a free chest for the shop.
    private static void GiveShardsAndChest()
    {
        var backpack = PlayerInventory.Backpack;
        var shard = Manager.GetIfPresent<ItemsManager>()?.GetItemDefinition(SHARD);
        if (backpack != null && shard != null)
            for (var i = 0; i < SHARDS; i++) backpack.TryPlace(shard);
        // The free chest's stock is made once the settings arrive; the lesson opens that chest, so it makes sure
        // the stock exists. Without the chests there is none to add to.
        Manager.GetIfPresent<LootChestManager>()?.InitFreeChest();
        if (AutoRefreshingStock.HasItem(FREE_CHEST_STOCK)) AutoRefreshingStock.IncrementStockCountByValue(FREE_CHEST_STOCK, 1, allowOverflow: false);
    }

    // The chest reward's claim button lies under the main canvas, not the pause menu.
    private GameObject? ClaimButton() =>
        pathsContainer?.GetValue(CLAIM_REWARDS) is { } path ? AtPath(GenericTutorial.MainCanvas().Transform, path) : null;
}
