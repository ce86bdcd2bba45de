using System.Globalization;
using Common.Managers;
using Common.Managers.States;
using States;
using Tessaly;

namespace Gameplay;

/// A plot of the edition where one blueprint is built: walking into its marker offers its own blueprint, or the
/// blueprints that fit it; paying builds it at once, and once built it earns passive income and runs its jobs.
public class BlueprintStaticPlace : Behaviour
{
    private const float MarkerReach = 1.6f;
    private const int GroundSearchHeight = 64;
    private const float ReopenSeconds = 2f;

    public StaticPositionSave record = new();
    public StaticPlaceManager? manager;
    public GameObject? marker;
    public bool canOpen = true;

    /// The job-table row of the blueprint standing built here; none while empty.
    private BlueprintStaticManager.BlueprintData? blueprintInfo;

    /// The spawn-time jobs ran since this spot was made; they run again when its chunk comes back.
    private bool ranStartJob;

    /// The build-time jobs ran for the blueprint standing here.
    public bool actionDone;

    /// Set for a while after an upgrade, so the question is not asked again at once.
    public bool BlockAction;

    /// What walking into the marker of the built plot does: its blueprint's walk-in jobs.
    private Action? onMarkerEnter;

    private bool playerOnMarker;

    public int UniqueKey => record.id;

    public string IncomeKey => "static.place." + UniqueKey.ToString(CultureInfo.InvariantCulture);

    public bool build => manager?.IsBuilt(UniqueKey) ?? false;

    public bool toBuild => !build && (manager?.DependenciesBuild(record.dependencies) ?? false);

    /// The player picks what stands here.
    public bool HasChoice => string.IsNullOrWhiteSpace(record.predefinied);

    public Vector3Int Size => Vector3Int.RoundToInt(record.size.ToVector3());

    /// The kinds of blueprint that fit; none: any kind.
    public List<BlueprintCategory> Categories =>
        [.. (Manager.GetIfPresent<BlueprintStaticManager>()?.categories ?? []).Where(c => record.categories.Contains(c.Name))];

    public void LoadProperties(StaticPositionSave saved, StaticPlaceManager owner)
    {
        record = saved;
        manager = owner;
        var markPos = saved.markPos.ToVector3();
        marker = StaticPlaceManager.markerTemplate?.Invoke() ?? new GameObject("Spot marker");
        marker.Transform.Position = GroundTop(markPos) is { } ground ? ground : markPos;
        marker.Transform.SetParent(Transform, true);
        Refresh();
    }

    /// The marker shows while the plot may be built, or while its building offers something on walking in; a
    /// built plot runs the jobs of its blueprint.
    public void Refresh()
    {
        onMarkerEnter = null;
        blueprintInfo = null;
        if (!build) ranStartJob = false;
        else
        {
            blueprintInfo = Manager.GetIfPresent<BlueprintStaticManager>()?.GetJob(GetBlueprint()?.dataName ?? record.predefinied);
            if (blueprintInfo != null) RefreshJob(blueprintInfo);
        }
        marker?.SetActive(toBuild || onMarkerEnter != null);
    }

    private void RefreshJob(BlueprintStaticManager.BlueprintData row)
    {
        var ran = false;
        foreach (var job in row.jobs)
        {
            if (job.jobType == BlueprintJobType.OnTriggerEnter) onMarkerEnter += () => job.MakeAction(this);
            var due = job.jobType switch
            {
                BlueprintJobType.OnBuild => !actionDone,
                BlueprintJobType.OnSpawn => !ranStartJob,
                _ => false,
            };
            if (!due) continue;
            job.MakeAction(this);
            ran = true;
        }
        if (!ran) return;
        ranStartJob = true;
        actionDone = true;
    }

    /// The record of the blueprint standing on this plot: a built one first, else one still being built.
    public PlacedBlueprintData? GetBlueprint()
    {
        var registry = Manager.GetIfPresent<BlueprintManager>();
        if (registry == null) return null;
        var id = UniqueKey.ToString(CultureInfo.InvariantCulture);
        return registry.builtBlueprints.Find(b => b.placeId == id)
               ?? registry.GetPlacedBlueprints().Select(p => p.placedBlueprintData).FirstOrDefault(b => b?.placeId == id);
    }

    protected override void Update()
    {
        if (blueprintInfo != null)
            foreach (var job in blueprintInfo.jobs)
                if (job.jobType == BlueprintJobType.Updated) job.Update();
        // The marker answers a step onto it, not a player who stays on it (or was put there by a build).
        var inside = PlayerOnMarker();
        var entered = inside && !playerOnMarker;
        playerOnMarker = inside;
        if (!entered || !(toBuild || onMarkerEnter != null) || !canOpen) return;
        canOpen = false;
        Invoke(() => canOpen = true, ReopenSeconds);
        if (toBuild) EnterMarker();
        else onMarkerEnter?.Invoke();
    }

