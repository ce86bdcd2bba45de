using Common.Managers;
using Gameplay;
using Platform.Storage;
using Scenes;
using States;
using Tessaly;

namespace App.Demos;

/// <summary>Once the house plot has appeared, builds it, walks to the block spot beside it and opens its block choice.</summary>
public sealed class SpotsDemoDriver : Behaviour
{
    public const int HousePlot = 101;
    public const int LampSpot = 201;
    private const ushort Lamp = 27;

    private int frame;
    private int builtAt = -1;
    private bool opened;

    protected override void Start()
    {
        // Every run starts with unbuilt spots, 100 coins and one free lamp.
        Prefs.DeleteKey(StaticPlaceManager.StatusKey);
        Prefs.SetInt(VoxelListElement.FreeKey(Lamp), 0);
        var places = Manager.Get<StaticPlaceManager>();
        foreach (var path in new[] { places?.VoxelStatsPath, places?.BlueprintStatsPath })
            if (path != null && File.Exists(path)) File.Delete(path);
        places?.LoadStats();
        var free = Platform.Core.DataAsset.Create<StaticVoxelReward>();
        free.amount = Lamp;
        free.ClaimReward();
    }

    protected override void Update()
    {
        frame++;
        var places = Manager.Get<StaticPlaceManager>();
        if (places == null) return;
        if (builtAt < 0)
        {
            if (frame < 30 || !places.spawned.TryGetValue(HousePlot, out var plot) || !plot) return;
            if (BlocksCategories.get!.categories.Count == 0) BlockCategoriesContent.Fill();
            var coins = ManagerLookup.Find<AbstractSoftCurrencyManager>();
            if (coins != null && coins.GetCurrencyAmount() < 100) coins.OnCurrencyAmountChange(100 - coins.GetCurrencyAmount());
            if (plot.Buy()) builtAt = frame;
            return;
        }
        if (opened || frame < builtAt + 30 || !places.spawnedVoxels.TryGetValue(LampSpot, out var spot) || !spot) return;
        var player = PlayerGraphic.controlledPlayerInstance?.GetComponentInParent<PlayerMovement>(true);
        if (player != null && spot.marker != null) player.Transform.Position = spot.marker.Transform.Position + new Vector3(2, 1, 5);
        spot.EnterMarker();
        opened = Manager.Get<StateMachineManager>()?.IsCurrentStateA<VoxelChooseState>() ?? false;
    }
}
