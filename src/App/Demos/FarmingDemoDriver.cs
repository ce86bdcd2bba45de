using Common.Managers;
using Gameplay;
using Platform.Core;
using Scenes;
using Tessaly;

namespace App.Demos;

/// <summary>Once the field is there, buys a row of carrot beds with coins given for them and lets the wall clock run past
/// their ripening, then buys a wheat field in the middle, waters it with the HUD's button while aiming at it and lets it
/// grow on a fast clock, with the time left over it.</summary>
public sealed class FarmingDemoDriver : Behaviour
{
    private const ushort FlowerBedBlock = 615;
    // The top of the earth under the wheat, which the watering and the time left answer to.
    private static readonly Vector3 WheatAt = new(8, 7.45f, 8);

    private const int WheatHalfGrown = 180;

    private int frame;
    private bool lawn;
    private int carrotsAt = -1;
    private bool watered;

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
        var farming = Manager.Get<FarmingManager>();
        if (growth == null || farming == null) return;
        PlacePlayer();
        if (carrotsAt < 0)
        {
            if (frame < 10 || Engine.PositionToVoxelInfo(new Vector3(8, 7, 8)) is not { } ground || ground.GetVoxel() == 0) return;
            // Grass round the row of beds, which keep their earth.
            if (!lawn)
            {
                lawn = DemoGround.TryLayGrass(0, 16, 9, 24) && DemoGround.TryLayGrass(0, 16, 0, 7);
                return;
            }
            if (Manager.Get<AbstractSoftCurrencyManager>() is { } coins && coins.GetCurrencyAmount() < 200) coins.OnCurrencyAmountChange(200);
            farming.onBuy += () => DemoCheckpoints.Reach("beds bought");
            // Left of the wheat: the HUD's offer and skip buttons stand over the right of the row.
            foreach (var x in new[] { 3, 4, 5, 6 }) Lay(x, FarmingContent.CarrotBed);
            carrotsAt = frame;
            return;
        }
        if (frame == carrotsAt + 5) WallClock.Advance(TimeSpan.FromSeconds(200));
        if (frame == carrotsAt + 10)
        {
            Lay(8, FarmingContent.WheatField);
            Lay(12, FlowerBedBlock);
        }
        if (Engine.PositionToVoxelInfo(new Vector3(5, 8, 8)) is { } carrot && carrot.GetVoxel() == FarmingContent.Carrots) DemoCheckpoints.Reach("carrots ripe");
        // The bed's rose stands in bloom beside the crops.
        if (frame == carrotsAt + 14 && GameObject.FindFirstObjectByType<FlowerPatchInteractable>() is { } bed
            && FlowerPatchInteractable.AllFlowers().FirstOrDefault(f => f.Name == "rose") is { } rose)
        {
            bed.SelectFlowers(rose);
            bed.SetState<WateredFlowerPatchState>(true);
        }
        // Watering the aimed wheat ends its first stage at once; the clock then runs a second per frame.
        if (!watered && frame >= carrotsAt + 20 && GameObject.FindFirstObjectByType<States.FarmButtonModule>()?.waterButton is { } water && water.GameObject.ActiveInHierarchy)
        {
            water.OnClick.Invoke();
            watered = true;
            DemoCheckpoints.Reach("wheat watered");
        }
        if (watered) WallClock.Advance(TimeSpan.FromSeconds(1));
        growth.UpdateGrowth();
        // Half way up: the time left over it, as the player reads it, is well down from the start.
        if (watered && Common.Facts.GameplayFacts.get?.GetFactContext<VoxelTextContext>(Common.Facts.Fact.VOXEL_TEXT)?.text is { } shown
            && int.TryParse(shown.AsSpan(shown.LastIndexOf(' ') + 1), System.Globalization.CultureInfo.InvariantCulture, out var left) && left <= WheatHalfGrown)
            DemoCheckpoints.Reach("wheat growing");
    }

    private static void Lay(int x, ushort bed)
    {
        if (Engine.PositionToVoxelInfo(new Vector3(x, 8, 8)) is { } cell) Voxel.PlaceBlock(cell, bed);
    }

    // A few steps back from the row, at a player's height, aiming at the wheat in its middle, with the field beyond.
    private static void PlacePlayer()
    {
        var player = PlayerGraphic.controlledPlayerInstance?.GetComponentInParent<PlayerMovement>(true);
        if (player == null) return;
        player.Transform.Position = new Vector3(8, 8, 2.5f);
        DemoAim.LookAt(player.GameObject, WheatAt, player.GetComponentInChildren<GameUI.MouseLookController>()?.Transform.Position);
    }
}
