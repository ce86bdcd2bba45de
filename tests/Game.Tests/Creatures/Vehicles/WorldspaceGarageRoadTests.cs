using Cars;
using Game.Tests.Game;
using Gameplay;
using Minigames.Racing;
using Platform.Rendering;
using Platform.Storage;
using States;
using Tessaly;
using WorldspaceUpgradesState = TrafficRacer.WorldspaceUpgradesState;

namespace Game.Tests.Creatures.Vehicles;

/// The garage at the water's edge, opened from play: it lists the jet-ski racer's car table, the first jet ski stands
/// six units before the player under the garage's camera, its upgrades are bought over the world, and driving rides
/// it out from the nearest water with the world's camera back.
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
        // No price is set for it: the first level is free.
        upgrades.connector!.upgradeGroups.Find(g => g.upgrade == Upgrades.DURABILITY)!.buttons[0].OnClick.Invoke();
        Assert.Equal(1, Prefs.GetInt("0.DURABILITY", 0));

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
}
