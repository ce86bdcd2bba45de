/*
 * Runs the life of a crop on top of the growth timers: which block stands for which stage, what a
 * bed costs, and what harvesting or digging pays. The definitions in growablesData must be set
 * before Init, which derives the harvestable blocks from them and publishes the manager through
 * AreaService. Crops are found by the key of their voxel cell. TryBuy takes the coins and Placed
 * registers and counts the crop; Water, Harvest, Sow and Destroyed then act on what is registered.
 * Water and Sow are given the bed and look one cell up for the crop.
 */
using Common.Facts;
using Common.Managers;
using Common.Managers.Audio;
using Platform.Audio;
using Platform.Diagnostics;
using Tessaly;

namespace Gameplay;

/// Crops in the voxel world: buying beds, the stage blocks on the growth timers, watering, harvesting, sowing and
/// refunds. The bed and plant blocks call it as they are placed, rebuilt and dug.
public class FarmingManager : Manager, IFarming
{
    public const string PLACED_COUNTER = "farming.placed";
    public const string HARVESTED_COUNTER = "farming.harvested";
    public const int DEFAULT_REWARD = 10;

    public List<GrowableInfoVoxel> growablesData = [];
    public GameObject? wateringCanTemplate;
    public AudioClip? wateringClip;
    public AudioClip? sowingClip;
    public AudioClip? harvestClip;
    public Action? onBuy;
    public readonly List<ushort> harvestable = [];
    /// Crop prices and rewards; taken from the model manager at start when the scene set none.
    public CurrencyModule? currencySettings;

    public GrowthManager? growth => Get<GrowthManager>();

    public override Type[]? GetDependencies() => [typeof(GrowthManager)];

    public override void Init()
    {
        harvestable.Clear();
        foreach (var definition in growablesData) harvestable.Add(definition.RipeBlock);
        InitKeys();
        currencySettings ??= Get<ModelManager>()?.GetModule<CurrencyModule>();
        AreaService<IFarming>.Current = this;
    }

    protected override void OnDestroy()
    {
        // Empties the shared slot only while it still holds this manager, so destroying an old one
        // doesn't unhook its successor.
        if (ReferenceEquals(AreaService<IFarming>.Current, this)) AreaService<IFarming>.Current = null;
        base.OnDestroy();
    }

    private void InitKeys()
    {
        foreach (var definition in growablesData)
        {
            ProgressCounter.CreateOrUpdateCountedItem(HarvestCounter(definition.settingsKey), 0, null);
            ProgressCounter.CreateOrUpdateCountedItem(PlacedCounter(definition.settingsKey), 0, null);
        }
        ProgressCounter.CreateOrUpdateCountedItem(HARVESTED_COUNTER, 0, null);
        ProgressCounter.CreateOrUpdateCountedItem(PLACED_COUNTER, 0, null);
    }

    public static string HarvestCounter(string settingsKey) => "harvest." + settingsKey;

    public static string PlacedCounter(string settingsKey) => "placed." + settingsKey;

    /// <summary>
    /// In whole coins, any fraction cut off; 0 when there are no settings. A reward falls back to
    /// DEFAULT_REWARD instead.
    /// </summary>
    public int SoftPrice(string settingsKey) => (int)(currencySettings?.GetSoftPriceFor(settingsKey, 0) ?? 0);

    public int SoftReward(string settingsKey) => currencySettings?.GetSoftRewardFor(settingsKey, DEFAULT_REWARD) ?? DEFAULT_REWARD;

    private static AbstractSoftCurrencyManager? Coins => Get<AbstractSoftCurrencyManager>();

    private GrowableInfo? Registered(VoxelInfo? info) => info == null ? null : growth?.GetGrowableInfo(GrowableInfoVoxel.GetKey(info));

    public bool CanHarvest(VoxelInfo info) => info != null && harvestable.Contains(info.GetVoxel());

    public GrowableInfoVoxel? DefinitionWithBed(ushort block) => growablesData.Find(d => d.initialBlockIndex == block);

