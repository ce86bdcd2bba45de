/*
 * Fills the developer page with cheat buttons and holds the handlers for many of them. Services
 * are checked in two ways: some buttons are added only if the manager is found while the page is
 * built, and their lambdas keep that instance; others are added regardless and look the service up
 * through Need at each press. Captions are worked out from the stored or live state when the
 * button is made, and afterwards a handler changes them through Relabel. Settings such as fast
 * movement, the overlay mode and logging are kept in Prefs.
 */
using System.Globalization;
using Code.DebugWindows;
using Common.Behaviours;
using Common.Facts;
using Common.Managers;
using UEM;
using Common.Utils;
using Gameplay;
using Platform.Diagnostics;
using Platform.Storage;
using Tessaly;
using FPSDisplay = Gameplay.FPSDisplay;
using BuilderPass;
using ItemVInventory;
using WeeklyEvents;

namespace States;

/// The cheat list: one button per cheat or switch, offered only when its service is in the scene. A switch writes
/// its new state on its own label.
public partial class DevFragment
{
    /// <summary>
    /// Both names are Prefs keys, but of different types: fast movement is stored as a float,
    /// defaulting to 1, and the log switch as an int where only 1 means on.
    /// </summary>
    public const string FastMovementKey = "fastMovement";
    public const string DebugLogKey = "debug.log";
    /// <summary>
    /// NextFastMovement looks values up here by exact equality, which works because these whole
    /// numbers survive storage as floats unchanged.
    /// </summary>
    private static readonly float[] FastMoves = [1, 3, 10, 16];

