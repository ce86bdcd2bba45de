using System.Collections;
using Common.Waterfall.Simulation;
using Gameplay;
using ModernUI.States;
using Platform.UI;
using States;

namespace App.AutoPlay.Steps;

/// <summary>A purchase of each kind a new player can make: coins earned by watching adverts in the coin shop, then
/// from the Build screen some furniture and a blueprint, each paid in coins and then offered to build. Every
/// purchase must take its price and hand the screen back within the time a screen has to answer. A block refill is
/// offered only for limited blocks, which the default settings leave unlimited.</summary>
public static class Purchases
{
    const float AdWithin = 60f;
    const int MostAds = 4;

    static int Coins => PlaceAndThings.Coins();

    public static IEnumerator Play(AutoPlayRun run)
    {
        run.Begin("a purchase of each kind", typeof(ModernCurrencyShopState), typeof(ModernBlueprintsShopState), typeof(UniversalPopupState), typeof(SimulatedFullScreenAd));
        yield return run.Until(() => AutoPlayRun.Top is GameplayState, "play did not come back for the shops");
        yield return EarnCoins(run, 120);
        yield return OpenBuild(run);
        yield return OpenTab(run, "Furniture");
        yield return Buy<FurnitureItemConnector>(run, "some furniture", c => c.buyButtonGO is { ActiveSelf: true }, c => c.priceText, c => c.bottomButton, c => c.buildButtonGO is { ActiveSelf: true });
        yield return OpenTab(run, "Blueprints");
        yield return Buy<BlueprintItemConnector>(run, "a blueprint", c => c.buyButtonGO is { ActiveSelf: true }, c => c.priceText, c => c.bottomButton, c => c.buildButtonGO is { ActiveSelf: true });
        yield return Close(run);
    }

    /// <summary>Adverts watched to the end in the coin shop until the purse holds enough.</summary>
    const int WatchTries = 3;


    static Button? CoinsPlus() => ScreenLook.Buttons().Where(b => ScreenLook.Label(b) == "+").OrderBy(b => ((RectTransform)b.Transform).WorldRect.X).FirstOrDefault();

    static IEnumerator EarnCoins(AutoPlayRun run, int enough)
    {
        if (Coins >= enough) yield break;
        Button? plus = null;
        yield return AutoPlayRun.WaitFor(() => !ScreenLook.NoticeShowing && (plus = CoinsPlus()) != null, ScreenLook.NoticesGoWithin, _ => { });
        if (plus == null)
        {
            run.Stop($"the HUD shows no + by the coins{(ScreenLook.NoticeShowing ? $" (a notice still lies over the HUD after {ScreenLook.NoticesGoWithin:0} s)" : "")}");
            yield break;
        }
        static bool ShopOpen() => AutoPlayRun.Top is ModernCurrencyShopState { connector: not null };
        for (var presses = 0; presses < 2 && !ShopOpen(); presses++)
        {
            var interruptions = run.Interruptions;
            yield return run.Hands.ClickOnHud(plus, "the + by the coins");
            bool opened = false;
            yield return AutoPlayRun.WaitFor(ShopOpen, AutoPlayRun.AnswerWithin, o => opened = o);
            // A pay day that came by itself as the click went down took it, as it would a player's: they click again.
            if (opened || run.Interruptions == interruptions || (plus = CoinsPlus()) == null) break;
            Log.Info("Autoplay clicks the + by the coins again: the first click fell on a screen that came by itself.");
        }
        yield return run.Until(ShopOpen, "the + by the coins did not open the coin shop");
        // The shop may open on another tab than the coins'.
        bool offered = false;
        yield return AutoPlayRun.WaitFor(() => ScreenLook.Labelled("Watch") != null, 1f, o => offered = o);
        if (!offered) yield return run.Hands.ClickLabelled("Coins");
        for (var ads = 0; ads < MostAds && Coins < enough && !run.Stopped; ads++)
        {
            var before = Coins;
            bool answered = false;
            // Right after an advert the next one may still be loading, and Watch does nothing: a player tries again.
            for (var tries = 0; tries < WatchTries && !answered; tries++)
            {
                yield return run.Hands.ClickLabelled("Watch");
                // An advert plays, or the offer pays at once when none is to be had.
                yield return AutoPlayRun.WaitFor(() => SimulatedFullScreenAd.current != null || Coins > before, AutoPlayRun.AnswerWithin / WatchTries, a => answered = a);
            }
            if (!answered) run.Fault($"Watch neither played an advert nor paid after {WatchTries} presses");
            if (SimulatedFullScreenAd.current is { } ad) yield return UnaskedScreens.CloseAd(run, ad);
            yield return run.Until(() => Coins > before, "a rewarded advert watched to the end paid no coins");
            Log.Info($"Autoplay watched an advert for {Coins - before} coins; the purse holds {Coins}.");
        }
        yield return Close(run);
    }

