using System.Globalization;
using Common.Managers;
using Common.Managers.States;
using Platform.Core;
using States;
using Tessaly;

namespace Gameplay;

/// A plot of the edition where one blueprint is built: walking into its marker offers its own blueprint, or the
/// blueprints that fit it; paying builds it at once, and once built it earns passive income and runs its jobs.
public partial class BlueprintStaticPlace : StaticPlace
{

    /// The job-table row of the blueprint standing built here; none while empty.
    private BlueprintStaticManager.BlueprintData? blueprintInfo;

    /// The spawn-time jobs ran since this spot was made; they run again when its chunk comes back.
    private bool ranStartJob;

    /// The build-time jobs ran for the blueprint standing here.
    public bool actionDone;

    /// Once built, the marker shows no more (set by a job of the building).
    public bool hideMarkerAfterBuild;

    /// Set for a while after an upgrade, so the question is not asked again at once.
    public bool BlockAction;

    /// What walking into the marker of the built plot does: its blueprint's walk-in jobs.
    private Action? onMarkerEnter;

    /// When the blueprint standing here was last built, on the wall clock.
    public DateTime timeOfLastAction;

    public string IncomeKey => IncomeKeyOf(UniqueKey);

    public static string IncomeKeyOf(int key) => "static.place." + key.ToString(CultureInfo.InvariantCulture);

    public bool build => manager?.IsBuilt(UniqueKey) ?? false;

    /// Empty and free to build: no level reached, no building standing or under way, every spot it waits for built.
    public override bool toBuild => !build && GetBlueprint() == null && (manager?.DependenciesBuild(record.dependencies) ?? false);

    /// The player picks what stands here.
    public bool HasChoice => string.IsNullOrWhiteSpace(record.predefinied);

    /// The kinds of blueprint that fit; none: any kind.
    public List<BlueprintCategory> Categories =>
        [.. (Manager.GetIfPresent<BlueprintStaticManager>()?.categories ?? []).Where(c => record.categories.Contains(c.Name))];

    public override void LoadProperties(StaticPositionSave saved, StaticPlaceManager owner)
    {
        base.LoadProperties(saved, owner);
        if (owner.GetBlueprintStatSave(saved.id) is { } progress) LoadStats(progress);
        Refresh();
    }

    public StaticPlaceManager.BlueprintsStatsSave GetStatSave() => new() { jobDone = actionDone, key = UniqueKey, ticks = timeOfLastAction.Ticks };

