/*
 * Drives the gear tab of the pause menu in a running game and checks coins, shards, stored
 * purchases and the state on top of the machine. Cell is the way in: it opens the menu if needed,
 * refreshes the list and returns the connector now showing an item. SetCoins and Shards prepare
 * what the player owns, after which a test presses a button, steps the run and reads the result.
 * Steps follow presses because state changes are checked only once the run has advanced.
 */
using Common.Managers;
using Game.Tests.World;
using Gameplay;
using ItemVInventory;
using Platform.Storage;
using Scenes;
using States;

namespace Game.Tests.Game.Items.Equipment;

/// The pause menu's gear tab in the whole game: what each cell offers, buying, unlocking by ads, and paying for an
/// upgrade in the confirmation.
public sealed class GearShopTests : IDisposable
{
    private readonly MainSceneRun run = new();

    /// <summary>
    /// The field initialiser has already built the run, so every test starts in gameplay, with the
    /// player and the backpack that PlayerInventory hands out.
    /// </summary>
    public GearShopTests() => run.ToGameplay();

    public void Dispose() => run.Dispose();

    private static AbstractSoftCurrencyManager Coins => Manager.Get<AbstractSoftCurrencyManager>()!;

    private static Backpack Backpack => PlayerInventory.Backpack!;

    private ItemDefinitionItemConnector Cell(string id)
    {
        // A second PauseState must not be stacked on the first, so repeated calls in one test
        // reuse the open menu.
        if (!run.Machine.IsStateInStack<PauseState>())
        {
            run.Machine.PushState<PauseState>(new PauseStateStartParameter { categoryToOpen = "Gear", disableAds = true });
            run.Step(0.3f);
        }
        var worker = GameObject.FindFirstObjectByType<ItemDefinitionCompleteWorker>()!;
        var list = worker.GetComponent<GameUI.OptimizedScrollListAdapter>()!;
        // Shards, coins and purchases change behind the list's back, so it is refreshed and
        // stepped before its cells are read. Callers fetch the cell again after such a change
        // instead of trusting an older connector.
        list.Refresh(false);
        run.Step(0.1f);
        // Only visible holders are searched, and ItemIndex links a holder to its data. An item
        // outside the visible part makes First throw.
        var holder = list.VisibleHolders.First(h => ((ItemDefinitionDataElement)list.Data[h.ItemIndex]).itemConfigItem!.key == id);
        return (ItemDefinitionItemConnector)holder.itemConnector!;
    }

    /// <summary>
    /// The manager takes a change and not a total, so the difference is sent: with 100 coins held,
    /// asking for 600 adds 500.
    /// </summary>
    private static void SetCoins(int amount) => Coins.OnCurrencyAmountChange(amount - Coins.GetCurrencyAmount());

    private static void Shards(string id, int count) => EquipmentWorld.Shards(Backpack, id, count);

    [Fact]
    public void TheFreeSwordIsWornAndItsUpperButtonFollowsItsShards()
    {
        var sword = Cell(EquipmentContent.Sword);
        // Levels are stored from 0 and shown from 1, so a sword at level 0 reads 1.
        Assert.Equal("1", sword.itemLevel!.Value);
        Assert.True(sword.buildButtonGO!.ActiveSelf);
        Assert.True(sword.upperButton!.GameObject.ActiveSelf);

        // 1 of 2 shards: the upper button offers rewards for ads.
        Shards(EquipmentContent.Sword, 1);
        sword = Cell(EquipmentContent.Sword);
        sword.upperButton!.OnClick.Invoke();
        run.Step(0.2f);
        Assert.IsType<WatchAdForRewardsState>(run.Machine.currentState);
        // Goes back to the pause menu, so that the next press starts from the gear tab again.
        run.Machine.PopState();
        run.Step(0.2f);

        // This is the second shard, which completes the 2 needed at level 0, so the same button
        // now leads to the confirmation.
        Shards(EquipmentContent.Sword, 1);
        sword = Cell(EquipmentContent.Sword);
        Assert.Equal("2/2", sword.upgradeCount!.Value);
        sword.upperButton!.OnClick.Invoke();
        run.Step(0.2f);
        Assert.IsType<ConfirmUpgradeState>(run.Machine.currentState);
    }

