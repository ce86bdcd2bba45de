using System.Globalization;
using Common.Managers;
using Common.Utils;
using Platform.Core;
using States;
using Tessaly;

namespace Gameplay;

/// A plot of the edition where one blueprint stands at a time: walking into its marker offers its own blueprint, or the
/// blueprints that fit it, which the player then builds cell by cell; once built it earns passive income and runs
/// the jobs of its blueprint. Its blueprint is found again by the plot's id, the whole-number position it stands at.
public partial class BlueprintStaticPlace : StaticPlace
{
    public const string IncomePrefix = "blueprint.static.place.";

    // What earlier plots earned under; such an income is taken over, never paid twice.
    private const string OldIncomePrefix = "static.place.";

    /// The job-table row of the blueprint standing built here; none while empty or building.
    private BlueprintStaticManager.BlueprintData? blueprintInfo;

    /// Set for a while after an upgrade, so the question is not asked again at once.
    public bool BlockAction;

    /// The level of the blueprint standing built here; it chooses the marker's place.
    public int buildingLevel;

    /// The kinds of blueprint that fit; none: any kind.
    public List<BlueprintCategory> categories = [];

    /// Once built, the marker shows no more (some jobs set it).
    public bool hideMarkerAfterBuild;
    private string id = "";
    public bool ignoreCenteringPosition = true;

    /// Every blueprint built here stands at once.
    public bool instantBuild;

    /// The marker's place beside the plot for each building level.
    public List<Vector3> positionsMarkers = [];

    /// The one blueprint of this plot; empty: the player chooses.
    public string predefiniedBlueprint = "";

    /// The spawn-time jobs ran since this plot was made; they run again when its chunk comes back.
    private bool ranStartJob;
    public bool snapToGround;
    private PlacedBlueprintData? tempBlueprintData;

    /// When a blueprint was last built here, on the wall clock.
    public DateTime timeOfLastAction { get; set; }

    /// The build-time jobs ran for the blueprint standing here.
    public bool actionDone { get; set; }

    public string Id => id;

    public string IncomeKey => IncomePrefix + UniqueKey.ToString(CultureInfo.InvariantCulture);

    /// The plot stands on whole cells, and names itself by them.
    protected override void Awake()
    {
        var at = Transform.Position;
        var cell = new Vector3(MathF.Round(at.X), MathF.Round(at.Y), MathF.Round(at.Z));
        Transform.Position = cell;
        id = string.Join('/', new[] { cell.X, cell.Y, cell.Z }.Select(c => ((int)c).ToString(CultureInfo.InvariantCulture)));
    }

    /// Whether a blueprint stands finished here. A change looks again at the spots that wait for this plot, once
    /// its status holds the change, so they read the new one.
    public override bool build
    {
        get => _build;
        set
        {
            var changed = value != _build;
            _build = value;
            // An empty plot is offered once the spots it waits for are built; one with a blueprint on it is not.
            toBuild = tempBlueprintData == null && !value && (Places?.DependenciesBuild(dependencies) ?? false);
            Marker?.SetActive(tempBlueprintData != null ? !hideMarkerAfterBuild : toBuild);
            if (IsBlueprintIncomplete()) staticPlaceMarker?.SetIncomplete();
            else staticPlaceMarker?.SetBuilt();
            Places?.SetStatus(UniqueKey, value ? buildingLevel : -1);
            if (changed) RefreshDependants();
        }
    }

    public override bool toBuild
    {
        get => _toBuild;
        set
        {
            _toBuild = value;
            positionVisualiser?.GameObject.SetActive(value);
            base.toBuild = value;
        }
    }

    // Each spot that waits for this one takes its state again.
    private void RefreshDependants()
    {
        if (Places is not { } places) return;
        foreach (var waiting in places.GetAllStaticPlaces().Where(p => p && p.dependencies.Contains(UniqueKey)).ToList())
            waiting.ReapplyBuild();
    }

    /// The empty plot may be built, shows its footprint and offers itself; once a blueprint stands, the marker runs its
    /// jobs; while one is being built, it shows the building under way.
    public override void Refresh()
    {
        PlaceMarker();
        var record = GetBlueprint(out var built);
        if (record == null)
        {
            ranStartJob = false;
            SetEnterAction(null);
            SetIcon(BlueprintPlaceIconType.Empty);
            blueprintInfo = null;
            Manager.GetIfPresent<IncomeManager>()?.RemoveIncome(IncomeKey);
            build = false;
            return;
        }
        var levelChanged = false;
        if (!built)
        {
            SetEnterAction(null);
            SetIcon(BlueprintPlaceIconType.Placing);
            blueprintInfo = null;
        }
        else
        {
            var table = Manager.GetIfPresent<BlueprintStaticManager>();
            var level = table?.GetLevel(record.dataName) ?? 0;
            if (level != buildingLevel)
            {
                buildingLevel = level;
                levelChanged = true;
            }
            blueprintInfo = table?.GetJob(record.dataName);
            if (blueprintInfo != null) RefreshJob(record);
            else
            {
                SetEnterAction(null);
                SetIcon(BlueprintPlaceIconType.Build);
            }
        }
        build = built;
        if (!levelChanged) return;
        // The status took the new level only now.
        RefreshDependants();
        PlaceMarker();
    }

