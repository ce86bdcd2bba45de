/*
 * Drives an equipment card without the real shop page: Card wires a card to bare panels, buttons
 * and a price text, and the tests read back their active flags and text. UpdateItem is fed loose
 * kits to check state and price, while Init and BuyUpgrade work on the stage's own kits and a
 * wallet of 250 coins. The popup test runs the two configure callbacks on buttons it makes itself.
 */
using Common.Managers;
using Gameplay;
using Platform.UI;

namespace Game.Tests.Activities.Hospital;

/// An equipment card's face: locked below its level, buyable, owned, and upgradeable once every kit is owned,
/// with the price it would cost now.
public sealed class HospitalUpgradeItemTests : IDisposable
{
    private CraftSoftCurrencyManager coins = null!;
    private readonly HospitalStage stage;

    public HospitalUpgradeItemTests()
    {
        // The callback runs inside the stage's constructor, so coins is set before a test begins,
        // and the wallet joins the root before the container is added.
        stage = new HospitalStage(extendManagers: root =>
        {
            var wallet = HospitalStage.Child<CraftSoftCurrencyManager>(root);
            wallet.coinsOnStart = 250;
            coins = wallet;
        });
    }

    public void Dispose() => stage.Dispose();

    private static HospitalUpgradeItem Card()
    {
        var card = new GameObject("Card").AddComponent<HospitalUpgradeItem>();
        card.itemUnlockedPanel = new GameObject("Unlocked");
        card.itemLockedPanel = new GameObject("Locked");
        card.itemUnlockedButtonPanel = new GameObject("Owned");
        card.itemUnlockButton = new GameObject("Buy").AddComponent<Button>();
        card.itemUpgradeButton = new GameObject("Upgrade").AddComponent<Button>();
        card.itemUnlockPriceText = new GameObject("Price").AddComponent<Text>();
        return card;
    }

    /// <summary>
    /// Columns are level, prestige requirement, whether upgrading is open, expected state and
    /// price. At level 0 the price is the base 200; afterwards the expected numbers fit 100 * 1.5 *
    /// level, so 150 at level 1 and 300 at level 2, not the 225 that compounding would give.
    /// </summary>
    [Theory]
    [InlineData(0, 5, false, HospitalUpgradeItem.ItemState.LOCKED, "200")]
    [InlineData(0, 1, false, HospitalUpgradeItem.ItemState.UNLOCKED, "200")]
    [InlineData(1, 1, false, HospitalUpgradeItem.ItemState.BOUGHT, "150")]
    [InlineData(1, 1, true, HospitalUpgradeItem.ItemState.UPGRADEABLE, "150")]
    [InlineData(2, 1, true, HospitalUpgradeItem.ItemState.UPGRADEABLE, "300")]
    public void TheCardShowsItsStateAndThePriceItWouldCostNow(int level, int requirement, bool upgradeable, HospitalUpgradeItem.ItemState state, string price)
    {
        var card = Card();
        var kit = new HospitalManager.Upgrade { level = level, basePrice = 200, baseUpgradePrice = 100, upgradePriceMultiplier = 1.5f, prestigeRequirement = requirement };

        card.UpdateItem(kit, upgradeable);

        Assert.Equal(state, card.itemState);
        Assert.Equal(price, card.itemUnlockPriceText!.Value);
        Assert.Equal(state == HospitalUpgradeItem.ItemState.LOCKED, card.itemLockedPanel!.ActiveSelf);
        // ActiveSelf tells only a part's own flag, so a part counts as shown here only while the
        // locked panel is off.
        Assert.Equal(state == HospitalUpgradeItem.ItemState.UNLOCKED, card.itemUnlockButton!.GameObject.ActiveSelf && !card.itemLockedPanel.ActiveSelf);
        Assert.Equal(state == HospitalUpgradeItem.ItemState.UPGRADEABLE, card.itemUpgradeButton!.GameObject.ActiveSelf && !card.itemLockedPanel.ActiveSelf);
        Assert.Equal(state == HospitalUpgradeItem.ItemState.BOUGHT, card.itemUnlockedButtonPanel!.ActiveSelf && !card.itemLockedPanel.ActiveSelf);
    }

    [Fact]
    public void KitsAreBoughtInOrderWithCoinsTheWalletHolds()
    {
        var second = Card();
        second.Init(1, stage.Hospital.upgrades[1], false);
        var third = Card();
        third.Init(2, stage.Hospital.upgrades[2], false);

        // The wallet's 250 would cover this kit's 200, so the refusal comes from kit 1 not being
        // owned yet, and no coins are taken.
        third.BuyUpgrade();
        Assert.Equal(0, stage.Hospital.upgrades[2].level);
        Assert.Equal(250, coins.GetCurrencyAmount());

        second.BuyUpgrade();
        Assert.Equal(1, stage.Hospital.upgrades[1].level);
        Assert.Equal(150, coins.GetCurrencyAmount());
        // Patient config 1 needs kit 1, so buying it opens that disease.
        Assert.Contains(1, stage.Hospital.availableDiseses);

        // Kit 1 is owned now, but the 150 coins left are short of 200, so money is what stops the
        // purchase.
        third.BuyUpgrade();
        Assert.Equal(0, stage.Hospital.upgrades[2].level);
        Assert.Equal(150, coins.GetCurrencyAmount());
    }

    /// The notice of a kit bought out of turn offers only "back"; either button it shows closes it.
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void ThePopupShowsTheButtonsItIsAskedFor(bool left, bool right)
    {
        var popup = HospitalUpgradeItem.GenericPopup("hospital.popup.unlock.prev.item", "Buy the others first", left, right);
        var (leftButton, leftText) = (new GameObject("Left").AddComponent<Button>(), new GameObject("LeftText").AddComponent<TranslateText>());
        var (rightButton, rightText) = (new GameObject("Right").AddComponent<Button>(), new GameObject("RightText").AddComponent<TranslateText>());

        popup.configureLeftButton!(leftButton, leftText);
        popup.configureRightButton!(rightButton, rightText);

        // A button not asked for must be switched off, and its text is then left unchecked.
        Assert.Equal(left, leftButton.GameObject.ActiveSelf);
        Assert.Equal(right, rightButton.GameObject.ActiveSelf);
        if (left) Assert.Equal(("pets.popup.button.back", "back"), (leftText.translationKey, leftText.defaultText));
        if (right) Assert.Equal(("pets.popup.button.ok", "yes"), (rightText.translationKey, rightText.defaultText));
    }
}
