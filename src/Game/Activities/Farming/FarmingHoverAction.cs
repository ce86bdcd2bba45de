using Common.Behaviours;
using Common.Facts;
using Common.Managers;
using Common.Utils;
using Gameplay;
using Platform.Rendering;

namespace Tessaly;

/// Offers sowing, watering or harvesting the aimed crop and shows the time it still needs; watering is a short scene
/// with the can in the avatar's hand.
public class FarmingHoverAction : HoverAction
{
    /// Watering ends after this long even when the can's animation never reports its end.
    public const float WateringTimeout = 1.5f;

    public GrowthManager? growth;
    public WateringContext? waterContext;
    public HarvestContext? harvestContext;
    public SowContext? sowContext;
    public VoxelTextContext? voxelTextContext;
    public bool isWatering;
    private GameObject? wateringCan;
    private Action? finishWatering;

    public FarmingHoverAction(HoverActionsConnector connector) : base(connector) => growth = Manager.Get<GrowthManager>();

    private static FarmingManager? Farming => Manager.GetIfPresent<FarmingManager>();

    private static GameplayFacts? Facts => GameplayFacts.get;

    public override void Update(RaycastHitInfo hitInfo)
    {
        base.Update(hitInfo);
        // A can lost before its end (the avatar was rebuilt) must not keep the offers away.
        if (isWatering && wateringCan == null) finishWatering?.Invoke();
        var hit = hitInfo.gridRaycastHit;
        if (hit == null || isWatering)
        {
            RemoveContexts();
            return;
        }
        var growable = growth?.GetGrowableInfo(GrowableInfoVoxel.GetKey(hit)) as GrowableInfoVoxel;
        if (CanShowText(growable)) ShowText(growable);
        else HideText();
        if (CanSow(growable)) UpdateSowing();
        else if (GetWateringInfo() != null) UpdateWatering();
        else if (GetHarvestInfo() != null) UpdateHarvesting();
        else RemoveContexts();
    }

    public bool CanHarvest() => GetHarvestInfo() != null;

    public bool CanWater() => GetWateringInfo() != null;

    public VoxelInfo? GetHarvestInfo() => Farming is { } farming ? hitInfo.gridRaycast?.Find(farming.CanHarvest) : null;

    public VoxelInfo? GetWateringInfo() =>
        hitInfo.gridRaycast?.Find(v => VoxelEventsInstancesCache.GetInstanceForVoxelId(v.GetVoxel()) is GrowerEarthVoxelEvents);

    /// Dirt under a crop that was bought here: a harvested one only while its cell is empty again.
    public bool CanSow(GrowableInfo? growableInfo)
    {
        var hit = hitInfo.gridRaycastHit;
        if (hit == null || hit.GetVoxel() != Engine.usefulIDs.dirtBlockID || growth == null) return false;
        var above = hit.GetNearbyVoxelInfo(0, 1, 0);
        if (above == null || growth.GetGrowthData(GrowableInfoVoxel.GetKey(above)) == null) return false;
        var key = GrowableInfoVoxel.GetKey(above);
        // Aimed dirt has no crop of its own: the harvested one is the crop above it.
        var crop = growableInfo ?? growth.GetGrowableInfo(key);
        if (crop != null && crop.CurrentStageNumber() == crop.growStages.Length + 1) return above.GetVoxel() == 0;
        return true;
    }

    public void UpdateSowing() => Offer(ref sowContext, hitInfo.gridRaycastHit, OnSow);

    public void UpdateWatering() => Offer(ref waterContext, GetWateringInfo(), OnWater);

    public void UpdateHarvesting() => Offer(ref harvestContext, GetHarvestInfo(), OnHarvest);

    private void Offer<T>(ref T? context, VoxelInfo? target, Action use) where T : InteractiveVoxelContext, new()
    {
        if (!IsDifferentThanBefore(context, target)) return;
        RemoveContexts();
        context = new T { info = target, useAction = use };
        Facts?.AddFact(Fact.IN_FRONT_OF_GROWABLE, context);
    }