    private bool PlayerOnMarker()
    {
        var player = PlayerGraphic.controlledPlayerInstance?.GetComponentInParent<PlayerMovement>();
        if (player == null || marker == null) return false;
        var offset = (player.Transform.Position - marker.Transform.Position) with { Y = 0f };
        return offset.Length() <= MarkerReach && MathF.Abs(player.Transform.Position.Y - marker.Transform.Position.Y) <= 3f;
    }

    /// Offers the blueprints that fit the plot, or asks whether to build its own blueprint for its price.
    public void EnterMarker()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine == null || !machine.IsCurrentStateA<GameplayState>()) return;
        if (HasChoice)
        {
            StaticPlaceManager.OpenBlueprints(this);
            return;
        }
        if (!machine.ContainsState<GenericPopupState>()) return;
        var title = BlueprintTexts.Get("blueprint.name." + record.predefinied, record.name);
        var price = record.price == 0 ? BlueprintTexts.Get("blueprint.free", "FREE") : record.price.ToString(CultureInfo.InvariantCulture);
        var question = string.Format(CultureInfo.InvariantCulture, BlueprintTexts.Get("static.place.build", "Build {0} here? ({1})"), title, price);
        machine.PushState<GenericPopupState>(GenericPopupStateStartParameter.YesNo("", question,
            () => machine.PopState(),
            () =>
            {
                machine.PopState();
                Buy();
            }));
    }

    /// Pays for the plot, then builds it; nothing happens when the blueprint is missing or the payment fails.
    public bool Buy()
    {
        if (BlueprintDataFiles.ReadDataFromResources(record.predefinied) == null) return false;
        return BlueprintsShopState.Pay("static.place." + record.predefinied, record.price) && Build();
    }

    public bool Build() => Build(record.predefinied);

    /// Refuses the upgrade question for a while, also while the game is paused.
    public void BlockActionForSecounds(float seconds)
    {
        BlockAction = true;
        Invoke(() => BlockAction = false, seconds, true);
    }

    /// Places the blueprint on the plot and fills it at once; the plot counts as built and starts earning.
    public bool Build(string blueprintName)
    {
        var registry = Manager.GetIfPresent<BlueprintManager>();
        var data = registry?.GetBlueprintData(blueprintName);
        if (registry == null || data == null) return false;
        var placer = new GameObject("Plot placement").AddComponent<IsometricPlaceableBlueprint>();
        placer.Transform.Position = record.pos.ToVector3();
        placer.SetBlueprint(data, blueprintName, false);
        placer.craftableId = -1;
        placer.rotation = record.constantRotation is >= 0 and <= 3 ? record.constantRotation : 0;
        // Settling starts high above the plot, so the probes come down onto the ground, not from under it.
        placer.SetPosition(record.pos.ToVector3() + (record.snapToGround ? new Vector3(0, GroundSearchHeight, 0) : Vector3.Zero));
        if (record.snapToGround) placer.SnapToGround();
        placer.FastUpdatePreBuild();
        if (!placer.OnPlace(out var placed) || placed?.placedBlueprintData is not { } placedRecord) return false;
        placedRecord.placeId = UniqueKey.ToString(CultureInfo.InvariantCulture);
        registry.GetBuilder().FillAllBlocksBlueprintNew(placed);
        // The jobs of the new building run afresh.
        actionDone = false;
        ranStartJob = false;
        manager?.SetStatus(UniqueKey, 0);
        Manager.GetIfPresent<IncomeManager>()?.RegisterIncome(new IncomeSource
        {
            key = IncomeKey,
            amountPerHour = record.incomePerHour,
            Title = record.name,
            type = IncomeSource.IncomeType.Building,
        });
        Refresh();
        return true;
    }

    /// The first free cell above the highest block of a column, searched from high above; none while that part of the world is missing.
    public static Vector3? GroundTop(Vector3 column)
    {
        for (var y = (int)column.Y + GroundSearchHeight; y > (int)column.Y - GroundSearchHeight; y--)
        {
            var cell = Engine.PositionToVoxelInfo(column with { Y = y });
            if (cell == null || cell.GetVoxel() is 0 or 12 || Engine.GetVoxelType(cell.GetVoxel()).VTransparency == Transparency.transparent) continue;
            return column with { Y = y + 1 };
        }
        return null;
    }
}