    /// Built once, when the page is made: what the scene holds then is what is offered.
    private void AddCheats()
    {
        AddButton(_ => OnDebugTestWorld(), "Test World");
        AddButton(OnDebugUnlockAll, "Unlock All");
        AddButton(_ => OnDebugEditMode(), "Edit Mode");
        // The pattern also fails when there is no manager, so a scene without auto saving shows
        // OFF.
        AddButton(OnDebugAutoSave, "Auto Save " + OnOff(Manager.GetIfPresent<AutoSavingManager>() is { Enabled: true }));
        AddButton(OnDebugFastMovement, "Fast Move " + Prefs.GetFloat(FastMovementKey, 1).ToString(CultureInfo.InvariantCulture) + "x");
        AddButton(OnDebugFpsCounter, GetDebugFpsCounterText(Prefs.GetInt(FPSDisplay.ModeKey, 0)));
        AddButton(OnDebugCrafting, "Unlock crafting");
        AddButton(OnDebugEnableColliders, CollidersCaption());
        AddButton(_ => OnDebugRateUs(), "Rate us");
        AddButton(OnAddResources, "Add resources");
        AddButton(OnSpawnAnimals, "Spawn animals");
        AddButton(PrintFacts, "Print facts " + OnOff(Prefs.GetInt(GameplayFacts.PRINT_FACTS_KEY, 0) == 1));
        AddButton(SwitchLogs, "Logs: " + OnOff(Prefs.GetInt(DebugLogKey, 0) == 1));
        if (CanSwitchLevel) AddButton(_ => OnSwitchLevel(), "Switch level");
        if (Manager.GetIfPresent<AbstractSoftCurrencyManager>() is { } soft) AddButton(_ => OnAddCurrency(soft), "Add geld (20k)");
        // The loop variable is new on each pass, so every button's lambda keeps its own
        // collection.
        if (Manager.GetIfPresent<CollectionManager>() is { } collections)
            foreach (var collection in collections.collectionObjects) AddButton(_ => collection.CollectWithPopup(), "Collect " + collection.Name);
        if (Manager.GetIfPresent<GenericCurrencyManager>() is { } generic) AddButton(_ => OnAddCurriences(generic), "Add currencies");
        if (Manager.GetIfPresent<BlueprintCurrencyManager>() is { } blueprints) AddButton(_ => AddBlueprintCurrency(blueprints), "Add Golden Blocks");
        if (Manager.GetIfPresent<TicketsManager>() is { } tickets) AddButton(_ => OnAddTickets(tickets), "Add ticket (100)");
        // The handler's returned text becomes the button's new caption, so the label moves on with
        // the level after each press.
        if (Manager.GetIfPresent<StaticPlaceManager>() is { } places) AddButton(b => Relabel(b, BuildEverythingOnLevel(places)), LevelCaption());
        if (Manager.GetIfPresent<HardCurrencyManager>() is { } hard) AddButton(_ => OnAddHardCurrency(hard), "Add hard currency");
        if (Manager.GetIfPresent<FishingManager>() is { } fishing) AddButton(b => OnDebugFishing(b, fishing), FishingCaption(fishing));
        if (Manager.GetIfPresent<WeeklyEventManager>() is { } events) AddButton(_ => UnlockEvents(events), "Unlock Event stuff");
        if (Manager.GetIfPresent<DynamicOfferPackManager>() is { } packs)
        {
            AddButton(_ => OnShowDynamicOfferPackClicked(packs), "Show Dynamic Offer");
            AddButton(b => OnForceDynamicOfferPackEnabledClicked(b, packs), ForcedPacksCaption(packs));
        }
        if (Manager.GetIfPresent<BuilderPassManager>() is { } pass)
        {
            AddButton(_ => BuilderPassAddPoints(pass), "Add 200 Builder Pass");
            AddButton(_ => BuilderPassRemovePoints(pass), "Remove 200 Builder Pass");
            AddButton(_ => BuilderPassRefresh(pass), "Builder Pass Refresh Daily");
        }
        // Comparing with true makes a missing facts service read as "Normal", since null is not
        // equal to true.
        AddButton(OnSwitchSteeringType, "Steering " + (GameplayFacts.get?.FactExists(Fact.TAVO_STEERING) == true ? "TAVO" : "Normal"));
        AddButton(OnSwitchTouchSensitivity, GetTouchSensitivityText());
        if (Manager.GetIfPresent<ItemsManager>() is { } items) AddButton(_ => AddShards(items), "Add Shards");
        if (Manager.GetIfPresent<VolleyballManager>() is { } volleyball) AddButton(_ => VolleyCheat(volleyball), "VOLLEYBALL CHEAT");
        if (Manager.GetIfPresent<PetSystemManager>() is { } pony)
        {
            AddButton(_ => PonyStatReset(pony), "Set pony stats to 0");
            AddButton(_ => PonyAddApple(pony), "Add 10 apples");
            AddButton(_ => PonyAddSugar(pony), "Add 10 sugars");
            AddButton(_ => PonyAddHay(pony), "Add 10 hays");
            AddButton(_ => PonyAddExp(pony), "Add 100 exp to pony");
        }
        if (Manager.GetIfPresent<DinoHabitatIncomeManager>() is { } park)
        {
            AddButton(_ => AddGuests(park), "Add 100 guests");
            AddButton(_ => ForceGrowth(), "FORCE DINO GROWTH");
        }
        AddButton(NextCamera, "Next Camera");
        AddButton(TranslationsDebug, "Translations debug mode:");
        AddButton(_ => TranslationsLogUnusedKeys(), "LOG EMPTY TRANSLATIONS");
        if (Manager.GetIfPresent<ProgressManager>() is { } progress)
        {
            AddButton(_ => AddManyExp(progress), "Add exp");
            AddButton(_ => AddSmallExp(progress), "Add small exp");
            AddButton(_ => ResetExp(progress), "Reset Exp");
        }
        AddButton(_ => SetNot(), "Set notification");
        AddButton(_ => CancelNot(), "Cancel notification");
        if (IronSourceDebugHolder.isInstance) AddButton(_ => ShowIronSourceDebug(), "IronSourceDebug");
        // Needs the window as well as the manager, so FlowEnemyViews.Attach must have filled the
        // field before this page is built.
        if (Manager.GetIfPresent<EnemiesManager>() is { combatDebugWindow: not null }) AddButton(_ => ShowCombatDebug(), "Combat Debug");
        // The same holds here for the template that DebugWindowViews.Attach sets.
        if (Manager.GetIfPresent<IllegalBlockSpawnerManager>() is { template: not null } spawner) AddButton(_ => ShowIllegalBlockSpawner(spawner), "Illegal Block Spawner");
    }

