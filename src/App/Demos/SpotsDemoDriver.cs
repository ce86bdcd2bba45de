using Common.Managers;
using Gameplay;
using Platform.Storage;
using Scenes;
using States;
using Tessaly;

namespace App.Demos;

/// <summary>Once the house plot has appeared, builds it, skips the end of its celebration, steps back from the block
/// spot beside it and opens its block choice.</summary>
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
            if (plot.Buy())
            {
                builtAt = frame;
                DemoCheckpoints.Reach("house built");
            }
            return;
        }
        if (opened || frame < builtAt + 30) return;
        // The celebration shown a while, its skip button is pressed, as a player keen on the next spot does.
        var machine = Manager.Get<StateMachineManager>();
        if (machine?.currentState is BlueprintAnimationState celebration)
        {
            celebration.Skip();
            return;
        }
        if (!places.spawnedVoxels.TryGetValue(LampSpot, out var spot) || !spot || spot.marker == null) return;
        var player = PlayerGraphic.controlledPlayerInstance?.GetComponentInParent<PlayerMovement>(true);
        if (player == null) return;
        // Back from the celebration the player may stand on the house's own marker, which asks about an upgrade:
        // the player steps off and says no.
        var upgrade = machine?.currentState as GenericPopupState;
        // A few steps out from the spot on the side away from the house, the spot and the house before the player:
        // nearer the house its own marker would ask about an upgrade instead.
        var house = places.spawned.TryGetValue(HousePlot, out var built) && built ? built.Transform.Position : spot.Transform.Position;
        var at = spot.marker.Transform.Position;
        var away = (at - house) with { Y = 0 };
        away = away.LengthSquared() > 0.01f ? Vector3.Normalize(away) : Vector3.UnitZ;
        player.Transform.Position = at + away * 6f + Vector3.UnitY * 2f;
        DemoAim.LookAt(player.GameObject, at);
        if (upgrade != null)
        {
            upgrade.connector?.leftButton.OnClick.Invoke();
            return;
        }
        spot.EnterMarker();
        opened = machine?.IsCurrentStateA<VoxelChooseState>() ?? false;
        if (opened) DemoCheckpoints.Reach("decorations offered");
    }
}
