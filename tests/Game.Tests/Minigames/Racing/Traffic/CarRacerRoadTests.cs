/*
 * Plays the car racer inside the running main scene, pressing the buttons of its screens and
 * reading the states, coins and texts that follow. The constructor brings the run into the world;
 * a test then goes through EnterGarage or StartRun, which wait until the garage or the run is
 * ready. View belongs to the garage only, so the upgrade and game-over screens are read through
 * their own states. Coins, Prefs, TrafficGlobalData and GameConfig.carsInfo are reached through
 * statics, so tests set the amounts they rely on.
 */
using Cars;
using Common.Managers;
using Game.Tests.World;
using Gameplay;
using Minigames.Racing;
using Platform.Storage;
using Scenes;
using TrafficRacer;

namespace Game.Tests.Minigames.Racing.Traffic;

/// The car racer in the whole game: from the world into its garage, a run, the game-over screen and back.
public sealed class CarRacerRoadTests : IDisposable
{
    private readonly MainSceneRun run = new();

    /// <summary>
    /// xUnit makes a new instance for each case, so each one begins in the world with a run of its
    /// own.
    /// </summary>
    public CarRacerRoadTests() => run.ToGameplay();

    public void Dispose() => run.Dispose();

    private static AbstractSoftCurrencyManager Coins => Manager.Get<AbstractSoftCurrencyManager>()!;

    /// <summary>
    /// The manager takes a change and not a total, so the difference is sent: with 300 held,
    /// SetCoins(2000) adds 1700.
    /// </summary>
    private static void SetCoins(int amount) => Coins.OnCurrencyAmountChange(amount - Coins.GetCurrencyAmount());

    private TrafficGarageState EnterGarage() => CarRacerEntry.EnterGarage(run);

    private TrafficGarageState Garage() => CarRacerEntry.Garage(run);

    /// <summary>
    /// Looked up anew at each use, so it follows the garage that is open now. The cast throws while
    /// any other state is on top, so wait with Garage() first.
    /// </summary>
    private GarageStateConnector View => ((TrafficGarageState)run.Machine.currentState!).connector!;

    [Fact]
    public void TheGarageLeadsIntoARunWhoseWreckShowsTheGameOverWhoseGarageAndBackLeadOn()
    {
        Prefs.SetInt(GameplayState.TUTORIAL_KEY, 1);
        var garage = EnterGarage();
        Assert.Equal(0, garage.selectedCar);
        Assert.False(View.leftButton!.GameObject.ActiveSelf);
        Assert.True(View.rightButton!.GameObject.ActiveSelf);
        // The first car costs nothing: it is the player's as soon as it is shown.
        Assert.True(View.raceButton!.GameObject.ActiveSelf);
        Assert.False(View.buyButton!.GameObject.ActiveSelf);
        Assert.Equal(0f, global::Common.Utils.TimeScaleHelper.value);

        View.raceButton.OnClick.Invoke();
        Assert.True(run.StepUntil(() => run.Machine.currentState is GameplayState { car: not null }, 10), "No run started.");
        var car = ((GameplayState)run.Machine.currentState!).car!;
        // The wreck is called for directly, so the test does not depend on traffic being in the
        // way.
        car.CrashCar();
        Assert.True(run.StepUntil(() => run.Machine.currentState is GameOverState, 10), "The wreck showed no game-over screen.");

        ((GameOverState)run.Machine.currentState!).connector!.garageButton!.OnClick.Invoke();
        // Waits for the garage's car to be there again, without which the next read of View could
        // meet the wrong state.
        Garage();
        View.exitButton!.OnClick.Invoke();
        Assert.True(run.StepUntil(() => run.Machine.currentState is States.GameplayState, 30), "The world did not come back.");
        // Leaving must unload the racer's scene as well as change the state.
        Assert.False(SceneManager.GetSceneByName(CarRacerScene.NAME).IsLoaded);
        // The world's garages never read the racer's car table as their own.
        Assert.Empty(GameConfig.carsInfo);
    }

