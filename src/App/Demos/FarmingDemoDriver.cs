using Common.Managers;
using Gameplay;
using Platform.Core;
using Scenes;
using Tessaly;

namespace App.Demos;

/// <summary>Once the field is there, lays a row of carrot beds and lets the wall clock run past their ripening, then
/// lays a wheat field in the middle, lets it grow a while and keeps the aim on it.</summary>
public sealed class FarmingDemoDriver : Behaviour
{
    private const ushort FlowerBedBlock = 615;

    private int frame;
    private int carrotsAt = -1;

    protected override void Start()
    {
        // Every run starts on bare ground with fresh timers.
        foreach (var key in Platform.Storage.Prefs.KeysStartingWith(AutoRefreshingStock.PREFIX).ToList())
            Platform.Storage.Prefs.DeleteKey(key);
    }

    protected override void Update()
    {
        frame++;
        var growth = Manager.Get<GrowthManager>();
        if (growth == null) return;
        if (carrotsAt < 0)
        {
            PlacePlayer();
            if (frame < 10 || Engine.PositionToVoxelInfo(new Vector3(8, 7, 8)) is not { } ground || ground.GetVoxel() == 0) return;
            foreach (var x in new[] { 5, 6, 10, 11 }) Lay(x, FarmingContent.CarrotBed);
            carrotsAt = frame;
            return;
        }
        if (frame == carrotsAt + 5) WallClock.Advance(TimeSpan.FromSeconds(200));
        if (frame == carrotsAt + 10)
        {
            Lay(8, FarmingContent.WheatField);
            Lay(12, FlowerBedBlock);
        }
        // The bed's rose stands in bloom beside the crops.
        if (frame == carrotsAt + 14 && GameObject.FindFirstObjectByType<FlowerPatchInteractable>() is { } bed
            && FlowerPatchInteractable.AllFlowers().FirstOrDefault(f => f.Name == "rose") is { } rose)
        {
            bed.SelectFlowers(rose);
            bed.SetState<WateredFlowerPatchState>(true);
        }
        // The wheat grows a stage; the clock then runs a second per frame.
        if (frame == carrotsAt + 15) WallClock.Advance(TimeSpan.FromSeconds(70));
        if (frame > carrotsAt + 15) WallClock.Advance(TimeSpan.FromSeconds(1));
        growth.UpdateGrowth();
    }

    private static void Lay(int x, ushort bed)
    {
        if (Engine.PositionToVoxelInfo(new Vector3(x, 8, 8)) is { } cell) Voxel.PlaceBlock(cell, bed);
    }

    private static void PlacePlayer()
    {
        var player = PlayerGraphic.controlledPlayerInstance?.GetComponentInParent<PlayerMovement>(true);
        if (player == null) return;
        player.Transform.Position = new Vector3(8, 9, 6);
        // Looking down at the middle of the row.
        if (player.GetComponentInChildren<GameUI.MouseLookController>() is { } look) look.Transform.LocalRotation = Quaternion.Euler(40, 0, 0);
    }
}