    /// <summary>
    /// The cell is checked before the purchase, so a refused spot costs nothing. A block that isn't
    /// a bed gives false without a toast.
    /// </summary>
    public bool TryBuy(VoxelInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        var definition = DefinitionWithBed(info.GetVoxel());
        if (definition == null) return false;
        if (Registered(info) != null)
        {
            ToastManager.ShowToast(TranslationsManager.Translate("growth.already.taken", "Can't place it here!"));
            return false;
        }
        if (Coins is { } coins && coins.TryToBuySomething(definition.settingsKey, 0))
        {
            onBuy?.Invoke();
            Get<StatsManager>()?.FarmingPlant(definition.settingsKey);
            return true;
        }
        ToastManager.ShowToast(TranslationsManager.Translate("soft.currency.not.enough.message", "Not enough coins!"));
        return false;
    }

    public void Placed(VoxelInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        // Removes harvested crops from the cell, asking again after each removal until it is free.
        // A crop still standing there ends the method at once, so it is neither registered nor
        // counted again.
        while (Registered(info) is { } grown)
        {
            if (!IsRebornFlower(grown, info)) return;
            growth!.Unregister(grown);
        }
        if (RegisterGrowableInfo(info, null, 0) is not { } crop) return;
        ProgressCounter.Increment(PlacedCounter(crop.settingsKey));
        ProgressCounter.Increment(PLACED_COUNTER);
    }

    public GrowableInfo? RegisterGrowableInfo(VoxelInfo info, GrowableInfoVoxel? serializedInfo, int stage)
    {
        ArgumentNullException.ThrowIfNull(info);
        var definition = serializedInfo;
        if (definition == null)
        {
            // Without a given definition the block decides: the first match wins, and BelongsTo
            // overwrites the stage passed in. With a given definition the caller's stage is kept.
            foreach (var candidate in growablesData)
            {
                if (!BelongsTo(candidate, info, out stage)) continue;
                definition = candidate;
                break;
            }
        }
        if (definition == null)
        {
            Log.Error("Couldn't find serialized farming info for voxel " + info.GetVoxel());
            return null;
        }
        var crop = new GrowableInfoVoxel(definition, info);
        growth?.Register(crop, definition.settingsKey, stage);
        return crop;
    }

    /// The stage a block stands for: 0 for the bed, else one past the stage whose block it is.
    public static bool BelongsTo(GrowableInfoVoxel growableInfo, VoxelInfo info, out int stage)
    {
        ArgumentNullException.ThrowIfNull(growableInfo);
        ArgumentNullException.ThrowIfNull(info);
        var block = info.GetVoxel();
        stage = 0;
        if (block == growableInfo.initialBlockIndex) return true;
        // With next blocks 11, 12 and 13, block 12 matches at i = 1 and gives stage 2, because a
        // stage's next block appears once that stage is over.
        for (var i = 0; i < growableInfo.stages.Length; i++)
        {
            if (growableInfo.stages[i].nextBlockIndex != block) continue;
            stage = i + 1;
            return true;
        }
        return false;
    }

    /// A harvested crop whose bed was laid again.
    public bool IsRebornFlower(GrowableInfo growableInfo, VoxelInfo info)
    {
        ArgumentNullException.ThrowIfNull(growableInfo);
        ArgumentNullException.ThrowIfNull(info);
        // With three stages, numbers up to 3 belong to a crop that still stands and 4 means
        // harvested, hence the strict comparison.
        return DefinitionWithBed(info.GetVoxel()) != null && growableInfo.CurrentStageNumber() > growableInfo.growStages.Length;
    }

    public void RebuildEarth(VoxelInfo info, VoxelInfo? aboveInfo)
    {
        ArgumentNullException.ThrowIfNull(info);
        // The bed's block tells the stage, but the crop is registered under the cell above. A cell
        // that already has a crop is left alone, so repeated rebuilds don't register it twice.
        if (aboveInfo == null || Registered(aboveInfo) != null) return;
        foreach (var definition in growablesData)
        {
            if (!BelongsTo(definition, info, out var stage)) continue;
            RegisterGrowableInfo(aboveInfo, definition, stage);
            return;
        }
    }