    public void LoadStats(StaticPlaceManager.BlueprintsStatsSave progress)
    {
        actionDone = progress.jobDone;
        timeOfLastAction = new DateTime(Math.Clamp(progress.ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
    }

    /// The marker shows while the plot may be built, or while its building offers something on walking in; a
    /// built plot runs the jobs of its blueprint, one still being built none.
    public override void Refresh()
    {
        blueprintInfo = null;
        Action? enter = null;
        var placed = GetBlueprint(out var finished);
        var table = Manager.GetIfPresent<BlueprintStaticManager>();
        // The level the spot reached is what the block spots that wait for it look at; none while it is being built.
        // A changed level refreshes every spot again, this one too, so the walk-in action is gathered apart.
        if (placed != null) manager?.SetStatus(UniqueKey, finished ? table?.GetLevel(placed.dataName) ?? 0 : -1);
        if (placed != null && !finished)
        {
            Marker?.SetIncomplete();
            SetIcon(BlueprintPlaceIconType.Placing);
        }
        else if (!build)
        {
            ranStartJob = false;
            SetIcon(BlueprintPlaceIconType.Empty);
        }
        else
        {
            Marker?.SetBuilt();
            var standing = placed?.dataName ?? record.predefinied;
            if (table != null) manager?.SetStatus(UniqueKey, table.GetLevel(standing));
            blueprintInfo = table?.GetJob(standing);
            SetIcon(blueprintInfo?.iconType ?? BlueprintPlaceIconType.Build);
            if (blueprintInfo != null) enter = RefreshJob(blueprintInfo);
        }
        onMarkerEnter = enter;
        if (Marker is { } walkIn) walkIn.OnTriggerEnterAction = onMarkerEnter;
        ShowOffer(toBuild || (onMarkerEnter != null && !hideMarkerAfterBuild), toBuild);
    }

    private void SetIcon(BlueprintPlaceIconType type)
    {
        if (Marker?.SpriteRenderer is { } picture) picture.Sprite = manager?.GetIcon(type);
    }

    /// Runs the jobs that are due and gives the walk-in ones.
    private Action? RefreshJob(BlueprintStaticManager.BlueprintData row)
    {
        Action? enter = null;
        var ran = false;
        foreach (var job in row.jobs)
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
        if (ran)
        {
            ranStartJob = true;
            actionDone = true;
        }
        return enter;
    }

    /// The record of the blueprint standing on this plot: a built one first, else one still being built.
    public PlacedBlueprintData? GetBlueprint() => GetBlueprint(out _);

    /// The same, and whether that blueprint stands finished.
    public PlacedBlueprintData? GetBlueprint(out bool finished)
    {
        finished = false;
        var registry = Manager.GetIfPresent<BlueprintManager>();
        if (registry == null) return null;
        var id = UniqueKey.ToString(CultureInfo.InvariantCulture);
        if (registry.builtBlueprints.Find(b => b.placeId == id) is { } built)
        {
            finished = true;
            return built;
        }
        return registry.GetPlacedBlueprints().Select(p => p.placedBlueprintData).FirstOrDefault(b => b?.placeId == id);
    }

    protected override void Update()
    {
        if (blueprintInfo != null)
            foreach (var job in blueprintInfo.jobs)
                if (job.jobType == BlueprintJobType.Updated) job.Update();
    }

    /// Offers the blueprints that fit the plot, or asks whether to build its own blueprint for its price.
    public override void EnterMarker()
    {
        var machine = Machine;
        if (!toBuild || machine == null || !machine.IsCurrentStateA<GameplayState>()) return;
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
    public bool Build(string blueprintName) => Build(blueprintName, true);

    /// Places the blueprint on the plot, filled at once or left as ghosts to build cell by cell; it starts earning at
    /// once, and the plot counts as built, with its level and jobs, once the last cell is filled.
    public bool Build(string blueprintName, bool instantFill)
    {
        var registry = Manager.GetIfPresent<BlueprintManager>();
        var data = registry?.GetBlueprintData(blueprintName);
        if (registry == null || data == null) return false;
        var placer = new GameObject("Plot placement").AddComponent<IsometricPlaceableBlueprint>();
        placer.Transform.Position = record.pos.ToVector3();
        placer.SetBlueprint(data, blueprintName, false);
        placer.craftableId = -1;
        placer.rotation = GetRotation();
        // Settling starts high above the plot, so the probes come down onto the ground, not from under it.
        placer.SetPosition(record.pos.ToVector3() + (record.snapToGround ? new Vector3(0, GroundSearchHeight, 0) : Vector3.Zero));
        if (record.snapToGround) placer.SnapToGround();
        Manager.GetIfPresent<StatsManager>()?.Blueprint(StatsManager.BlueprintAction.STATICBLUEPRINTBUILD);
        placer.FastUpdatePreBuild();
        if (!placer.OnPlace(out var placed) || placed?.placedBlueprintData is not { } placedRecord) return false;
        placedRecord.placeId = UniqueKey.ToString(CultureInfo.InvariantCulture);
        // The jobs of the new building run afresh, once: a building filled at once runs them as it is finished.
        actionDone = false;
        ranStartJob = false;
        timeOfLastAction = WallClock.UtcNow;
        if (instantFill || record.instantBuild) registry.GetBuilder().FillAllBlocksBlueprintNew(placed);
        Manager.GetIfPresent<IncomeManager>()?.RegisterIncome(new IncomeSource
        {
            key = IncomeKey,
            amountPerHour = record.incomePerHour,
            Title = record.name,
            type = IncomeSource.IncomeType.Building,
        });
        Refresh();
        TeleportPlayer();
        return true;
    }
}
