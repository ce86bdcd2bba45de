using Common.Facts;
using Common.Managers;
using Gameplay;
using Tessaly;

namespace App.Demos;

/// <summary>Digs a pond in front of the player, presses the fishing button once it shows, shortens the wait for the
/// bite and pulls, so the fight runs while the player holds on.</summary>
public sealed class FishingDemoDriver : Behaviour
{
    private int frame;
    private int pondAt = -1;

    protected override void Start()
    {
        // Every run is a first fishing after the panels.
        Platform.Storage.Prefs.SetInt(FishingManager.TUTORIAL_KEY, 1);
    }

    protected override void Update()
    {
        frame++;
        var fishing = Manager.Get<FishingManager>();
        // The demo does not wait for the settings server's answer: the shipped settings switch fishing on.
        if (frame == 5) fishing?.ModelDownloaded();
        if (pondAt < 0)
        {
            PlacePlayer();
            if (frame < 10 || Engine.PositionToVoxelInfo(new Vector3(8, 7, 12)) is not { } ground || ground.GetVoxel() == 0) return;
            DigPond();
            // The water came after the player looked: look again.
            PlayerMovement.instance?.GetComponent<CameraEventsSender>()?.GetHoverAction<FishingHoverAction>()?.CheckNearbyVoxels(true);
            pondAt = frame;
            return;
        }
        if (fishing == null || !fishing.isFishingInitialized) return;
        var water = GameplayFacts.get?.GetFactContext<NearbyWaterContext>(Fact.NEARBY_WATER);
        if (fishing.currentFishingStatus == FishingManager.FishingStatus.IDLE && frame > pondAt + 20) water?.OnFishingAction?.Invoke();
        if (fishing.currentFishingStatus == FishingManager.FishingStatus.WAIT && fishing.waitingTimeLeft > 0.3f) fishing.waitingTimeLeft = 0.3f;
        if (fishing.fishOnHook && !fishing.fishFighting) fishing.FishingButtonClicked();
    }

    private static void DigPond()
    {
        for (var x = 0; x < 20; x++)
        for (var z = 9; z < 26; z++)
        for (var y = 5; y <= 7; y++)
            if (Engine.PositionToVoxelInfo(new Vector3(x, y, z)) is { } cell) cell.SetVoxel(Engine.usefulIDs.waterBlockID, updateMesh: true, 0);
    }

    private static void PlacePlayer()
    {
        var player = PlayerGraphic.controlledPlayerInstance?.GetComponentInParent<PlayerMovement>(true);
        if (player == null) return;
        player.Transform.Position = new Vector3(8, 9, 6);
        player.Transform.Rotation = Quaternion.Identity;
        if (player.GetComponentInChildren<GameUI.MouseLookController>() is { } look) look.Transform.LocalRotation = Quaternion.Euler(25, 0, 0);
    }
}