    /// <summary>The HUD's Build pressed until the build shop is open. Its first press ever also starts the lesson of
    /// building from the list over the shop, which a player in a hurry skips. A lesson not skipped in time leads on to a
    /// house put down, whose filling lesson then lies over the HUD: the house is filled first, as a player led there
    /// does, unless the step that pressed Build goes on with the house itself (<paramref name="ledToAHouse"/> is told,
    /// and the shop is not opened again).</summary>
    public static IEnumerator OpenBuild(AutoPlayRun run, Action? ledToAHouse = null)
    {
        run.Asks(typeof(ModernBlueprintsShopState));
        run.Asks(typeof(SelectAndBuildBlueprintTutorialGenerator));
        // What a house put down by the lesson brings is the step's own, as when the house is chosen from the shop.
        BuildABlueprint.AsksForTheFilling(run);
        var houses = BuildABlueprint.Houses;
        yield return PressBuild(run);
        yield return SitThroughBuildLesson(run);
        // The house a lesson's step put down counts a moment after its placement closed.
        if (AutoPlayRun.Top is not ModernBlueprintsShopState) yield return AutoPlayRun.WaitFor(() => BuildABlueprint.Houses > houses, 1f, _ => { });
        if (BuildABlueprint.Houses > houses)
        {
            Log.Info("Autoplay's press of Build led on through its lesson to a house put down; the house is filled first.");
            if (ledToAHouse != null)
            {
                ledToAHouse();
                yield break;
            }
            yield return BuildABlueprint.Fill(run);
        }
        if (AutoPlayRun.Top is not ModernBlueprintsShopState) yield return PressBuild(run);
    }

    /// <summary>The lesson a press of Build starts over the shop, if it started, skipped as a player in a hurry skips
    /// it; where it led to a placement, the placement is put down. The step that pressed Build asks for the lesson.</summary>
    public static IEnumerator SitThroughBuildLesson(AutoPlayRun run)
    {
        // The lesson, when the press starts it, shows a moment later.
        yield return AutoPlayRun.WaitFor(() => ListLesson() is { genericTutorial.isRunning: true }, 1f, _ => { });
        if (ListLesson() is not { } lesson) yield break;
        yield return UnaskedScreens.SitThrough(run, lesson);
        // Not skipped in time, the lesson leads on to the placement and marks its OK over it: the mark is clicked, as a
        // player led there does, which puts the house down.
        var deadline = run.PlayFor(AutoPlayRun.AnswerWithin);
        while (ListLesson() is { genericTutorial.isRunning: true } && AutoPlayRun.Top is IsometricObjectPlacementState && !run.Past(deadline))
        {
            if (Onboarding.OverlayButton() is { } mark) yield return run.Hands.Click(mark, "the Build lesson's mark over the placement");
            yield return AutoPlayRun.Seconds(0.5f);
        }
        yield return run.Until(() => ListLesson() == null, "the lesson of the Build button did not end");
        if (AutoPlayRun.Top is not IsometricObjectPlacementState { connector.acceptButton: { } ok }) yield break;
        var houses = BuildABlueprint.Houses;
        yield return run.Hands.Click(ok, "OK of the placement the lesson led to");
        yield return run.Until(() => AutoPlayRun.Top is GameplayState && BuildABlueprint.Houses > houses, "OK of the placement the lesson led to did not put the house down");
    }