    private static bool Has<T>() where T : class => Manager.GetIfPresent<T>() != null;

    /// A button offered always whose service this scene lacks says so and does nothing.
    private static void Need<T>(string button, Action<T> press) where T : class => Need(button, Manager.GetIfPresent<T>(), press);

    /// <summary>
    /// Takes a service already looked up, for those not reached through Manager; NextCamera passes
    /// CameraRig.Instance this way. T is still used to name the missing service in the warning.
    /// </summary>
    private static void Need<T>(string button, T? service, Action<T> press) where T : class
    {
        if (service != null) press(service);
        else Log.Warning($"\"{button}\" needs a {typeof(T).Name}, which this scene has not; nothing done.");
    }

    private static string OnOff(bool on) => on ? "ON" : "OFF";

    /// <summary>
    /// Inactive children are searched too, so a button on a hidden page can be relabelled; one
    /// without a Text is left as it is.
    /// </summary>
    private static void Relabel(GameObject button, string text)
    {
        if (button.GetComponentInChildren<Platform.UI.Text>(includeInactive: true) is { } label) label.Value = text;
    }

    public static string GetDebugFpsCounterText(int current) => current switch
    {
        0 => "FpsCounter - OFF",
        1 => "FpsCounter - Simple",
        2 => "FpsCounter - Advanced",
        3 => "Memory - Simple",
        4 => "Memory - Advanced",
        5 => "Rendering process",
        _ => "???",
    };

    /// 1, 3, 10, 16 and round again; a value off the cycle goes back to 1.
    public static float NextFastMovement(float current)
    {
        // From 3, index 1 leads to index 2 and gives 10. From 16, index 3 gives 4 % 4 = 0 and so
        // 1. A stored 2 is not found, IndexOf returns -1, and the result is 1.
        var at = Array.IndexOf(FastMoves, current);
        return at < 0 ? FastMoves[0] : FastMoves[(at + 1) % FastMoves.Length];
    }

    public static void OnDebugFastMovement(GameObject button)
    {
        var next = NextFastMovement(Prefs.GetFloat(FastMovementKey, 1));
        Prefs.SetFloat(FastMovementKey, next);
        Relabel(button, "FastMove " + next.ToString(CultureInfo.InvariantCulture) + "x");
    }

    /// The next overlay mode; the advanced and rendering modes switch on the frame phases they show.
    public static void OnDebugFpsCounter(GameObject button)
    {
        // The 6 has to match the number of modes GetDebugFpsCounterText names, 0 to 5: from 5 the
        // next is 6 % 6 = 0, which is off. A new mode needs both changed.
        var mode = (Prefs.GetInt(FPSDisplay.ModeKey, 0) + 1) % 6;
        SetFpsCounter(mode);
        Relabel(button, GetDebugFpsCounterText(mode));
    }

    /// <summary>
    /// Saves the mode and keeps the FPS_ENABLED fact in step with it, true for 1 and above. Only
    /// modes 2 and 5 choose counters; the other modes leave the earlier choice as it was.
    /// </summary>
    public static void SetFpsCounter(int mode)
    {
        Prefs.SetInt(FPSDisplay.ModeKey, mode);
        GameplayFacts.get?.SetFact(Fact.FPS_ENABLED, mode > 0);
        if (mode == 2)
            FrameLatencyStats.get?.SetActiveCounters(FrameLatencyStats.Counter.FRAME, FrameLatencyStats.Counter.UPDATE, FrameLatencyStats.Counter.INITIALIZATIONS,
                FrameLatencyStats.Counter.RENDER_WHOLE, FrameLatencyStats.Counter.ON_GUI, FrameLatencyStats.Counter.PHYSICS);
        else if (mode == 5)
            FrameLatencyStats.get?.SetActiveCounters(FrameLatencyStats.Counter.RENDER_WHOLE, FrameLatencyStats.Counter.RENDER, FrameLatencyStats.Counter.CULLING,
                FrameLatencyStats.Counter.POST_PROCESS, FrameLatencyStats.Counter.FRAME);
    }