    [Fact]
    public void TheShieldIsBoughtOnlyWhenTheCoinsCoverIt()
    {
        SetCoins(0);
        var shield = Cell(EquipmentContent.Shield);
        Assert.True(shield.buyButtonGO!.ActiveSelf);
        Assert.Equal("500", shield.priceText!.Value);
        shield.bottomButton!.OnClick.Invoke();
        run.Step(0.2f);
        Assert.Equal(0, Prefs.GetInt(EquipmentContent.Shield + ".bought", 0));
        // The refused press may have put another state above the menu; it is popped only then,
        // since popping the menu itself would close the tab.
        if (run.Machine.currentState is not PauseState) run.Machine.PopState();
        run.Step(0.2f);

        SetCoins(600);
        // 600 coins less the price of 500 leaves the 100 checked below.
        Cell(EquipmentContent.Shield).bottomButton!.OnClick.Invoke();

        Assert.Equal(1, Prefs.GetInt(EquipmentContent.Shield + ".bought", 0));
        Assert.Equal(100, Coins.GetCurrencyAmount());
        Assert.True(Cell(EquipmentContent.Shield).buildButtonGO!.ActiveSelf);
    }

    [Fact]
    public void TheHelmetOpensAfterTwoWatchedAds()
    {
        var helmet = Cell(EquipmentContent.Helmet);
        Assert.True(helmet.unlockButtonGO!.ActiveSelf);

        // One ad of two still leaves the cell locked; the second turns its button into the one
        // that wears the helmet and returns to gameplay.
        AdRequirement.Increment(EquipmentContent.Helmet);
        Assert.True(Cell(EquipmentContent.Helmet).unlockButtonGO!.ActiveSelf);
        AdRequirement.Increment(EquipmentContent.Helmet);

        helmet = Cell(EquipmentContent.Helmet);
        Assert.True(helmet.buildButtonGO!.ActiveSelf);
        helmet.bottomButton!.OnClick.Invoke();
        run.Step(0.2f);
        Assert.True(Manager.Get<ItemsManager>()!.GetItemDefinition(EquipmentContent.Helmet)!.equipped);
        Assert.IsType<GameplayState>(run.Machine.currentState);
    }

    /// <summary>
    /// At stored level 1 the upgrade costs 4096 coins and 4 shards. The first case pays and keeps
    /// 904 coins; the second lacks coins and the third is one shard short, and both must leave
    /// level, coins and shards untouched.
    /// </summary>
    [Theory]
    [InlineData(5000, 4, true)]
    [InlineData(100, 4, false)]
    [InlineData(5000, 3, false)]
    public void TheConfirmationPaysOnlyForAnUpgradeTheBackpackCanMake(int coins, int shards, bool upgraded)
    {
        var sword = Manager.Get<ItemsManager>()!.GetItemDefinition(EquipmentContent.Sword)!;
        sword.level = 1;
        SetCoins(coins);
        Shards(EquipmentContent.Sword, shards);
        // Called for its side effect: it opens the pause menu under the confirmation, and the
        // returned cell is not needed.
        Cell(EquipmentContent.Sword);
        var element = new ItemDefinitionDataElement { itemDefinition = sword, itemConfigItem = Manager.Get<ItemConfig>()!.GetItem(EquipmentContent.Sword, false) };
        element.stats = element.wrapper!.stats;
        run.Machine.PushState<ConfirmUpgradeState>(new ConfirmUpgradeStateStartParameter { item = element });
        run.Step(0.2f);
        var confirm = Assert.IsType<ConfirmUpgradeState>(run.Machine.currentState);
        // Its title stays when the translations have no text for it.
        var title = confirm.connector!.GetComponentsInChildren<Platform.UI.Text>().Single(t => t.GameObject.Name == "Title");
        title.GetComponent<TranslateText>()!.RefreshNow();
        Assert.Equal("Upgrade", title.Value);
        Assert.Equal("4096", confirm.connector.currencyText!.Value);
        // Stored level 1 is shown as 2 before the upgrade and 3 after it.
        Assert.Equal("2", confirm.connector.pre!.itemLevel!.Value);
        Assert.Equal("3", confirm.connector.post!.itemLevel!.Value);

        confirm.OnBuy();
        run.Step(0.2f);

        Assert.Equal(upgraded ? 2 : 1, sword.level);
        Assert.Equal(upgraded ? coins - 4096 : coins, Coins.GetCurrencyAmount());
        Assert.Equal(upgraded ? 0 : shards, Backpack.GetItemCount("SwordShard"));
    }

