using Common.Managers;
using Gameplay;
using Platform.Storage;
using Scenes;
using States;
using Tessaly;

namespace App.Demos;

/// <summary>Once the house plot has appeared, steps onto its marker and says yes to building the small house, lays its
/// lowest blocks and steps back to look at its walls going up under the ghosts of the rest, fills it, skips the end of
/// its celebration, steps back from the block spot beside it and opens its block choice.</summary>
public sealed class SpotsDemoDriver : Behaviour
{
    public const int HousePlot = 101;
    public const int LampSpot = 201;
    private const ushort Lamp = 27;

    // The question and the ghosts are each shown a moment before the player goes on.
    private const int Look = 20;
    // How far above its marker a terrace beside a plot may rise.
    private const int TerraceReach = 24;
    // The layers the player has laid when the house under way is pictured: its walls half up.
    private const int LaidLayers = 2;
    // Frames for the camera to follow the player to where the house is seen.
    private const int ViewSettle = 15;
    // The laid blocks and their ghosts are built into their chunks' meshes on workers; a mesher busy with the chunks
    // the step back brought in is not waited for past this.
    private const int MeshWait = 120;

    private int frame;
    private int askedAt = -1;
    private int underWayAt = -1;
    private int underWayPicturedAt = -1;
    private int builtAt = -1;
    private bool opened;

    protected override void Start()
    {
        // Every run starts with one free lamp.
        Prefs.SetInt(VoxelListElement.FreeKey(Lamp), 0);
        var free = Platform.Core.DataAsset.Create<StaticVoxelReward>();
        free.amount = Lamp;
        free.ClaimReward();
    }

    protected override void Update()
    {
        frame++;
        var machine = Manager.Get<StateMachineManager>();
        var player = PlayerGraphic.controlledPlayerInstance?.GetComponentInParent<PlayerMovement>(true);
        if (machine == null || player == null || DemoSpots.Plot(HousePlot) is not { Marker: { } marker } house) return;
        if (askedAt < 0)
        {
            if (frame < 30) return;
            // A few steps before the house's marker, looking over it at the plot, the player steps on.
            StandBefore(player, marker.Transform.Position, house.Transform.Position);
            house.EnterMarker();
            if (machine.currentState is not GenericPopupState) return;
            askedAt = frame;
            DemoCheckpoints.Reach(SpotsDemo.Asked);
            return;
        }
        if (underWayAt < 0)
        {
            if (frame < askedAt + Look) return;
            (machine.currentState as GenericPopupState)?.connector?.rightButton.OnClick.Invoke();
            if (house.GetBlueprint() == null || Ghosts(house) is not { } laidOut) return;
            underWayAt = frame;
            LayLowestBlocks(laidOut);
            return;
        }
        if (underWayPicturedAt < 0)
        {
            // The plot may lie in a pit or on a terrace cut into a slope: the player steps back to where the house
            // is seen best, as one who has laid its first blocks would to see how it goes up.
            DemoHouseView.StepBack(player, house, overlook: true);
            var meshed = Engine.MeshCreator?.Busy == false && VoxelWorld.Current.ChunksToMesh.Count == 0;
            if (frame < underWayAt + ViewSettle || !meshed && frame < underWayAt + MeshWait) return;
            underWayPicturedAt = frame;
            DemoCheckpoints.Reach(SpotsDemo.UnderWay);
            return;
        }
        if (builtAt < 0)
        {
            if (frame < underWayPicturedAt + Look) return;
            if (BlocksCategories.get!.categories.Count == 0) BlockCategoriesContent.Fill();
            var coins = ManagerLookup.Find<AbstractSoftCurrencyManager>();
            if (coins != null && coins.GetCurrencyAmount() < 100) coins.OnCurrencyAmountChange(100 - coins.GetCurrencyAmount());
            // The player's last blocks, all at once.
            if (Ghosts(house) is { } ghosts) Manager.Get<BlueprintManager>()!.GetBuilder().FillAllBlocksBlueprintNew(ghosts);
            builtAt = frame;
            DemoCheckpoints.Reach(SpotsDemo.Built);
            return;
        }
        if (opened || frame < builtAt + 30) return;
        // The celebration shown a while, its skip button is pressed, as a player keen on the next spot does.
        if (machine.currentState is BlueprintAnimationState celebration)
        {
            celebration.Skip();
            return;
        }
        if (DemoSpots.Spot(LampSpot) is not { Marker: { } spotMarker } spot) return;
        // Back from the celebration the player may stand on the house's own marker, which asks about an upgrade:
        // the player steps off and says no.
        var upgrade = machine.currentState as GenericPopupState;
        // A few steps out from the spot on the side away from the house, the spot and the house before the player:
        // nearer the house its own marker would ask about an upgrade instead.
        StandBefore(player, spotMarker.Transform.Position, house.Transform.Position);
        if (upgrade != null)
        {
            upgrade.connector?.leftButton.OnClick.Invoke();
            return;
        }
        spot.EnterMarker();
        opened = machine.IsCurrentStateA<VoxelChooseState>();
        if (opened) DemoCheckpoints.Reach(SpotsDemo.Offered);
    }

    private static PlacedBlueprint? Ghosts(BlueprintStaticPlace house) =>
        Manager.Get<BlueprintManager>()?.GetPlacedBlueprints().Find(p => p.placedBlueprintData?.placeId == house.Id);

    // The bottom layers filled cell by cell as the player's hand fills them, the ghosts of the next layer shown over
    // them; the blocks are the house's gift here, not bought.
    private static void LayLowestBlocks(PlacedBlueprint house)
    {
        if (house.placedBlueprintData is not { } data) return;
        var builder = Manager.Get<BlueprintManager>()!.GetBuilder();
        for (var y = (int)data.min.y; y < (int)data.min.y + LaidLayers && y <= (int)data.max.y; y++)
            for (var x = (int)data.min.x; x <= (int)data.max.x; x++)
                for (var z = (int)data.min.z; z <= (int)data.max.z; z++)
                    builder.FillVoxelInPosition(data.GetWorldPosition(new Vector3(x, y, z)), false);
    }

    // Six steps out from the marker on the side away from the plot, looking at the marker, two blocks over the
    // ground. By a plot levelled into a slope the player stands on the terrace's ground, not inside the terrace facing
    // its dirt.
    private static void StandBefore(PlayerMovement player, Vector3 at, Vector3 plot)
    {
        var away = (at - plot) with { Y = 0 };
        away = away.LengthSquared() > 0.01f ? Vector3.Normalize(away) : Vector3.UnitZ;
        var spot = at + away * 6f;
        player.Transform.Position = spot with { Y = MathF.Max(at.Y, GroundTop(spot, at.Y)) + 2f };
        DemoAim.LookAt(player.GameObject, at);
    }

    // The top of the highest built cell in a column, searched from well over the marker down to it.
    private static float GroundTop(Vector3 column, float marker)
    {
        for (var y = (int)MathF.Ceiling(marker) + TerraceReach; y >= marker; y--)
            if (Engine.PositionToVoxelInfo(column with { Y = y })?.GetVoxel() is { } cell && cell is not (0 or ChunkData.MissingVoxel))
                return y + 1;
        return marker;
    }
}
