/*
 * Drives the screen shown before a cooking level and checks its icons, restock, ad text, rankings
 * button, upgrade marks and developer shortcut. The constructor prepares both boxes, and a test
 * changes coins, prestige or flags before it calls Open. Open writes the portions, switches the
 * state machine to the screen and steps frames, then hands back the live state. From there a test
 * clicks the connector's buttons and reads the result from the views, world.Data or the machine's
 * current state.
 */
using Cooking;
using Gameplay;
using Scenes;
using States;

namespace Game.Tests.Minigames.Cooking;

/// The screen before a level over a kitchen of two ingredient boxes of ten portions each, with a restock price of
/// 50 coins a box.
public sealed class BeforeStageTests : IDisposable
{
    /// <summary>
    /// The callback adds the two screens these tests visit to the kitchen's state machine. The
    /// rankings get a template built on the spot with nothing but its connector, which is enough
    /// for the state to open.
    /// </summary>
    private readonly KitchenWorld world = new(null, machine =>
    {
        KitchenViews.Register();
        ViewKit.AddState<CookingBeforeStageState>(machine).uiTemplateResource = KitchenViews.BEFORE_STAGE;
        ViewKit.AddState<RankingsState>(machine).uiTemplate = Templates.Build("RankingsView", view => view.AddComponent<RankingsStateConnector>());
    }, "Flour", "Sugar");
    private readonly BaseIngredientDevice flour, sugar;

