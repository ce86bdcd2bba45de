using Cars;
using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using Minigames.Racing;
using Platform.Physics;
using Platform.Rendering;
using Platform.Storage;
using Platform.UI;
using Scenes;
using States;
using Tessaly;
using UEM;
using WorldspaceUpgradesState = TrafficRacer.WorldspaceUpgradesState;

namespace Game.Tests.Creatures.Vehicles;

/// The garage at the water's edge, opened from play by the HUD or the race buoy: it lists the jet-ski racer's car
/// table, the first jet ski stands six units before the player under the garage's camera, a locked one is bought,
/// its upgrades are bought over the world, and driving rides it out from the nearest water with the world's camera
/// back; from the buoy the garage races instead.
public sealed class WorldspaceGarageRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    private PlayerMovement Play(bool water = true)
    {
        boot.Play(boot.ToTitle());
        Assert.IsType<GameplayState>(boot.Current);
        // Water dug beside a player still falling would be left in mid-air.
        boot.WaitForLanding();
        var player = PlayerMovement.instance!;
        var feet = player.Transform.Position;
        for (var x = -1; x <= 1 && water; x++)
        for (var z = 2; z <= 3; z++)
        {
            Engine.PositionToVoxelInfo(new Vector3(feet.X + x, feet.Y - 1, feet.Z + z))?.SetVoxel(Engine.usefulIDs.waterBlockID, updateMesh: true, 0);
            Engine.PositionToVoxelInfo(new Vector3(feet.X + x, feet.Y, feet.Z + z))?.SetVoxel(0, updateMesh: true, 0);
        }
        Assert.Equal(water, player.NearestWaterBlock(WorldspaceGarageState.WaterRadius) != null);
        return player;
    }

    private WorldspaceGarageState Open()
    {
        var offer = PlayerMovement.instance!.GetComponent<CameraEventsSender>()!.GetHoverAction<JetskiGarageHoverAction>()!;
        offer.OnJetskiGarageOpen();
        Assert.True(boot.StepUntil(() => boot.Current is WorldspaceGarageState { garageVehicle: not null }, 5), "The garage showed no vehicle.");
        // One vehicle button a frame, then the camera's quarter-second turn.
        boot.StepFor(1.5f);
        return (WorldspaceGarageState)boot.Current!;
    }

    private static WorldspaceGarageVehicleItem Button(WorldspaceGarageState garage, string name) =>
        garage.connector!.uiItemsSpawnPoint!.GetComponentsInChildren<WorldspaceGarageVehicleItem>(true).Single(e => e.itemDefinition!.Name == name);

    private static bool Shown(Button? button) => button!.GameObject.ActiveSelf;

    // The player and the buoy come together a walker's step a frame, however the player goes: a buoy set down on the
    // player, or a player on it, opens nothing.
    private void Approach(GameObject buoy)
    {
        var from = PlayerMovement.instance!.Transform.Position + new Vector3(6, 0, 0);
        for (var i = 0; i <= 10 && boot.Current is GameplayState; i++)
        {
            buoy.Transform.Position = Vector3.Lerp(from, PlayerMovement.instance!.Transform.Position + new Vector3(1, 0, 0), i / 10f);
            boot.StepFor(GameBoot.Step);
        }
    }

    private GameObject WalkOntoBuoy()
    {
        var buoy = EngineObject.Instantiate(RaceContent.JetskiRaceBuoy());
        Approach(buoy);
        Assert.True(boot.StepUntil(() => boot.Current is WorldspaceGarageState { garageVehicle: not null }, 5), "The buoy opened no garage.");
        boot.StepFor(1.5f);
        return buoy;
    }

    [Fact]
    public void TheFirstJetSkiStandsBeforeThePlayerUnderTheGaragesCameraAndDrivingRidesItOut()
    {
        var player = Play();
        var worldCamera = Camera.Main!.GameObject;
        var garage = Open();

        Assert.IsType<JetskiItemWrapper>(garage.selectedCar);
        Assert.Equal(0, TrafficGlobalData.selectedCar);
        Assert.Equal(WorldspaceGarageState.ShowDistance, Vector3.Distance(player.Transform.Position with { Y = 0 }, garage.spawnPosition with { Y = 0 }), 3);
        Assert.False(worldCamera.ActiveInHierarchy);
        Assert.True(garage.connector!.garageCamera!.GameObject.ActiveSelf);
        Assert.Equal(WorldspaceGarageState.CameraPitch, garage.connector.garageCamera.Transform.EulerAngles.X, 1);
        // The jet ski shown is only its model: no body to fall into the water, no seat for a camera.
        Assert.Empty(garage.garageVehicle!.GetComponentsInChildren<Rigidbody>(true));
        Assert.Empty(garage.garageVehicle.GetComponentsInChildren<FPCameraPlace>(true));
        // The buttons are the car table's, in its order.
        Assert.Equal(GameConfig.carsInfo.Length, garage.connector.uiItemsSpawnPoint!.GetComponentsInChildren<WorldspaceGarageVehicleItem>().Length);
        Assert.True(garage.connector.driveButton!.GameObject.ActiveSelf);
        Assert.True(garage.connector.upgradeButton!.GameObject.ActiveSelf);

        garage.connector.driveButton.OnClick.Invoke();

        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5), "Driving did not go back to the world.");
        boot.StepFor(0.5f);
        Assert.IsType<Boat>(PlayerGraphic.controlledPlayerInstance!.GetComponentInParent<PlayerController>()!.usedVehicle);
        Assert.True(worldCamera.ActiveInHierarchy);
        Assert.Null(GameObject.Find(GarageGraphics.TempSpawnPointName));
        // The racer's table was only lent while the garage stood.
        Assert.Empty(GameConfig.carsInfo);
    }

    [Fact]
    public void AnUpgradeBoughtOverTheWorldFillsItsBarAndTheCameraGoesBackWhereItWas()
    {
        Play();
        var garage = Open();
        var bar = garage.connector!.upgradePanels.Find(p => p.upgrade == Upgrades.DURABILITY)!.upgradeSlider!;
        Assert.Equal(WorldspaceGarageStateConnector.MIN_SLIDER_VALUE, bar.Value, 3);
        var camera = garage.connector.garageCamera!;
        var (parent, position) = (camera.Transform.Parent, camera.Transform.Position);

        garage.connector.upgradeButton!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is WorldspaceUpgradesState, 5), "No upgrades over the world.");
        var upgrades = (WorldspaceUpgradesState)boot.Current!;
        Assert.Same(camera, upgrades.currentCamera);
        Assert.NotSame(parent, camera.Transform.Parent);
        // Over the world: the garage's screen is put away under it, its camera still filming.
        Assert.False(garage.connector.GameObject.ActiveInHierarchy);
        Assert.True(camera.IsActiveAndEnabled);
        // The coins the first level costs, and not one more.
        var coins = Manager.Get<AbstractSoftCurrencyManager>()!;
        coins.OnCurrencyAmountChange(Manager.Get<ModelManager>()!.GetModule<PricingModule>()!.GetPrice(0, Upgrades.DURABILITY, 1) - coins.GetCurrencyAmount());
        upgrades.connector!.upgradeGroups.Find(g => g.upgrade == Upgrades.DURABILITY)!.buttons[0].OnClick.Invoke();
        Assert.Equal(1, Prefs.GetInt("0.DURABILITY", 0));
        Assert.Equal(0, coins.GetCurrencyAmount());

        upgrades.connector.returnButton!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is WorldspaceGarageState, 5));
        Assert.Same(parent, camera.Transform.Parent);
        Assert.Equal(position, camera.Transform.Position);
        Assert.True(bar.Value > WorldspaceGarageStateConnector.MIN_SLIDER_VALUE);
    }

    /// Away from water the player is set at the water's level; the set-up shows the vehicle anyway and the drive
    /// button, having no water to launch on, leaves the garage open.
    [Fact]
    public void WithNoWaterNearDrivingDoesNothing()
    {
        Play(water: false);
        var garage = Open();

        garage.connector!.driveButton!.OnClick.Invoke();
        boot.StepFor(0.3f);

        Assert.IsType<WorldspaceGarageState>(boot.Current);
        Assert.Null(PlayerGraphic.controlledPlayerInstance!.GetComponentInParent<PlayerController>()!.usedVehicle);
    }

    /// Every vehicle button and the shown vehicle's buttons follow a purchase, which the garage tells the game of.
    [Fact]
    public void BuyingTheLockedJetSkiOpensItsButtonAndOffersRideAndUpgrades()
    {
        Play();
        var garage = Open();
        var sport = Button(garage, "SportJetski");
        Assert.True(sport.lockedOverlay!.ActiveSelf);
        var first = garage.garageVehicle!;
        sport.mainButton!.OnClick.Invoke();
        Assert.Equal(1, TrafficGlobalData.selectedCar);
        // The frame that shows the sport jet ski no longer shows the first.
        Assert.False(first.ActiveInHierarchy);
        Assert.Equal((false, false, true), (Shown(garage.connector!.driveButton), Shown(garage.connector.upgradeButton), Shown(garage.connector.buyButton)));
        Assert.Equal("1200", garage.connector.priceText!.Value);
        var coins = Manager.Get<AbstractSoftCurrencyManager>()!;
        coins.OnCurrencyAmountChange(-coins.GetCurrencyAmount() + 1500);
        var bought = new List<EventContext>();
        void Heard(EventContext e) => bought.Add(e);
        UniversalEventsMagistral.Instance.RegisterForEvent<VehicleBoughtEvent>(Heard, UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);

        garage.connector.buyButton!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is UniversalPopupState, 5), "The garage did not ask before buying.");
        // The garage's own buttons, hidden under the popup, wait for it to close.
        Button(garage, "Jetski").mainButton!.OnClick.Invoke();
        garage.connector.upgradeButton!.OnClick.Invoke();
        boot.StepFor(0.3f);
        Assert.Equal(1, TrafficGlobalData.selectedCar);
        Assert.IsType<UniversalPopupState>(boot.Current);
        GameObject.FindFirstObjectByType<DefaultUniversalPopup>()!.GetActionButton("BuyButton")!.OnClick.Invoke();
        boot.StepFor(0.3f);
        UniversalEventsMagistral.Instance.UnregisterForEvent<VehicleBoughtEvent>(Heard);

        Assert.Equal(300, coins.GetCurrencyAmount());
        var heard = Assert.Single(bought);
        Assert.Same(garage, heard.Sender);
        Assert.Equal("SportJetski", ((VehicleBoughtEvent)heard.EventObject!).bought.item!.Name);
        Assert.False(sport.lockedOverlay.ActiveSelf);
        Assert.Equal((true, true, false), (Shown(garage.connector.driveButton), Shown(garage.connector.upgradeButton), Shown(garage.connector.buyButton)));
    }

    /// From the buoy the player is hidden with the buoy while the garage stands, its drive button races, and leaving
    /// by Esc sets the player down off the buoy.
    [Fact]
    public void WalkingOntoTheBuoyOpensAGarageThatRacesAndLeavingItSetsThePlayerOffTheBuoy()
    {
        var player = Play();
        var buoy = WalkOntoBuoy();
        var garage = (WorldspaceGarageState)boot.Current!;
        Assert.True(garage.FromMarker);
        Assert.False(player.GameObject.ActiveSelf);
        Assert.False(buoy.ActiveSelf);
        Assert.Equal("Race", garage.connector!.driveButton!.GetComponentInChildren<Text>(true)!.Value);
        // The mouse still reaches the garage's buttons with the player, and the player's hold on the cursor, put away.
        new DesktopPlayer(boot).Click(Button(garage, "SportJetski").GameObject);
        Assert.Equal(1, TrafficGlobalData.selectedCar);
        var before = player.Transform.Position;

        // Esc leaves, as the exit button does, and the world behind does not take it for its menu.
        new DesktopPlayer(boot).Key(Platform.Input.KeyCode.Escape);
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5), "Esc did not go back to the world.");
        Assert.True(player.GameObject.ActiveSelf);
        Assert.True(buoy.ActiveSelf);
        Assert.Equal((before.X + 2, before.Z + 2), (player.Transform.Position.X, player.Transform.Position.Z));

        // Standing by it does not open it again; stepping onto it once more does, and the race starts from there.
        boot.StepFor(1);
        Assert.IsType<GameplayState>(boot.Current);
        Approach(buoy);
        Assert.True(boot.StepUntil(() => boot.Current is WorldspaceGarageState { garageVehicle: not null }, 5), "The buoy did not open again.");
        boot.StepFor(1.5f);
        ((WorldspaceGarageState)boot.Current!).connector!.driveButton!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => JetskiTrafficRacingMinigameManager.get != null, 20), "The race did not start.");
    }

    /// Ridden onto the buoy, the jet ski is what hides, and it is set off the buoy with its rider in the seat.
    [Fact]
    public void RidingOntoTheBuoyHidesTheJetSkiAndSetsItOffWithItsRider()
    {
        var player = Play();
        Open().connector!.driveButton!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5));
        boot.StepFor(0.5f);
        var ski = player.GetComponent<PlayerController>()!.usedVehicle!.GameObject;
        var buoy = WalkOntoBuoy();
        var garage = (WorldspaceGarageState)boot.Current!;
        Assert.Equal([buoy, ski], garage.objectsToDisable);
        Assert.False(ski.ActiveSelf);
        var before = ski.Transform.Position;

        garage.OnBackButton();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5));
        Assert.True(ski.ActiveSelf);
        Assert.Equal(before.X + 2, ski.Transform.Position.X, 2);
        Assert.Equal(before.Z + 2, ski.Transform.Position.Z, 2);
        Assert.Equal(Vector3.Zero, player.Transform.LocalPosition);
    }

    /// A player who drops onto the buoy from high above comes onto it however long the frames are, a fall covering
    /// more than the buoy's reach in one slow frame too; one set down on it from up there does not.
    [Theory]
    [InlineData(0.02f, false, true)]
    [InlineData(Time.MaximumDeltaTime, false, true)]
    [InlineData(0.02f, true, false)]
    [InlineData(Time.MaximumDeltaTime, true, false)]
    public void DroppingOntoTheBuoyOpensTheGarageAtAnyFrameRateAndBeingSetDownOnItDoesNot(float frame, bool setDown, bool opens)
    {
        var player = Play();
        var feet = player.Transform.Position;
        player.Transform.Position = feet + new Vector3(0, 20, 0);
        boot.StepFor(GameBoot.Step);
        var buoy = EngineObject.Instantiate(RaceContent.JetskiRaceBuoy());
        buoy.Transform.Position = feet;
        boot.StepFor(GameBoot.Step);
        if (setDown) player.Transform.Position = feet;

        var opened = boot.Env.StepGameTimeUntil(() => boot.Current is WorldspaceGarageState, 5, frame);

        Assert.True(PlayerMovement.instance!.IsGrounded() || !player.GameObject.ActiveSelf, "The player never came down.");
        Assert.Equal(opens, opened);
    }

    [Fact]
    public void TheBuoyOpensNothingOverAScreenAlreadyOpen()
    {
        Play();
        boot.Machine.PushState<PauseState>(new PauseStateStartParameter { disableAds = true });
        Assert.True(boot.StepUntil(() => boot.Current is PauseState, 5));
        var buoy = EngineObject.Instantiate(RaceContent.JetskiRaceBuoy());
        for (var i = 0; i <= 10; i++)
        {
            buoy.Transform.Position = PlayerMovement.instance!.Transform.Position + new Vector3(6 - 0.5f * i, 0, 0);
            boot.StepFor(GameBoot.Step);
        }
        boot.StepFor(1);

        Assert.IsType<PauseState>(boot.Current);
        Assert.False(boot.Machine.IsStateInStack(typeof(WorldspaceGarageState)));
    }
}