    static SelectAndBuildBlueprintTutorialGenerator? ListLesson() =>
        GameObject.FindObjectsByType<SelectAndBuildBlueprintTutorialGenerator>().FirstOrDefault(t => t.IsActiveAndEnabled);

    static IEnumerator PressBuild(AutoPlayRun run)
    {
        yield return run.Until(() => AutoPlayRun.Top is GameplayState, "play did not come back for the Build button");
        Button? build = null;
        yield return run.Until(() => (build = ScreenLook.Labelled("Build")) != null, "the HUD shows no Build button");
        if (build != null) yield return run.Hands.ClickOnHud(build, "the HUD's Build");
        yield return run.Until(() => AutoPlayRun.Top is ModernBlueprintsShopState { connector: not null }, "Build did not open the build shop");
    }

    public static IEnumerator OpenTab(AutoPlayRun run, string tab)
    {
        yield return run.Hands.ClickLabelled(tab);
        yield return run.Until(() => AutoPlayRun.Top is ModernBlueprintsShopState { connector.currentFragmentInfo.fragmentName: var shown } && shown == tab, $"the {tab} tab did not open");
        yield return AutoPlayRun.Seconds(0.5f);
    }

    /// <summary>The cheapest card the purse can pay: its button, the buy popup's buy, the price taken, and the card
    /// offering to build what was bought.</summary>
    static IEnumerator Buy<TCard>(AutoPlayRun run, string what, Func<TCard, bool> forSale, Func<TCard, Text?> price, Func<TCard, Button?> button, Func<TCard, bool> bought)
        where TCard : Component
    {
        var purse = Coins;
        var card = GameObject.FindObjectsByType<TCard>()
            .Where(c => c.GameObject.ActiveInHierarchy && forSale(c) && button(c) is { } b && ScreenLook.ReachablePoint(b) is not null)
            .Select(c => (Card: c, Price: int.TryParse(price(c)?.Value, out var p) ? p : int.MaxValue))
            .Where(c => c.Price <= purse)
            .OrderBy(c => c.Price)
            .FirstOrDefault();
        if (card.Card == null)
        {
            run.Fault($"the build shop offers no {what} that {purse} coins can pay");
            yield break;
        }
        using var changes = new PurseChanges();
        yield return run.Hands.Click(button(card.Card)!, $"the card of {what} for {card.Price} coins");
        yield return run.Until(() => AutoPlayRun.Top is UniversalPopupState { connector: not null } || changes.Spent, $"the card of {what} asked nothing and took nothing");
        if (AutoPlayRun.Top is UniversalPopupState popup && popup.GetPopup()?.GetActionButton("BuyButton") is { } buy)
            yield return run.Hands.Click(buy, "the buy popup's buy");
        yield return run.Until(() => changes.Took(card.Price), $"buying {what} did not take its price of {card.Price} (the purse went {changes} from {purse})");
        yield return run.Until(() => AutoPlayRun.Top is ModernBlueprintsShopState, $"the build shop did not come back after buying {what}");
        yield return run.Until(() => bought(card.Card), $"the card of {what} does not offer to build it once bought");
        Log.Info($"Autoplay bought {what} for {card.Price} coins.");
    }

    public static IEnumerator Close(AutoPlayRun run)
    {
        var screen = AutoPlayRun.Top;
        if (screen is not GameplayState and not null) yield return UnaskedScreens.Close(run, screen, asked: true);
        yield return run.Until(() => AutoPlayRun.Top is GameplayState, $"{screen?.GetType().Name} did not close to play");
    }
}