    // The marker stands beside the plot where its building level puts it, on the ground.
    private void PlaceMarker()
    {
        if (buildingLevel >= 0 && buildingLevel < positionsMarkers.Count && Marker is { } marker)
            marker.Transform.Position = OnGround(Transform.Position + positionsMarkers[buildingLevel]);
    }

    private void SetEnterAction(Action? action)
    {
        if (staticPlaceMarker) staticPlaceMarker!.OnTriggerEnterAction = action;
    }

    private void SetIcon(BlueprintPlaceIconType type)
    {
        if (staticPlaceMarker?.SpriteRenderer is { } picture) picture.Sprite = Places?.GetIcon(type);
    }

    /// The built plot earns, shows its row's icon, takes its walk-in jobs and runs the jobs that are due.
    private void RefreshJob(PlacedBlueprintData record)
    {
        RegisterIncome(record.dataName);
        SetIcon(blueprintInfo!.iconType);
        Action? enter = null;
        var ran = false;
        foreach (var job in blueprintInfo.jobs)
        {
            if (job.jobType == BlueprintJobType.OnTriggerEnter) enter += () => job.MakeAction(this);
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
        SetEnterAction(enter);
        if (!ran) return;
        ranStartJob = true;
        actionDone = true;
    }

    /// The blueprint's income from its catalogue entry's first income reward; a key already earning keeps its amount.
    private void RegisterIncome(string blueprintName) =>
        Manager.GetIfPresent<IncomeManager>()?.RegisterIncome(new IncomeSource
        {
            key = IncomeKey,
            amountPerHour = IncomeReward.PerHour(Manager.GetIfPresent<ItemConfig>()?.GetItem(blueprintName, false)),
            Title = blueprintName,
            type = IncomeSource.IncomeType.Decoration,
        });

    /// The record of the blueprint standing on this plot: a built one first, else one still being built.
    public PlacedBlueprintData? GetBlueprint() => GetBlueprint(out _);

    /// The same, and whether that blueprint stands finished; the plot takes that as its state.
    public PlacedBlueprintData? GetBlueprint(out bool finished)
    {
        var record = FindBlueprint(out finished);
        tempBlueprintData = record;
        build = finished;
        return record;
    }

    private PlacedBlueprintData? FindBlueprint(out bool finished)
    {
        finished = false;
        var registry = Manager.GetIfPresent<BlueprintManager>();
        if (registry == null) return null;
        var record = Find(registry, id, out finished);
        if (record != null) return record;
        // Earlier plots named their blueprints by their key: such a blueprint is taken over under the plot's id.
        record = Find(registry, UniqueKey.ToString(CultureInfo.InvariantCulture), out finished);
        if (record != null) record.placeId = id;
        return record;
    }

    private static PlacedBlueprintData? Find(BlueprintManager registry, string placeId, out bool finished)
    {
        var built = registry.builtBlueprints.Find(b => b.placeId == placeId);
        finished = built != null;
        return built ?? registry.GetPlacedBlueprints().Select(p => p.placedBlueprintData).FirstOrDefault(b => b?.placeId == placeId);
    }

    /// A blueprint stands here that is not yet complete.
    public bool IsBlueprintIncomplete()
    {
        var record = FindBlueprint(out _);
        if (record == null) return false;
        var placed = Manager.GetIfPresent<BlueprintManager>()?.GetPlacedBlueprint(record.position.ToVector3(), false, true);
        return placed != null && placed.progress < 1;
    }

    /// The plot's progress comes first, so the jobs of its building that ran already do not run again, and an income
    /// an earlier plot earned is taken over before the building registers its own.
    protected override void Start()
    {
        Load();
        base.Start();
        Places?.RegisterStaticPlace(this);
        Refresh();
    }

    protected override void Update()
    {
        if (tempBlueprintData == null || blueprintInfo == null) return;
        foreach (var job in blueprintInfo.jobs)
            if (job.jobType == BlueprintJobType.Updated) job.Update();
    }

    protected override void OnDestroy() => Places?.UnregisterBlueprintPlace(this);

    /// Offers the blueprints that fit the empty plot, or asks whether to build its own blueprint here.
    public override void EnterMarker()
    {
        if (GetBlueprint() != null || !toBuild) return;
        var machine = Machine;
        if (machine == null || !machine.IsCurrentStateA<GameplayState>()) return;
        if (string.IsNullOrWhiteSpace(predefiniedBlueprint)) StaticPlaceManager.OpenBlueprints(this);
        else StaticPlaceManager.TryBuild(this, predefiniedBlueprint);
    }

    /// Refuses the upgrade question for a while, also while the game is paused.
    public void BlockActionForSecounds(float seconds)
    {
        BlockAction = true;
        Invoke(() => BlockAction = false, seconds, true);
    }

    /// Places the blueprint on the plot, filled at once or left as ghosts to build cell by cell; it earns from then
    /// on, and the plot counts as built, with its level and jobs, once the last cell is filled. Nothing happens when
    /// the blueprint is missing or does not fit.
    public bool Build(string blueprintResourceName, bool instantFill)
    {
        var registry = Manager.GetIfPresent<BlueprintManager>();
        var data = BlueprintDataFiles.IsBlueprintName(blueprintResourceName) ? BlueprintDataFiles.ReadDataFromResources(blueprintResourceName) : null;
        if (registry == null || data == null) return false;
        var placer = new GameObject("Plot placement").AddComponent<IsometricPlaceableBlueprint>();
        placer.SetBlueprint(data, blueprintResourceName, ignoreCenteringPosition);
        placer.craftableId = -1;
        placer.rotation = GetRotation();
        // Settling starts high above the plot, so the probes come down onto the ground, not from under it.
        placer.SetPosition(Transform.Position + (snapToGround ? new Vector3(0, GroundSearchHeight, 0) : Vector3.Zero));
        if (snapToGround) placer.SnapToGround();
        Manager.GetIfPresent<StatsManager>()?.Blueprint(StatsManager.BlueprintAction.STATICBLUEPRINTBUILD);
        placer.FastUpdatePreBuild();
        var placedOk = placer.OnPlace(out var placed);
        placer.Enabled = false;
        if (!placedOk || placed?.placedBlueprintData is not { } placedRecord) return false;
        RegisterIncome(blueprintResourceName);
        placedRecord.placeId = id;
        timeOfLastAction = WallClock.UtcNow;
        // Cleared before a fill at once finishes the building, so its build-time jobs run once, as it is finished.
        actionDone = false;
        if (instantFill || instantBuild) registry.GetBuilder().FillAllBlocksBlueprintNew(placed);
        Refresh();
        TeleportPlayer();
        Places?.SetBlueprintStatSave(UniqueKey, this);
        return true;
    }

    /// Builds the blueprint at once; the block spots that wait for the plot write their blocks again, and the jobs of
    /// the new building run afresh a frame later.
    public bool InstantBuild(string blueprintName)
    {
        var built = Build(blueprintName, true);
        foreach (var waiting in Places?.GetAllVoxelStaticPlaces().Where(p => p && p.dependencies.Contains(UniqueKey)).ToList() ?? [])
            waiting.ForceRefresh();
        this.CallAfterFrame(() =>
        {
            ranStartJob = false;
            actionDone = false;
            Refresh();
        });
        return built;
    }

    public override StaticPositionSave GetSave()
    {
        var save = base.GetSave();
        save.markerPositionsList = [.. positionsMarkers.Select(SavedVector.From)];
        save.predefinied = predefiniedBlueprint;
        save.hideMarkerAfterBuild = hideMarkerAfterBuild;
        save.snapToGround = snapToGround;
        save.buildingLevel = build ? buildingLevel : -1;
        save.instantBuild = instantBuild;
        save.categories = [.. categories.Select(c => c.Name)];
        return save;
    }

    public override void LoadProperties(StaticPositionSave record)
    {
        base.LoadProperties(record);
        snapToGround = record.snapToGround;
        if (buildingLevel < 0) buildingLevel = record.buildingLevel;
        hideMarkerAfterBuild = record.hideMarkerAfterBuild;
        instantBuild = record.instantBuild;
        predefiniedBlueprint = record.predefinied ?? "";
        positionsMarkers = [.. (record.markerPositionsList ?? []).Select(p => p.ToVector3())];
        var names = record.categories ?? [];
        categories = [.. (Manager.GetIfPresent<BlueprintStaticManager>()?.categories ?? []).Where(c => names.Contains(c.Name))];
        // The footprint is drawn on the ground the blueprint will settle on.
        if (snapToGround && positionVisualiser != null) positionVisualiser.Position = positionVisualiser.Position with { Y = OnGround(Transform.Position).Y };
    }

    public StaticPlaceManager.BlueprintsStatsSave GetStatSave() => new() { ticks = timeOfLastAction.Ticks, jobDone = actionDone, key = UniqueKey };

    public void LoadStats(StaticPlaceManager.BlueprintsStatsSave record)
    {
        ArgumentNullException.ThrowIfNull(record);
        actionDone = record.jobDone;
        timeOfLastAction = new DateTime(Math.Clamp(record.ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
    }

    /// Takes the plot's progress from the manager, and an income an earlier plot earned under its key.
    public void Load()
    {
        if (Places?.GetBlueprintStatSave(UniqueKey) is { } record) LoadStats(record);
        TakeOverOldIncome();
    }

    // The income keeps paying what it paid; only its key changes.
    private void TakeOverOldIncome()
    {
        if (Manager.GetIfPresent<IncomeManager>() is not { incomes: { } incomes } income) return;
        var oldKey = OldIncomePrefix + UniqueKey.ToString(CultureInfo.InvariantCulture);
        if (incomes.Find(s => s.key == oldKey) is not { } old) return;
        if (incomes.Exists(s => s.key == IncomeKey)) incomes.Remove(old);
        else old.key = IncomeKey;
        income.Save();
    }
}