    [Fact]
    public void TheWornRowsShowShardProgressAndTheirWindowPaysForTheNextLevel()
    {
        // Opens the menu, without which there is no PlayerUpgradeFragment to find.
        Cell(EquipmentContent.Sword);
        var tab = GameObject.FindFirstObjectByType<PlayerUpgradeFragment>()!;
        var row = tab.eqConfigs.Single(r => r.id == EquipmentContent.Sword);
        Shards(EquipmentContent.Sword, 1);
        // The rows are redrawn on this call, so it must follow each change in shards.
        tab.UpdateFragment();
        Assert.Equal("1/2", row.shardsText!.Value);
        Assert.False(row.upgradeButton!.Interactable);
        Assert.False(row.levelUpArrow!.ActiveSelf);

        Shards(EquipmentContent.Sword, 1);
        tab.UpdateFragment();
        Assert.True(row.upgradeButton.Interactable);
        Assert.True(row.levelUpArrow.ActiveSelf);
        tab.UpgaradeClicked(row);
        Assert.True(tab.updateWindow!.ActiveSelf);
        Assert.Equal("Lvl 2", tab.upgradeLevelText!.Value);
        Assert.Equal("64", tab.upgradeCost!.Value);
        // Without stat keys the gain defaults to the current level.
        Assert.Equal(" + [0]", row.upgradeWindowStatText!.Value);

        var achievements = Manager.Get<AbstractAchievementManager>()!;
        // Gives the tab an achievement to count towards, and reads its progress first, because the
        // check is for one more step and not for a fixed number.
        tab.achievement = achievements.configs[0];
        var progress = achievements.GetProgress(tab.achievement);
        SetCoins(100);
        tab.upgradeWindowUpgradeButton!.OnClick.Invoke();

        Assert.Equal(progress + 1, achievements.GetProgress(tab.achievement));
        // 100 coins less the 64 of the first upgrade. The row then asks for 4 shards, the need at
        // level 1, and holds none because both were spent.
        Assert.Equal(36, Coins.GetCurrencyAmount());
        Assert.Equal("Lvl 2", row.eqLevelText!.Value);
        Assert.Equal("0/4", row.shardsText.Value);
        Assert.False(tab.updateWindow.ActiveSelf);
    }

    [Fact]
    public void TheWornRowsStandBesideTheAvatarLentToThePreviewUntilTheMenuCloses()
    {
        var model = PlayerGraphic.controlledPlayerInstance!.graphicRepresentation!;
        // Remembered before the menu opens, since opening it moves the model under the preview's
        // holder.
        var home = model.Transform.Parent;
        Cell(EquipmentContent.Sword);
        var tab = GameObject.FindFirstObjectByType<PlayerUpgradeFragment>()!;
        var holder = tab.humanRep!.fakeParent!;
        Assert.Same(holder.Transform, model.Transform.Parent);
        Assert.Same(holder, tab.rotator!.modelToRotate);
        Assert.True(tab.cameraPlayerPreview!.previewCamera!.Enabled);
        // The gear is what this preview shows: the sword stays in the avatar's hand.
        Assert.True(PlayerGraphic.controlledPlayerInstance!.GetOldPlayerGraphicController()!.rightArmLower!.ActiveSelf);

        run.Machine.PopState();
        run.Step(0.3f);
        Assert.Same(home, model.Transform.Parent);
    }
}
