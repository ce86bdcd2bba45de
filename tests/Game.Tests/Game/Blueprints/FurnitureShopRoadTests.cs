/*
 * Runs the main scene, sets the soft currency to a known amount and opens the tabbed shop on its
 * furniture page. One test compares the cards with the block category and with the palette's
 * unlimited rule. The other buys a bookshelf through the card and its popup, then checks the
 * balance and the card's new button. Both go through OpenFurniture, which must run first because
 * it brings the game to gameplay.
 */
using Common.Managers;
using Game.Tests.World;
using Gameplay;
using ModernUI.States;
using Platform.UI;
using States;
using Tessaly;

namespace Game.Tests.Game.Blueprints;

/// The furniture cards in the running game: one tab of the tabbed shop per block category sold, and
/// the blocks sold there counted unlimited by the palette.
public sealed class FurnitureShopRoadTests : IDisposable
{
    private const ushort Bookshelf = 20;

    private readonly MainSceneRun run = new();

    public void Dispose() => run.Dispose();

    private ModernBlueprintsShopState OpenFurniture(int coins = 0)
    {
        run.ToGameplay();
        var soft = Manager.Get<ShopManager>()!.GetCurrency("soft")!;
        // The call takes a change and not a new balance, so the difference is passed: with 30
        // coins held and 100 wanted it adds 70.
        soft.OnCurrencyAmountChange(coins - soft.GetCurrencyAmount());
        Assert.True(ModernBlueprintsShopState.Open("Furniture"));
        run.Step(1.5f);
        return Assert.IsType<ModernBlueprintsShopState>(run.Machine.currentState);
    }

    /// <summary>
    /// Inactive cards are left out, so only those actually showing are counted or searched.
    /// </summary>
    private static List<FurnitureItemConnector> Cards(ModernBlueprintsShopState shop) =>
        [.. shop.connector!.contentContainer.GetComponentsInChildren<FurnitureItemConnector>().Where(c => c.GameObject.ActiveInHierarchy)];

    [Fact]
    public void TheFurnitureTabShowsACardPerBlockOfItsCategoryAndTheBlocksAreSoldThere()
    {
        var shop = OpenFurniture();

        Assert.Equal("Furniture", shop.connector!.currentFragmentInfo!.fragmentName);
        var category = BlocksCategories.get!.GetVoxels("Furniture")!;
        Assert.Equal(category.Count, Cards(shop).Count);
        Assert.True(BlocksCategories.IsVoxelUnlimited(Engine.GetVoxelType(Bookshelf)));
        // The counterexample: a block outside this sale must not count as unlimited, or the check
        // above would also pass if everything did.
        Assert.False(BlocksCategories.IsVoxelUnlimited(Engine.GetVoxelType(8)));
    }

    [Fact]
    public void BuyingABookshelfTakesItsPriceAndItsCardOffersToBuildIt()
    {
        var shop = OpenFurniture(100);
        var coins = Manager.Get<ShopManager>()!.GetCurrency("soft")!;
        // Found by its sprite and by an active buy button, so the test starts from a card that is
        // not bought yet.
        var card = Cards(shop).Single(c => c.furnitureIcon!.Sprite == VoxelSprite.GetVoxelSprite(Bookshelf) && c.buyButtonGO!.ActiveSelf);
        Assert.Equal("60", card.priceText!.Value);
        // The price shows the coin, on the card and in its popup, not a blank square.
        Assert.NotNull(card.priceIcon!.Sprite);

        // The card's button only opens a popup; the purchase happens on the popup's own buy
        // button.
        card.bottomButton!.OnClick.Invoke();
        run.Step(0.3f);
        var popup = Assert.IsType<UniversalPopupState>(run.Machine.currentState);
        Assert.Same(card.priceIcon.Sprite, popup.GetPopup()!.GetObject("Icon")!.GetComponent<Image>()!.Sprite);
        popup.GetPopup()!.GetActionButton("BuyButton")!.OnClick.Invoke();
        run.Step(0.5f);

        // 100 coins minus the price of 60 leaves 40, so the price was taken exactly once.
        Assert.Equal(40, coins.GetCurrencyAmount());
        Assert.IsType<ModernBlueprintsShopState>(run.Machine.currentState);
        // The same card object is read again, so it must have switched to building without the
        // shop being reopened.
        Assert.True(card.buildButtonGO!.ActiveSelf);
    }
}
