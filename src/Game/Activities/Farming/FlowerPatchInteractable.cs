using Common.Managers;
using Platform.Core;
using Platform.Diagnostics;
using Platform.Storage;
using Tessaly;

namespace Gameplay;

/// A flower bed: plant a chosen flower, water it, let it grow, cut it for coins, water it again when it dried. The
/// phase, the flower and the phase's timer are kept on the device, so beds grow and dry while the game is closed.
public class FlowerPatchInteractable : WaitedInteractiveObject
{
    public const int PICKUPS = 3;

    public bool justPlanted;
    public Transform? flowersSpawnPoint;
    public List<FlowerPatchState> possibleStates = [];
    public CoinSpawner? coinSpawner;
    public FlowerPatchState? currentState;
    private GrowableFlowerItemWrapper? _flower;
    private bool working;

    public string flowerObjectName
    {
        get => Prefs.GetString(key + "patch.flower", "");
        set
        {
            Prefs.SetString(key + "patch.flower", value);
            Prefs.Save();
        }
    }

    public int currentStateIndex
    {
        get => Prefs.GetInt(key + "patch.state", 0) is var index && index >= 0 && index < possibleStates.Count ? index : 0;
        set
        {
            Prefs.SetInt(key + "patch.state", value);
            Prefs.Save();
        }
    }

    /// The planted flower as the catalogue has it; none when its name is not there.
    public GrowableFlowerItemWrapper? flowerPlanted => _flower ??= AllFlowers().Find(f => f.Name == flowerObjectName);

    public static List<GrowableFlowerItemWrapper> AllFlowers() =>
        [.. (Manager.GetIfPresent<ItemConfig>()?.items ?? []).Select(i => i.item).OfType<GrowableFlowerItemWrapper>()];

    protected override void Start()
    {
        if (possibleStates.Count == 0) return;
        currentState = possibleStates[currentStateIndex];
        // A flower the catalogue no longer has cannot grow: the bed is empty again.
        if (currentState is not EmptyFlowerPatchState && flowerPlanted == null && possibleStates.OfType<EmptyFlowerPatchState>().FirstOrDefault() is { } empty)
        {
            currentState = empty;
            currentStateIndex = possibleStates.IndexOf(empty);
        }
        ChangeState();
        WaitAndUnlock();
    }

    public void ChangeState()
    {
        foreach (var state in possibleStates) state.Deactivate();
        if (currentState == null) return;
        customUseIndicatorSpriteName = currentState.customUseSpriteName;
        currentState.Init(this);
    }

    public void SetState<T>(bool setTimer) where T : FlowerPatchState
    {
        var next = possibleStates.OfType<T>().FirstOrDefault();
        if (next == null)
        {
            Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "FLOWER STATE {0} NOT FOUND!", typeof(T).Name));
            return;
        }
        currentState = next;
        currentStateIndex = possibleStates.IndexOf(next);
        ChangeState();
        if (setTimer) SetTimer();
    }

    public void SetTimer()
    {
        unlockTime = WallClock.Now.AddMinutes(currentState?.Duration ?? 1);
        WaitAndUnlock();
    }

    /// A bed that waters or cuts is busy until it is done: a second tap pays nothing.
    public bool BeginWork()
    {
        if (working) return false;
        working = true;
        isUsable = false;
        return true;
    }

    public void EndWork() => working = false;

    public override void OnUse()
    {
        if (working) return;
        base.OnUse();
        currentState?.OnUse();
    }

    public override void BecomeUsable()
    {
        base.BecomeUsable();
        currentState?.BecomeUsable();
    }

    public override void BecomeNonUsable(bool setTime)
    {
        base.BecomeNonUsable(setTime);
        currentState?.BecomeNonUsable();
        isUsable = true;
    }

    public override void Destroy()
    {
        base.Destroy();
        currentStateIndex = 0;
    }

    public void SelectFlowers(GrowableFlowerItemWrapper itemWrapper)
    {
        ArgumentNullException.ThrowIfNull(itemWrapper);
        flowerObjectName = itemWrapper.Name;
        _flower = itemWrapper;
        justPlanted = true;
    }

    /// Three coin pickups of the watering reward, each of its own size.
    public void PayWatering()
    {
        var loot = Manager.GetIfPresent<ModelManager>()?.GetModule<LootModule>();
        var min = loot?.GetGoldAmountMin(WateringFlowerPatchState.REWARD_KEY) ?? 2;
        var max = loot?.GetGoldAmountMax(WateringFlowerPatchState.REWARD_KEY) ?? 10;
        for (var i = 0; i < PICKUPS; i++) SpawnCoins(1, GlobalRandom.Range(min, Math.Max(min + 1, max)));
    }

    /// The flower's reward in three equal pickups; what does not divide is lost.
    public void PayCutting()
    {
        var reward = flowerPlanted is { } flower ? Manager.GetIfPresent<ItemConfig>()?.GetItem(flower)?.rewards.FirstOrDefault()?.amount ?? 0 : 0;
        SpawnCoins(PICKUPS, reward / PICKUPS);
    }

    // The coins jump out of the bed and count once the player picks them up.
    private void SpawnCoins(int pickups, int worth)
    {
        if (worth > 0) coinSpawner?.SpawnRewards(null, pickups, worth);
    }
}
