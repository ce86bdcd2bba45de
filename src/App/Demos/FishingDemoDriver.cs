using Common.Facts;
using Common.Managers;
using Gameplay;
using Scenes;
using States;
using Tessaly;

namespace App.Demos;

/// <summary>Digs a pond in front of the player, presses the fishing button once it shows, shortens the wait for the
/// bite and reels until the fish is caught; then the simple fishing of a survival world takes over and its catch ends
/// in the toast of the fish received. A lost fish is thrown for again.</summary>
public sealed class FishingDemoDriver : Behaviour
{
    /// Game seconds the full catch is shown before the screen is left.
    public float catchShownSeconds = 1.5f;

    // Game seconds into the fight, when its bar has moved.
    private const float FightShownAfter = 0.6f;

    private int frame;
    private float fightFrom = float.NaN;
    private int pondAt = -1;
    private float caughtAt = -1;
    private FishingSimpleScene? simple;
    private bool done;

    protected override void Start()
    {
        // Every run is a first fishing after the panels.
        Platform.Storage.Prefs.SetInt(FishingManager.TUTORIAL_KEY, 1);
    }

    protected override void Update()
    {
        frame++;
        if (done) return;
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
        if (fishing is not { isFishingEnabled: true } || (simple == null && !fishing.isFishingInitialized)) return;
        var screen = Manager.Get<StateMachineManager>()?.currentState as FishingState;
        if (screen == null)
        {
            var nearby = GameplayFacts.get?.GetFactContext<NearbyWaterContext>(Fact.NEARBY_WATER);
            // Pictured before it is pressed.
            if (nearby != null && frame > pondAt + 10) DemoCheckpoints.Reach("fishing button near the water");
            if (frame > pondAt + 20) nearby?.OnFishingAction?.Invoke();
            return;
        }
        if (screen.connector is not { } view) return;
        switch (fishing.currentFishingStatus)
        {
            case FishingManager.FishingStatus.IDLE:
                // The fish got away: throw again.
                view.actionFishingButton?.OnClick.Invoke();
                break;
            case FishingManager.FishingStatus.WAIT when fishing.fishOnHook:
                view.actionFishingButton?.OnClick.Invoke();
                break;
            case FishingManager.FishingStatus.WAIT when fishing.waitingTimeLeft > 0.3f:
                fishing.waitingTimeLeft = 0.3f;
                break;
            case FishingManager.FishingStatus.FIGHT:
                // Held while the bar is below the fish, as a player reels.
                if (view.fightFishingButton is { } hold) hold.pressed = screen.fight.rodCurValue < screen.fight.fishCurValue;
                if (float.IsNaN(fightFrom)) fightFrom = Time.Elapsed;
                if (simple == null && Time.Elapsed - fightFrom > FightShownAfter) DemoCheckpoints.Reach("fight bar shown");
                break;
            case FishingManager.FishingStatus.SUCCESS:
                if (view.fightFishingButton is { } held) held.pressed = false;
                Caught(view);
                break;
        }
    }

    private void Caught(FishingStateConnector view)
    {
        if (caughtAt < 0)
        {
            caughtAt = Time.Elapsed;
            return;
        }
        if (Time.Elapsed < caughtAt + catchShownSeconds) return;
        DemoPicture.Take();
        if (simple != null)
        {
            DemoCheckpoints.Reach("simple catch received");
            done = true;
            return;
        }
        DemoCheckpoints.Reach("full catch shown");
        caughtAt = -1;
        view.returnButton?.OnClick.Invoke();
        // From here on the fishing of a survival world.
        simple = FishingViews.AddSimpleFishing();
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