    [Fact]
    public void AnotherWorldPlayedGetsACarMarkerOfItsOwnAndTheLastWorldsIsGone()
    {
        var spawner = GameObject.FindFirstObjectByType<TrafficRacerMarkerSpawner>()!;
        Assert.True(run.StepUntil(() => spawner.carMarker != null, 10), "The world got no car marker.");
        var first = spawner.carMarker!;

        Assert.True(run.Worlds.TryToSelectWorldById(run.Worlds.AddNewUserWorld("Second")));
        // Chosen but not yet built, the second world leaves the first its marker.
        run.Step(TrafficRacerMarkerSpawner.RETRY_EVERY * 2);
        // Two retry spans have passed, so a spawner that went by the chosen world alone would have
        // replaced the marker by now.
        Assert.Same(first, spawner.carMarker);
        SavedWorldManager.ResetCurrentWorld(false);

        // Both conditions are needed: the field may be empty between the two worlds, and until the
        // change it still holds the first marker.
        Assert.True(run.StepUntil(() => spawner.carMarker != null && spawner.carMarker != first, 20), "The second world got no car marker of its own.");
        // The local still holds a reference, so this can pass only through the engine's own ==,
        // which counts a destroyed object as null. Assert.Null would look at the bare reference
        // and fail.
        Assert.True(first == null, "The first world's car marker still stands in the second.");
    }

    [Fact]
    public void TheWorldsCarMarkerIsNotDrawnWhileTheRacerPlaysAndIsAgainInTheWorld()
    {
        Prefs.SetInt(GameplayState.TUTORIAL_KEY, 1);
        var spawner = GameObject.FindFirstObjectByType<TrafficRacerMarkerSpawner>()!;
        Assert.True(run.StepUntil(() => spawner.carMarker != null, 10), "The world got no car marker.");
        // Kept so that the check further down can tell a hidden marker from one destroyed and made
        // again.
        var marker = spawner.carMarker!;
        EnterGarage();
        View.raceButton!.OnClick.Invoke();
        Assert.True(run.StepUntil(() => run.Machine.currentState is GameplayState { car: not null }, 10), "No run started.");

        // Three retry spans within the race give the spawner its chance to put up or show a marker
        // wrongly.
        run.Step(TrafficRacerMarkerSpawner.RETRY_EVERY * 3);

        Assert.DoesNotContain(marker.GetComponentsInChildren<Platform.Rendering.Renderer>(true), look => look.Enabled);
        Assert.Same(marker, spawner.carMarker);
        ((GameplayState)run.Machine.currentState!).car!.CrashCar();
        Assert.True(run.StepUntil(() => run.Machine.currentState is GameOverState { connector: not null }, 10), "The wreck showed no game-over screen.");
        run.Step(0.5f);
        ((GameOverState)run.Machine.currentState!).connector!.backToGameButton!.OnClick.Invoke();
        // State and renderers are waited for together, since the marker may be drawn again some
        // steps after the world's state is back.
        Assert.True(run.StepUntil(() => run.Machine.currentState is States.GameplayState && marker.GetComponentsInChildren<Platform.Rendering.Renderer>(true).All(look => look.Enabled), 30), "The car marker was not drawn again in the world.");
    }

    [Fact]
    public void PagingShowsTheNextCarsPriceAndBuyingTakesItOnceAndOffersTheRace()
    {
        EnterGarage();
        // 2000 is enough for the car at 1500 and leaves 500, so a second charge or a wrong price
        // would show in the balance.
        SetCoins(2000);

        View.rightButton!.OnClick.Invoke();
        run.Step(0.2f);
        Assert.Equal(1, TrafficGlobalData.selectedCar);
        Assert.Equal("1500", View.carPrice!.Value);
        Assert.True(View.buyButton!.GameObject.ActiveSelf);
        Assert.False(View.raceButton!.GameObject.ActiveSelf);

        View.buyButton.OnClick.Invoke();
        run.Step(0.2f);
        Assert.Equal(500, Coins.GetCurrencyAmount());
        Assert.False(View.buyButton.GameObject.ActiveSelf);
        Assert.True(View.raceButton.GameObject.ActiveSelf);
        Assert.False(TrafficGlobalData.Locked(1));
    }