    public BeforeStageTests()
    {
        flour = Box("Flour");
        sugar = Box("Sugar");
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Both boxes start unlocked with room for ten portions; the upgrade mark test locks sugar
    /// again before it opens the screen.
    /// </summary>
    private BaseIngredientDevice Box(string name)
    {
        var box = world.Device<BaseIngredientDevice>(name);
        box.unlockedFromBeginning = true;
        box.portionsMax = 10;
        return box;
    }

    /// <summary>
    /// Portions are written before the switch so that the screen is built from them. The frames let
    /// the switch happen, and the cast throws if some other state is current afterwards.
    /// </summary>
    private CookingBeforeStageState Open(int flourLeft, int sugarLeft)
    {
        flour.portionsLeft = flourLeft;
        sugar.portionsLeft = sugarLeft;
        world.Machine.SetState<CookingBeforeStageState>();
        world.Host.StepFrames(2);
        return (CookingBeforeStageState)world.Machine.currentState!;
    }

    /// <summary>
    /// Reads the stock texts in the order of the preview's children. Callers compare by position,
    /// so flour must come first and sugar second.
    /// </summary>
    private static string[] Stock(CookingBeforeStageStateConnector screen) =>
        [.. screen.foodPreviewParent!.Select(p => p.GetComponent<GameUI.FoodPreviewItem>()!.stock!.Value)];

    [Fact]
    public void TheMenuButtonsWearTheirIconsWhileTheScreenUsesThem()
    {
        // The extra icon is set on the state before it opens, because the holders are expected to
        // have their one child as soon as the screen is up.
        world.Machine.GetStateInstance<CookingBeforeStageState>()!.menuIcons.additionalButtonIcon = new GameObject("Sparkle");
        var screen = Open(10, 10);
        var view = screen.connector!;
        Assert.Equal([view.startButton!.Transform, view.rankingButton!.Transform, view.upgradesButton!.Transform], view.buttonIcons.Select(i => i!.Transform.Parent));
        Assert.All(view.buttonIcons, icon => Assert.True(icon!.ActiveInHierarchy));
        Assert.All(view.additionalButtonIcons, holder => Assert.Equal(1, holder!.ChildCount));

        // The flag is read when the connector is set up, so setup is run again. ActiveSelf then
        // shows that the icons themselves were switched off, not merely hidden by a parent.
        screen.menuIcons.useDefaultIcons = false;
        screen.InitConnectorCooking();

        Assert.All(view.buttonIcons, icon => Assert.False(icon!.ActiveSelf));
    }

    /// <summary>
    /// The price counts boxes, not missing portions: with 3 and 10 left one box is short, so 1 x 50
    /// = 50; with 3 and 0 left two are short, so 2 x 50 = 100, although one lacks seven portions
    /// and the other ten.
    /// </summary>
    [Theory]
    [InlineData(10, 10, 0)]
    [InlineData(3, 10, 50)]
    [InlineData(3, 0, 100)]
    public void ARestockCostsItsPriceForEveryBoxThatIsNotFull(int flourLeft, int sugarLeft, int price)
    {
        var screen = Open(flourLeft, sugarLeft);
        var view = screen.connector!;

        Assert.Equal(price, screen.restockPrice);
        Assert.Equal(price.ToString(System.Globalization.CultureInfo.InvariantCulture), view.restockFoodPrice!.Value);
        // At price 0 the "fully restocked" object shows and the button is dead; at any other price
        // here both are the other way round.
        Assert.Equal((price == 0, price != 0, price > 0), (view.fullyRestockedGO!.ActiveSelf, view.notFullyRestockedGO!.ActiveSelf, view.restockButton!.Interactable));
        Assert.Equal(price > 0, view.restockFoodPrice.GameObject.ActiveInHierarchy);
        Assert.Equal([$"{flourLeft}/10", $"{sugarLeft}/10"], Stock(view));
    }

    /// <summary>
    /// Portions of 3 and 0 make the price 100. Having exactly 100 is enough and leaves 0, while 99
    /// leaves both the coins and the flour as they were.
    /// </summary>
    [Theory]
    [InlineData(100, 0, "10/10")]
    // One coin short, nothing is bought: coins for an ad are offered instead.
    [InlineData(99, 99, "3/10")]
    public void ARestockIsBoughtOnlyWithCoinsEnoughForIt(int money, int moneyAfter, string flourAfter)
    {
        world.Data.money = money;
        var screen = Open(3, 0);
        screen.connector!.restockButton!.OnClick.Invoke();
        // One frame passes so that the stock text can follow the purchase before it is read.
        world.Host.Step();

        Assert.Equal(moneyAfter, world.Data.money);
        Assert.Equal(flourAfter, Stock(screen.connector)[0]);
    }

    /// <summary>
    /// The expected texts are in capitals even where the template is not, so Fill is held to
    /// changing the case as well as to placing the amount.
    /// </summary>
    [Theory]
    [InlineData(CoinsForAd.FALLBACK, "WATCH AD TO GET 500 COINS")]
    // The top bar's text gives the amount in its second place, the screen's in its first.
    [InlineData("Get {1} coins for an ad", "GET 500 COINS FOR AN AD")]
    [InlineData("Take {0} coins", "TAKE 500 COINS")]
    public void TheAdOfferNamesItsCoinsWhicheverPlaceTheTextGivesThem(string text, string shown) =>
        Assert.Equal(shown, CoinsForAd.Fill(text, 500));

    [Fact]
    public void TheRankingsButtonOpensTheRankingsOverTheScreen()
    {
        Open(10, 10).connector!.rankingButton!.OnClick.Invoke();
        world.Host.StepFrames(2);

        Assert.IsType<RankingsState>(world.Machine.currentState);
        // The screen must still be in the stack, which shows that the rankings were pushed on top
        // and did not replace it.
        Assert.True(world.Machine.IsStateInStack<CookingBeforeStageState>());
    }

    /// <summary>
    /// Looks for the mark by the start of its object's name, so a suffix on the name does not
    /// matter.
    /// </summary>
    private static bool HasMark(Component holder) =>
        holder.GetComponentsInChildren<Transform>().Any(t => t.GameObject.Name.StartsWith("UpgradeMark", StringComparison.Ordinal));

    /// The sugar box is locked and asks prestige 2: it is announced once it can be bought, and only once.
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void ALockedBoxWithinReachIsMarkedOnTheUpgradesButtonAndItsPreviewTheFirstTimeOnly(int prestige, bool marked)
    {
        sugar.unlockedFromBeginning = false;
        world.Data.prestigeLevel = prestige;
        var view = Open(10, 10).connector!;
        // Single throws unless exactly one preview shows its lock, so this line also proves that
        // sugar is shown locked and flour is not.
        var sugarPreview = view.foodPreviewParent!.Select(p => p.GetComponent<GameUI.FoodPreviewItem>()!).Single(p => p.lockedGO!.ActiveSelf);

        Assert.Equal((marked, marked), (HasMark(view.upgradesButton!), HasMark(sugarPreview)));

        // Opening the upgrades counts as having seen the announcement, so the mark goes from the
        // button at once.
        view.upgradesButton!.OnClick.Invoke();
        world.Host.StepFrames(1);
        Assert.False(HasMark(view.upgradesButton));

        // Going through another state makes the next Open a real second entry. The view is fetched
        // again, and neither the button nor any preview may be marked, even at prestige 2.
        world.Machine.SetState<global::States.DummyState>();
        view = Open(10, 10).connector!;
        Assert.False(HasMark(view.upgradesButton!));
        Assert.DoesNotContain(view.foodPreviewParent!, p => HasMark(p));
    }

    /// Only a developer sees the shortcut; it adds a prestige level and 1000 coins and opens every level.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGoldAndPrestigeButtonIsADevelopersOnly(bool developer)
    {
        global::Common.Behaviours.DeveloperModeBehaviour.get!.isDeveloper = developer;
        var (prestige, money) = (world.Data.prestigeLevel, world.Data.money);
        var view = Open(10, 10).connector!;

        Assert.Equal(developer, view.devAddGoldAndPrestige!.GameObject.ActiveInHierarchy);
        // The click is invoked even when the button is hidden, so for a non-developer the action
        // itself must give nothing, not just be out of sight.
        view.devAddGoldAndPrestige.OnClick.Invoke();

        Assert.Equal(developer ? (prestige + 1, money + 1000) : (prestige, money), (world.Data.prestigeLevel, world.Data.money));
    }
}
