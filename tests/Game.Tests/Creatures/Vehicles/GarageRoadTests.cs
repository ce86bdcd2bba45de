/*
 * Tests of the garage in the booted game, from the world into the garage scene and back. Play
 * brings the game to the gameplay state, OpenGarage opens the garage and waits for a vehicle to
 * show, and the tests then press the garage's own buttons through its connector. States and scenes
 * change over several frames, so each change is awaited with StepUntil before its result is read.
 * Buying also passes through a confirming popup.
 */
using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using Platform.Physics;
using Platform.Rendering;
using Scenes;
using States;
using Tessaly;

namespace Game.Tests.Creatures.Vehicles;

/// The garage opened from the world: its scene shows the catalogue's vehicles one at a time, a locked one is
/// bought with coins, an owned one is driven straight back into the world.
public sealed class GarageRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    private void Play()
    {
        boot.Play(boot.ToTitle());
        boot.StepFor(3);
        Assert.IsType<GameplayState>(boot.Current);
    }

    private SimpleGarageState OpenGarage()
    {
        GarageButton.Open();
        // The garage state can be current before a vehicle has been selected, so the wait asks for
        // both; otherwise callers could read a null selectedCar.
        Assert.True(boot.StepUntil(() => boot.Current is SimpleGarageState { selectedCar: not null }, 5), "The garage did not show a vehicle.");
        var garage = (SimpleGarageState)boot.Current!;
        // Every entry is made, one a frame.
        boot.StepFor(1);
        return garage;
    }

    /// <summary>
    /// Finds an entry by its item id. Single throws when the id is missing or listed twice, so a
    /// wrong catalogue fails here and not in a later check.
    /// </summary>
    private static SimpleGarageVehicleItem Entry(SimpleGarageState garage, string name) =>
        garage.connector!.uiItemsSpawnPoint!.GetComponentsInChildren<SimpleGarageVehicleItem>().Single(e => e.itemDefinition!.itemId == name);

    [Fact]
    public void TheGarageShowsTheFirstVehicleStillAndDrivingItSeatsThePlayerInItInTheWorld()
    {
        Play();
        // Held from before the garage opens, so the same camera can be checked as off inside the
        // garage and on again after the return.
        var worldCamera = Camera.Main!.GameObject;
        var garage = OpenGarage();

        Assert.Equal(["Car", "Hover Car", "Hover Bike", "Plane", "Helicopter"], garage.connector!.uiItemsSpawnPoint!
            .GetComponentsInChildren<SimpleGarageVehicleItem>().Select(e => e.itemDefinition!.itemId));
        Assert.Equal("Car", garage.selectedCar!.itemId);
        var shown = garage.garageGraphics!.instantiatedObject!;
        // The shown model is for display: it must carry no rigidbody, inactive children included,
        // or physics could move it while it is being looked at.
        Assert.Empty(shown.GetComponentsInChildren<Rigidbody>(true));
        Assert.Same(shown, garage.connector.modelDragRotator!.modelToRotate);
        Assert.False(worldCamera.ActiveSelf);
        // The car is free: it is driven at once.
        Assert.True(garage.connector.driveButton!.GameObject.ActiveSelf);
        Assert.False(garage.connector.buyButton!.GameObject.ActiveSelf);

        garage.connector.driveButton.OnClick.Invoke();

        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5), "Driving did not go back to the world.");
        // The gameplay state returns before the player is known to be seated, so some time passes
        // before the used vehicle is read.
        boot.StepFor(0.5f);
        var player = PlayerGraphic.controlledPlayerInstance!.GetComponentInParent<PlayerController>()!;
        Assert.IsType<RaycastCarController>(player.usedVehicle);
        Assert.True(worldCamera.ActiveSelf);
        Assert.False(SceneManager.GetSceneByName(GarageContent.SCENE).IsLoaded);
    }

    [Fact]
    public void ALockedVehicleIsBoughtOnlyWithTheCoinsForItAndThenItsEntryOpensAndDriveShows()
    {
        Play();
        var garage = OpenGarage();
        var bike = Entry(garage, "Hover Bike");
        Assert.True(bike.lockedOverlay!.ActiveSelf);
        bike.mainButton!.OnClick.Invoke();
        Assert.False(garage.connector!.driveButton!.GameObject.ActiveSelf);
        Assert.Equal("500", garage.connector.priceText!.Value);
        var coins = Manager.Get<AbstractSoftCurrencyManager>()!;
        // Taking away the whole balance and adding 200 leaves exactly 200, whatever the game
        // started with; that is short of the price of 500.
        coins.OnCurrencyAmountChange(-coins.GetCurrencyAmount() + 200);

        Buy(garage);
        Assert.True(bike.lockedOverlay.ActiveSelf);
        // The refused purchase must take nothing, not even part of the price.
        Assert.Equal(200, coins.GetCurrencyAmount());

        // 200 + 600 = 800, enough for the bike; after paying 500 the 300 checked below remain.
        coins.OnCurrencyAmountChange(600);
        // The refused purchase may leave another state on top of the garage, which has to go
        // before the buy button is pressed again.
        if (boot.Current is not SimpleGarageState) boot.Machine.PopStatesUntil<SimpleGarageState>();
        Assert.True(boot.StepUntil(() => boot.Current is SimpleGarageState, 5));
        Buy(garage);

        Assert.False(bike.lockedOverlay.ActiveSelf);
        Assert.True(garage.connector.driveButton.GameObject.ActiveSelf);
        Assert.False(garage.connector.buyButton!.GameObject.ActiveSelf);
        Assert.Equal(300, coins.GetCurrencyAmount());
        Assert.True(Manager.Get<ItemConfig>()!.GetItem("Hover Bike", false)!.IsOwnedOrFree());
    }

    /// <summary>
    /// Presses buy and confirms in the popup, which must appear even when the coins are too few. It
    /// does not check the outcome, since it serves both the refused and the successful purchase;
    /// the short wait lets either one take effect.
    /// </summary>
    private void Buy(SimpleGarageState garage)
    {
        garage.connector!.buyButton!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is UniversalPopupState, 5), "The garage did not ask before buying.");
        GameObject.FindFirstObjectByType<DefaultUniversalPopup>()!.GetActionButton("BuyButton")!.OnClick.Invoke();
        boot.StepFor(0.3f);
    }
}