    [Fact]
    public void TheGarageAndItsUpgradesShowThePlayersCoinsAsTheyChange()
    {
        EnterGarage();
        SetCoins(2000);
        // The counter gets a full second before its text is read; only the amount it ends on
        // matters here.
        run.Step(1f);
        Assert.Equal("2000", View.softIndicator!.textCounter!.text!.Value);

        View.rightButton!.OnClick.Invoke();
        run.Step(0.2f);
        View.buyButton!.OnClick.Invoke();
        run.Step(1f);
        Assert.Equal("500", View.softIndicator.textCounter.text.Value);

        View.upgradeButton!.OnClick.Invoke();
        Assert.True(run.StepUntil(() => run.Machine.currentState is UpgradesState, 5));
        run.Step(1f);
        // The upgrades screen has an indicator of its own, and View cannot be used while
        // UpgradesState is on top.
        Assert.Equal("500", ((UpgradesState)run.Machine.currentState!).connector!.softIndicator!.textCounter!.text!.Value);
    }

    /// The last car comes with every coin car bought and at the top of each of its upgrades.
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void TheUnlockAllCarIsTheirsOnceEveryCoinCarIsBoughtAndFullyUpgraded(bool bought, bool upgraded, bool unlocked)
    {
        EnterGarage();
        // The cars are picked by how they are unlocked, so another coin car in the table is
        // covered too. This has to come after EnterGarage, as the table is empty in the world.
        var coinCars = Enumerable.Range(0, GameConfig.carsInfo.Length).Where(c => GameConfig.carsInfo[c].config!.unlockRequirement == UnlockRequirements.MONEY).ToList();
        // When bought is false the filter lets no car through and the loop does nothing; the next
        // loop works the same way with upgraded.
        foreach (var car in coinCars.Where(_ => bought)) TrafficGlobalData.Unlock(car);
        // Levels count from 0, so an upgrade with four values is at its top at level 3.
        foreach (var car in coinCars.Where(_ => upgraded))
            foreach (var upgrade in GameConfig.carsInfo[car].config!.upgrades)
                TrafficGlobalData.Unlock(car, upgrade.category, upgrade.values.Length - 1);

        // Two pages lead from car 0 to car 2, the one unlocked by the others.
        View.rightButton!.OnClick.Invoke();
        View.rightButton.OnClick.Invoke();
        run.Step(0.2f);

        Assert.Equal(2, TrafficGlobalData.selectedCar);
        Assert.Equal(!unlocked, TrafficGlobalData.Locked(2));
        Assert.Equal(unlocked, View.raceButton!.GameObject.ActiveSelf);
        // Neither buying nor upgrading is offered for this car, locked or not; while it is locked
        // the info panel shows instead of the race button.
        Assert.False(View.buyButton!.GameObject.ActiveSelf);
        Assert.False(View.upgradeButton!.GameObject.ActiveSelf);
        Assert.Equal(!unlocked, View.unlockAllInfoPanel!.ActiveSelf);
    }

    [Fact]
    public void AnUpgradeLevelIsBoughtOnceAndTheNextOneBecomesTheOneToBuy()
    {
        EnterGarage();
        var price = Manager.Get<ModelManager>()!.GetModule<PricingModule>()!.GetPrice(0, Upgrades.DURABILITY, 1);
        // With a price of 0 the balance check after the purchase would prove nothing.
        Assert.True(price > 0, "The first level is free.");
        // Exactly the price, so the purchase must leave 0.
        SetCoins(price);
        View.upgradeButton!.OnClick.Invoke();
        Assert.True(run.StepUntil(() => run.Machine.currentState is UpgradesState, 5));
        var view = ((UpgradesState)run.Machine.currentState!).connector!;
        var durability = view.upgradeGroups.Find(g => g.upgrade == Upgrades.DURABILITY)!;

        // Buttons count from 0 and levels bought from 1, so the first button buys level 1.
        durability.buttons[0].OnClick.Invoke();

        Assert.Equal(0, Coins.GetCurrencyAmount());
        // The level is stored under the car's index and the upgrade's name; the default of 0 means
        // nothing bought.
        Assert.Equal(1, Prefs.GetInt("0.DURABILITY", 0));
        Assert.False(durability.buttons[0].Interactable);
        // The next level's button can be pressed though no coins are left: it goes by the order of
        // levels and not by what the player can pay.
        Assert.True(durability.buttons[1].Interactable);
        Assert.False(durability.buttons[2].Interactable);

        view.returnButton!.OnClick.Invoke();
        Garage();
    }

    private GameplayState StartRun() => CarRacerEntry.StartRun(run);

