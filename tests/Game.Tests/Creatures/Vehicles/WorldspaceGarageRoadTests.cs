using Game.Tests.Game;
using Gameplay;
using Minigames.Racing;
using Platform.Rendering;
using States;
using Tessaly;

namespace Game.Tests.Creatures.Vehicles;

/// The garage at the water's edge, opened from play: the catalogue's first vehicle stands six units before the player
/// under the garage's camera, and driving rides it out from the nearest water with the world's camera back.
public sealed class WorldspaceGarageRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    private PlayerMovement PlayWithWaterBeside()
    {
        boot.Play(boot.ToTitle());
        Assert.IsType<GameplayState>(boot.Current);
        // Water dug beside a player still falling would be left in mid-air.
        boot.WaitForLanding();
        var player = PlayerMovement.instance!;
        var feet = player.Transform.Position;
        for (var x = -1; x <= 1; x++)
        for (var z = 2; z <= 3; z++)
        {
            Engine.PositionToVoxelInfo(new Vector3(feet.X + x, feet.Y - 1, feet.Z + z))?.SetVoxel(Engine.usefulIDs.waterBlockID, updateMesh: true, 0);
            Engine.PositionToVoxelInfo(new Vector3(feet.X + x, feet.Y, feet.Z + z))?.SetVoxel(0, updateMesh: true, 0);
        }
        Assert.NotNull(player.NearestWaterBlock(WorldspaceGarageState.WaterRadius));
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
    public void TheFirstVehicleStandsBeforeThePlayerUnderTheGaragesCameraAndDrivingRidesItOut()
    {
        var player = PlayWithWaterBeside();
        var worldCamera = Camera.Main!.GameObject;
        var garage = Open();

        Assert.Equal("Car", garage.selectedCar!.itemId);
        Assert.Equal(0, TrafficGlobalData.selectedCar);
        Assert.Equal(WorldspaceGarageState.ShowDistance, Vector3.Distance(player.Transform.Position with { Y = 0 }, garage.spawnPosition with { Y = 0 }), 3);
        var feet = player.Transform.Position.Y - PlayerTemplate.ORIGIN_ABOVE_FEET;
        var shown = global::Common.Utils.RenderersBounds.MaximumBounds(garage.garageVehicle!);
        Assert.Equal(feet, garage.garageVehicle!.Transform.Position.Y + shown.Center.Y - shown.Extents.Y, 1);
        Assert.False(worldCamera.ActiveInHierarchy);
        Assert.True(garage.connector!.garageCamera!.GameObject.ActiveSelf);
        Assert.Equal(WorldspaceGarageState.CameraPitch, garage.connector.garageCamera.Transform.EulerAngles.X, 1);
        Assert.Equal(5, garage.connector.uiItemsSpawnPoint!.GetComponentsInChildren<WorldspaceGarageVehicleItem>().Length);
        Assert.True(garage.connector.driveButton!.GameObject.ActiveSelf);

        garage.connector.driveButton.OnClick.Invoke();

        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5), "Driving did not go back to the world.");
        boot.StepFor(0.5f);
        Assert.IsType<RaycastCarController>(PlayerGraphic.controlledPlayerInstance!.GetComponentInParent<PlayerController>()!.usedVehicle);
        Assert.True(worldCamera.ActiveInHierarchy);
        Assert.Null(GameObject.Find(GarageGraphics.TempSpawnPointName));
    }

    [Fact]
    public void ALockedVehicleShowsItsPriceAndLeavingPutsTheWorldsCameraBack()
    {
        PlayWithWaterBeside();
        var worldCamera = Camera.Main!.GameObject;
        var garage = Open();
        var plane = garage.connector!.uiItemsSpawnPoint!.GetComponentsInChildren<WorldspaceGarageVehicleItem>().Single(e => e.itemDefinition!.itemId == "Plane");

        plane.mainButton!.OnClick.Invoke();

        Assert.Equal(3, TrafficGlobalData.selectedCar);
        Assert.False(garage.connector.driveButton!.GameObject.ActiveSelf);
        Assert.Equal("1200", garage.connector.priceText!.Value);

        garage.connector.exitButton!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5));
        Assert.True(worldCamera.ActiveInHierarchy);
        Assert.Null(garage.garageVehicle);
    }
}