    public void RebuildPlaced(VoxelInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        var key = GrowableInfoVoxel.GetKey(info);
        // Brings back a crop that has a growth record but is not registered. A cell without a
        // record is skipped, as new crops come in through Placed; the 0 is replaced by the stage
        // read from the block.
        if (growth is { } g && g.GetGrowableInfo(key) == null && g.GetGrowthData(key) != null) RegisterGrowableInfo(info, null, 0);
    }

    /// A dug bed or plant gives its price back, at every stage.
    public void Destroyed(VoxelInfo info)
    {
        // Once the crop is unregistered, a second call for the same cell finds nothing and pays
        // nothing.
        if (Registered(info) is not { } crop) return;
        Coins?.OnCurrencyAmountChange(SoftPrice(crop.settingsKey));
        growth!.Unregister(crop);
    }

    public void Harvest(VoxelInfo info)
    {
        if (info == null) return;
        // Read before the cell is emptied, since the block is what identifies the crop and its
        // reward.
        var block = info.GetVoxel();
        var definition = growablesData.Find(d => d.RipeBlock == block);
        if (definition == null) return;
        Coins?.OnCurrencyAmountChange(SoftReward(definition.settingsKey));
        info.SetVoxel(0, updateMesh: true, 0);
        // The crop is grown on, not unregistered, because Sow and Placed look for what grew here.
        growth?.ForceGrow(GrowableInfoVoxel.GetKey(info));
        ProgressCounter.Increment(HarvestCounter(definition.settingsKey));
        ProgressCounter.Increment(HARVESTED_COUNTER);
        GameplayFacts.get?.AddFact(Fact.SOFT_CURRENCY_CHANGED, new ItemToPocketContext
        {
            icon = VoxelSprite.GetVoxelSprite(definition.initialBlockIndex),
            startPosition = Engine.VoxelInfoToPosition(info),
        });
        PlayClip(harvestClip);
        Get<StatsManager>()?.FarmingHarvest();
    }

    /// Watering finishes the first stage at once; later stages keep their timers.
    public void Water(VoxelInfo info)
    {
        if (info?.GetNearbyVoxelInfo(0, 1, 0) is not { } cell || Registered(cell) is not { } crop) return;
        // A crop at stage 1 or later isn't moved on, though the watering still goes to the
        // statistics.
        if (crop.CurrentStageNumber() == 0) growth!.GrowOnce(crop.GetUniqueId());
        Get<StatsManager>()?.FarmingWater();
    }

    /// Lays the bed of the crop that grew here again, for free.
    public void Sow(VoxelInfo info)
    {
        if (info?.GetNearbyVoxelInfo(0, 1, 0) is not { } cell || growth is not { } g) return;
        var key = GrowableInfoVoxel.GetKey(cell);
        // The record's id is the settingsKey given to Register, so the right bed is found even
        // when no crop is registered.
        if (g.GetGrowthData(key) is not { } record) return;
        var definition = growablesData.Find(d => d.settingsKey == record.id);
        if (definition == null) return;
        info.SetVoxel(definition.initialBlockIndex, updateMesh: true, 0);
        // A crop still registered is taken out and put back to start again from stage 0.
        if (g.GetGrowableInfo(key) is { } crop)
        {
            g.Unregister(crop);
            g.Register(crop, definition.settingsKey, 0);
        }
        else
        {
            // The bed's chunk registers the crop again as it is rebuilt.
            g.Clear(key);
        }
        PlayClip(sowingClip);
        Get<StatsManager>()?.FarmingSow();
    }

    public static void PlayClip(AudioClip? clip)
    {
        if (clip == null) return;
        new Sound { clip = clip, mixerGroup = GetIfPresent<Gameplay.Audio.MixersManager>()?.uiMixerGroup }.Play(null);
    }
}