    public static void SwitchLogs(GameObject button)
    {
        // Anything but 1 counts as off, so with nothing stored the first press turns logging on.
        var on = Prefs.GetInt(DebugLogKey, 0) != 1;
        Prefs.SetInt(DebugLogKey, on ? 1 : 0);
        // Applies the switch at once; the stored value alone would not change the running log.
        Log.Enabled = on;
        Relabel(button, "Logs " + OnOff(on));
    }

    public static void OnDebugAutoSave(GameObject button) => Need<AutoSavingManager>("Auto Save", saving =>
    {
        saving.Enabled = !saving.Enabled;
        Relabel(button, "AutoSave " + OnOff(saving.Enabled));
    });

    /// <summary>
    /// Only ever turns edit mode on, and drops the TAVO steering fact with it.
    /// </summary>
    public static void OnDebugEditMode()
    {
        Engine.EditMode = true;
        GameplayFacts.get?.RemoveFact(Fact.TAVO_STEERING);
    }

    public static void OnSwitchSteeringType(GameObject button)
    {
        // Without the facts service the press changes nothing, and the label keeps its text.
        if (GameplayFacts.get is not { } facts) return;
        var tavo = !facts.FactExists(Fact.TAVO_STEERING);
        if (tavo) facts.AddFact(Fact.TAVO_STEERING, null);
        else facts.RemoveFact(Fact.TAVO_STEERING);
        Relabel(button, "Steering " + (tavo ? "TAVO" : "Normal"));
    }

    /// <summary>
    /// The label shows the flag as True or False, unlike the ON and OFF of the other switches.
    /// </summary>
    public static void TranslationsDebug(GameObject button) => Need<TranslationsManager>("Translations debug mode", texts =>
    {
        texts.debugMode = !texts.debugMode;
        Relabel(button, "Translations Debug: " + texts.debugMode);
    });

    /// A normal event: logged as information, which the error tracker does not count.
    public void ForceGrowth()
    {
        // Passes this page along with the event, so the method cannot be static like most handlers
        // here. It needs no manager itself, though its button is offered only when
        // DinoHabitatIncomeManager is present.
        UniversalEventsMagistral.Instance.RaiseEvent(new ForceAllGrowthEvent(), this, UniversalEventsMagistral.EventLifeTime.OneTime);
        Log.Info("Dinosaur growth forced from the developer tab.");
    }

    /// A thousand of every resource the crafting lists know, hidden ones too.
    public static void OnAddResources(GameObject button) => Need<CraftingManager>("Add resources", crafting =>
    {
        var items = PlayerData.get.playerItems;
        foreach (var resource in crafting.GetResourcesList(false)) items.AddToResources(resource.id, 1000);
        Relabel(button, "Added");
    });

    /// <summary>
    /// Gives the resources first, then 99 of each craftable recipe, then finishes each quest on the
    /// global world list. A missing quest manager or list falls back to an empty one, so the rest
    /// still takes effect.
    /// </summary>
    public static void OnDebugCrafting(GameObject button) => Need<CraftingManager>("Unlock crafting", crafting =>
    {
        // This call labels the button "Added"; the Relabel at the end has to come after it for
        // "Unlocked" to be what remains.
        OnAddResources(button);
        var player = PlayerData.get;
        foreach (var recipe in crafting.GetCraftableList()) player.playerItems.AddToCraftables(recipe.id, 99);
        foreach (var quest in Manager.GetIfPresent<QuestManager>()?.globalWorldQuestList?.quests ?? []) player.playerQuests.OnQuestFinish(quest.id);
        Relabel(button, "Unlocked");
    });
}