    [Fact]
    public void TheCountdownReadsThreeTwoOneThenRaceForTheLastHalfSecondThenGoes()
    {
        var state = StartRun();
        var text = state.connector!.countdownText!;
        var read = new List<string>();
        // 120 frames of a thirtieth of a second make 4 seconds. Half a second of "race!" lasts
        // about 15 of them, so no text slips by between two looks.
        for (var i = 0; i < 120; i++)
        {
            run.Env.Host.Step(1f / 30);
            var shown = text.GameObject.ActiveInHierarchy ? text.Value : "(gone)";
            // Only changes are noted, so a text held for many frames counts once, while one that
            // came back later would be listed again and fail.
            if (read.Count == 0 || read[^1] != shown) read.Add(shown);
        }
        Assert.Equal(["3", "2", "1", "race!", "(gone)"], read);
    }

    /// 1.234 km at 100 coins a km and two overtakes of 100: the distance's 123 are paid at the wreck, the overtakes
    /// were paid as they happened, and the screen counts 323.4 up.
    [Fact]
    public void TheWreckPaysTheDistanceAndTheScreenCountsTheWholeRunUpAndEachAdDoublesIt()
    {
        var state = StartRun();
        SetCoins(0);
        state.distance = 1.234f;
        state.ShowBonusGold(Vector3.Zero, 100);
        state.ShowBonusGold(Vector3.Zero, 100);

        state.GameOver();
        // 1.234 times 100 is 123.4, paid as 123. The two bonuses are not in the balance, because
        // ShowBonusGold only adds to the run's total.
        Assert.Equal(123, Coins.GetCurrencyAmount());
        Assert.True(run.StepUntil(() => run.Machine.currentState is GameOverState, 5));
        var screen = (GameOverState)run.Machine.currentState!;
        // The screen is handed the unrounded sum, 123.4 + 200.
        Assert.Equal(323.4f, screen.startParameter!.coins, 3);
        run.Step(2.2f);
        Assert.Equal("323", screen.connector!.coinsText!.Value);

        // This early in play a rewarded ad counts as watched at once.
        screen.connector.doubleRewardButton!.OnClick.Invoke();
        run.Step(2.2f);
        // The ad pays the shown 323 once more on top of the 123 from the wreck.
        Assert.Equal(123 + 323, Coins.GetCurrencyAmount());
        Assert.Equal("646", screen.connector.coinsText.Value);
        screen.connector.doubleRewardButton.OnClick.Invoke();
        run.Step(2.2f);
        Assert.Equal(123 + 323 + 646, Coins.GetCurrencyAmount());
        // Doubling goes on from whole coins: 323, 646, 1292. Doubling 323.4 twice would give
        // 1293.6 and show 1293.
        Assert.Equal("1292", screen.connector.coinsText.Value);
    }

    /// Only a run past the stored best distance is a record: it is kept and its texts blink.
    [Theory]
    [InlineData(1.234f, true)]
    [InlineData(1f, false)]
    public void ARunPastTheBestDistanceIsKeptAndBlinks(float distance, bool record)
    {
        var state = StartRun();
        // Saved before GameOver, which compares the run with it. A run of exactly 1 is no record,
        // so the comparison is strict.
        TrafficScoreController.SaveBestDistance(1);
        state.distance = distance;

        state.GameOver();
        Assert.True(run.StepUntil(() => run.Machine.currentState is GameOverState, 5));
        var view = ((GameOverState)run.Machine.currentState!).connector!;
        // Long enough for a blink to have taken the text's colour away from white, which is how
        // the record is recognised below.
        run.Step(0.3f);

        Assert.Equal(record ? distance : 1, TrafficScoreController.GetBestDistance());
        Assert.Equal(record, view.distanceText!.Color != Color.White);
    }

    /// A minigame scene gone leaves its machine behind as the one last made; the racer opens on the game's own.
    [Fact]
    public void TheGarageOpensThoughAnotherMinigamesMachineWasLeftBehind()
    {
        var old = new GameObject("OldMinigame").AddComponent<global::Common.Managers.MinigameStateMachineManager>();
        EngineObject.Destroy(old.GameObject);
        // Destroy does not take effect at once, so a few steps let the old machine go before the
        // garage opens.
        run.Step(0.2f);

        Assert.NotNull(EnterGarage().currentCar);
    }
}
