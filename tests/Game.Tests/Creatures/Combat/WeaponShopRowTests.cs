/*
 * Puts one WeaponStateElement row together by hand and checks its caption and what a click on its
 * button does. Wallet is a currency held in memory that counts the coins and the offers of more,
 * and chosen counts how often the row's callback runs. Show fills the row with a fresh price each
 * time, so a test can show the same gun again after buying it.
 */
using Gameplay;
using Platform.Hosting;
using Platform.Storage;
using Platform.UI;

namespace Game.Tests.Creatures.Combat;

/// A row of the gun shop: priced until bought, owned, or the gun in hand; buying needs the coins.
public sealed class WeaponShopRowTests : IDisposable
{
    private sealed class Wallet : CurrencyAsset
    {
        public int amount;
        public int offers;

        /// <summary>
        /// Both purchase methods do nothing, so coins leave the wallet through
        /// OnCurrencyAmountChange instead, as when 80 becomes 30 below.
        /// </summary>
        public override bool TryToBuySomething(string key, int defaultPrice) => false;

        public override void TryToBuySomething(int price, Action? onSuccess, string itemId) { }

        public override void OnCurrencyAmountChange(int changeValue) => amount += changeValue;

        public override int GetCurrencyAmount() => amount;

        public override bool CanIBuyThis(string key, int defaultPrice) => amount >= defaultPrice;

        public override int GetPrice(string key, int defaultPrice) => defaultPrice;

        public override void GetMoreCurrency() => offers++;
    }

    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly Wallet wallet = new();
    private readonly WeaponStateElement row;
    private int chosen;

    public WeaponShopRowTests()
    {
        // Clears what earlier tests saved, so that a purchase made there cannot make a gun look
        // owned here.
        Prefs.DeleteAll();
        row = new GameObject("Row").AddComponent<WeaponStateElement>();
        row.button = new GameObject("Button").AddComponent<Button>();
        row.buttonPrice = new GameObject("Price").AddComponent<Text>();
        var player = new GameObject("Player");
        // The row is never given this player; it has to find the gun in hand by itself.
        player.AddComponent<PlayerWeaponController>().actualWeapon = "pistol";
    }

    public void Dispose() => host.Dispose();

    private void Show(string name, int price, WeaponType type = WeaponType.RangeWeapon) =>
        row.SetItem(name, () => chosen++, new PriceWrapper { currency = wallet, defaultAmount = price }, type);

    /// <summary>
    /// A price of 0 counts as owned. The pistol in hand reads as equipped among the guns, but a
    /// vehicle of the same name does not.
    /// </summary>
    [Theory]
    [InlineData("rifle", 0, WeaponType.RangeWeapon, "Owned")]
    [InlineData("rifle", 50, WeaponType.RangeWeapon, "50")]
    [InlineData("pistol", 0, WeaponType.RangeWeapon, "Equipped")]
    [InlineData("pistol", 0, WeaponType.Vehicle, "Owned")]
    public void TheButtonTellsWhatTheRowIs(string name, int price, WeaponType type, string caption)
    {
        Show(name, price, type);

        Assert.Equal(caption, row.buttonPrice!.Value);
    }

    [Fact]
    public void TooFewCoinsOfferMoreAndBuyNothing()
    {
        wallet.amount = 30;
        Show("rifle", 50);

        row.button!.OnClick.Invoke();

        Assert.Equal(1, wallet.offers);
        Assert.Equal(30, wallet.amount);
        Assert.Equal(0, chosen);
    }

    [Fact]
    public void EnoughCoinsBuyOnceAndTheGunIsOwnedAfter()
    {
        wallet.amount = 80;
        Show("rifle", 50);

        row.button!.OnClick.Invoke();
        // This second Show passes a new price of 50, yet the row must say owned, so the purchase
        // is remembered outside the price. Showing the row does not run the callback again.
        Show("rifle", 50);

        Assert.Equal(30, wallet.amount);
        Assert.Equal(1, chosen);
        Assert.Equal("Owned", row.buttonPrice!.Value);
    }
}