    public static bool IsDifferentThanBefore(InteractiveVoxelContext? context, VoxelInfo? target) => context == null || !ReferenceEquals(context.info, target);

    public void RemoveContexts()
    {
        Remove(ref waterContext);
        Remove(ref harvestContext);
        Remove(ref sowContext);
    }

    private static void Remove<T>(ref T? context) where T : InteractiveVoxelContext
    {
        if (context == null) return;
        Facts?.RemoveFactContext(Fact.IN_FRONT_OF_GROWABLE, context);
        context = null;
    }

    /// On a crop bed the crop is the one growing above it.
    public GrowableInfo? GetShowTextGrowableInfo(GrowableInfo? growableInfo)
    {
        var hit = hitInfo.gridRaycastHit;
        if (hit != null && VoxelEventsInstancesCache.GetInstanceForVoxelId(hit.GetVoxel()) is GrowerEarthVoxelEvents)
            return hit.GetNearbyVoxelInfo(0, 1, 0) is { } above ? growth?.GetGrowableInfo(GrowableInfoVoxel.GetKey(above)) : null;
        return growableInfo;
    }

    public bool CanShowText(GrowableInfo? growableInfo) =>
        GetShowTextGrowableInfo(growableInfo) is { } shown && growth != null && growth.TimeToFullyGrown(shown.GetUniqueId()) > 1;

    public void ShowText(GrowableInfo? growableInfo)
    {
        if (GetShowTextGrowableInfo(growableInfo) is not { } shown || growth == null || hitInfo.gridRaycastHit is not { } hit) return;
        voxelTextContext ??= new VoxelTextContext();
        var seconds = growth.TimeToFullyGrown(shown.GetUniqueId());
        voxelTextContext.text = TranslationsManager.Translate("growth.time.left", "Time left: {0}")
            .Replace("{0}", seconds.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal);
        if (CameraRig.Instance?.MainCamera is { } camera)
        {
            var point = camera.WorldToScreenPoint(Engine.VoxelInfoToPosition(hit));
            voxelTextContext.screenPosition = new Vector2(point.X - Screen.Width * 0.5f, point.Y - Screen.Height * 0.5f);
        }
        voxelTextContext.hasToShow = true;
        if (Facts is { } facts && !facts.AddFactIfNotExisting(Fact.VOXEL_TEXT, voxelTextContext)) facts.NotifyFactChanged(Fact.VOXEL_TEXT);
    }

    public void HideText()
    {
        if (voxelTextContext == null) return;
        Facts?.RemoveFactContext(Fact.VOXEL_TEXT, voxelTextContext);
        voxelTextContext = null;
    }

    // A tap in the frame the aim left the crop has no voxel to act on.
    public void OnSow()
    {
        if (hitInfo.gridRaycastHit is { } hit) Farming?.Sow(hit);
    }

    public void OnHarvest()
    {
        if (GetHarvestInfo() is { } ripe) Farming?.Harvest(ripe);
    }

    /// The can goes into the avatar's hand; the crop is watered when its animation ends, or at the time-out.
    public void OnWater()
    {
        if (isWatering || Farming is not { } farming || GetWateringInfo() is not { } watered) return;
        var avatar = PlayerGraphic.controlledPlayerInstance;
        var can = farming.wateringCanTemplate != null ? EngineObject.Instantiate(farming.wateringCanTemplate) : new GameObject("WateringCan");
        wateringCan = can;
        avatar?.Grab(can);
        var done = false;
        finishWatering = () =>
        {
            if (done) return;
            done = true;
            avatar?.UnGrab();
            if (can != null) EngineObject.Destroy(can);
            wateringCan = null;
            finishWatering = null;
            farming.Water(watered);
            isWatering = false;
        };
        var actions = can.GetComponent<ActionsContainer>() ?? can.AddComponent<ActionsContainer>();
        var finish = finishWatering;
        actions.actions.Add(finish);
        actions.Invoke(finish, WateringTimeout, false);
        isWatering = true;
        FarmingManager.PlayClip(farming.wateringClip);
    }
}
