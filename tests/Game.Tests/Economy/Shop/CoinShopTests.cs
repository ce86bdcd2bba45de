/*
 * Tests the coin shop screen: its tiles and labels, their layout, the return button and a
 * purchase. Open brings the shop up in an AdsWorld, either by pushing its state or through the
 * manager's answer to a lack of money, and returns the connector that holds the screen's parts.
 * The tests then read those parts or click their buttons. The sizing test needs no open shop and
 * builds a connector, a row and a tile by itself.
 */
using Game.Tests.Economy.Ads;
using Gameplay;
using Platform.UI;
using Scenes;
using States;

namespace Game.Tests.Economy.Shop;

public sealed class CoinShopTests : IDisposable
{
    private readonly AdsWorld world = new(extendManagers: CurrencyHud.AddManagers, extendStates: machine =>
    {
        CoinShopViews.Register();
        CoinShopViews.AddState(machine);
    });

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The return action is passed on only for NoMoney; the plain opening ignores it.
    /// </summary>
    private CurrencyShopConnector Open(StartParameterKind kind, Action? onReturn = null)
    {
        if (kind == StartParameterKind.NoMoney) OrvaneSoftCurrencyManager.UniversalNoMoneyResponse(500, onReturn);
        else world.Machine.PushState<CurrencyShopState>();
        world.Step();
        world.Step();
        // The steps above must have made the shop the current state by now, or the cast fails.
        return ((CurrencyShopState)world.Machine.currentState!).connector!;
    }

    public enum StartParameterKind { Plain, NoMoney }

    [Fact]
    public void TheBuiltInPacksShowTheirLabelsAndTheFreePackInvitesToAVideo()
    {
        var shop = Open(StartParameterKind.Plain);

        Assert.Equal(4, shop.createdPackages.Count);
        Assert.Equal(["Pack", "Pack", "Pack", "Pack"], shop.createdPackages.Select(t => t.titleText!.Value));
        Assert.Equal([false, false, true, true], shop.createdPackages.Select(t => t.label!.ActiveSelf));
        // The free pack comes first, so the tile at index 0 has no price text.
        Assert.Equal("", shop.createdPackages[0].priceText!.Value);
        Assert.Equal("100000", shop.createdPackages[3].currencyCountText!.Value);
        Assert.Equal("SHOP", shop.title!.textComponent!.Value);
        Assert.StartsWith("VIDEOS LEFT: ", shop.videoElement!.GetComponentsInChildren<Text>(true)[0].Value, StringComparison.Ordinal);
    }

    [Fact]
    public void ABadgeSitsOnItsTileWithoutCoveringTheTitle()
    {
        var shop = Open(StartParameterKind.Plain);
        var labelled = shop.createdPackages.Where(t => t.label!.ActiveSelf).ToList();
        // Without this check a shop that shows no badge would skip the loop and pass.
        Assert.NotEmpty(labelled);
        foreach (var tile in labelled)
        {
            var badge = ((RectTransform)tile.label!.Transform).WorldRect;
            var title = tile.titleText!.RectTransform.WorldRect;
            var card = ((RectTransform)tile.Transform).WorldRect;
            Assert.False(badge.Overlaps(title), "The badge covers the tile's title.");
            // Half a unit is allowed for rounding in the layout.
            Assert.True(badge.XMax <= card.XMax + 0.5f, "The badge runs past the tile's right edge.");
        }
    }

    [Fact]
    public void EveryTileTakesTheSizeItWasGivenAndStaysInTheRow()
    {
        var shop = Open(StartParameterKind.Plain);
        world.Step();
        var row = shop.packageHolder!.WorldRect;
        foreach (var tile in shop.createdPackages)
        {
            var card = ((RectTransform)tile.Transform).WorldRect;
            // Compares the width on screen with the width the tile asked for, to one decimal. A
            // row that squeezed or stretched its tiles would show here.
            Assert.Equal(tile.GetComponent<LayoutElement>()!.PreferredWidth, ((RectTransform)tile.Transform).Rect.Width, 1);
            Assert.True(card.X >= row.X - 0.5f && card.XMax <= row.XMax + 0.5f, $"A tile runs out of its row: {card} in {row}.");
        }
    }

    /// <summary>
    /// The return button runs the caller's action once and leaves the shop as the current state, so
    /// a caller that passes an action has to close the shop itself.
    /// </summary>
    [Fact]
    public void TheNoMoneyShopSaysSoAndLeavesClosingToTheCaller()
    {
        var returned = 0;
        var shop = Open(StartParameterKind.NoMoney, () => returned++);

        Assert.Equal("NOT ENOUGH MONEY", shop.title!.textComponent!.Value);
        shop.returnButton!.OnClick.Invoke();
        world.Step();

        Assert.Equal(1, returned);
        Assert.IsType<CurrencyShopState>(world.Machine.currentState);
    }

    /// <summary>
    /// In the high row the width is the limit: four tiles of 230.67 and three gaps of 25 take
    /// 997.69 of the 1000. In the low row the height is the limit: tiles 300 high are 225 wide and
    /// take 975. Both keep the ratio, as 307.5625 x 0.75 = 230.671875.
    /// </summary>
    [Theory]
    [InlineData(1000, 400, 230.671875f, 307.5625f)]
    [InlineData(1000, 300, 225f, 300f)]
    public void TilesAreThreeByFourAsHighAsTheRowAllows(float width, float height, float tileWidth, float tileHeight)
    {
        var shop = new GameObject("Shop").AddComponent<CurrencyShopConnector>();
        var row = new GameObject("Row").UseTransform<RectTransform>();
        row.SizeDelta = new Vector2(width, height);
        var layout = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        shop.packageHolder = row;
        var tile = new GameObject("Tile").AddComponent<CurrencyPackage>();
        var element = tile.GameObject.AddComponent<LayoutElement>();

        shop.SetSizeOfPackage(tile, 4);

        Assert.Equal(25f, layout.Spacing, 3);
        Assert.Equal(tileHeight, element.PreferredHeight, 3);
        Assert.Equal(tileWidth, element.PreferredWidth, 3);
    }

    [Fact]
    public void ABoughtPackCreditsTheCoinsOfTheTileTapped()
    {
        var shop = Open(StartParameterKind.Plain);
        ((LocalStore)Gameplay.Store.Current).ScriptAnswer(PurchaseResult.Success);

        // A tile from the middle is tapped, so crediting another tile's coins, such as the 100000
        // of the last one, would fail the test.
        shop.createdPackages[2].buyButton!.OnClick.Invoke();

        // The whole balance is compared, not the gain, so coins held at the start would count
        // towards the 10000.
        Assert.Equal(10000, global::Common.Managers.Manager.Get<AbstractSoftCurrencyManager>()!.GetCurrencyAmount());
    }
}
