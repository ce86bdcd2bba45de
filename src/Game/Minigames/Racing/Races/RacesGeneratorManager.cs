/*
 * Decides which races stand in the world and where. Init loads the saved list and subscribes to
 * the race, level-up and craft-unload events; each gameplay start then redraws the markers and
 * tries to add races. New races pass through TryActivateNewRaces, which filters candidates, lets
 * AssignRacesLocations pick their points and spawns the markers. The shared activeRaces list is
 * what gets spawned, despawned and saved, and code that changes it during play raises
 * RacesChangedEvent, whose listener SaveRaces writes it out. A test world bypasses this and fills
 * the list with a showcase.
 */
using System.Collections;
using Common.Facts;
using Common.Managers;
using Common.Utils;
using Events;
using Gameplay;
using UEM;
using Platform.Diagnostics;
using Platform.Mathematics;
using Platform.Storage;
using States;
using Tessaly;

namespace Minigames.Racing;

/// Keeps the races offered in the world, places their markers in open districts, saves them and offers new ones.
public partial class RacesGeneratorManager : Manager, IGameCallbacksListener
{
    public const string spawnedRacesPrefsKey = "spawned.races";
    public const float ToastCheckSeconds = 1f;
    private static readonly Vector3 ShowcaseOrigin = new(0, 9, 0);
    private const float ShowcaseSpacing = 12f;

    public RaceGraphics? raceGraphicsTemplate;
    public RaceSpawnersList? raceSpawnersList;
    public List<Race> availableRaces = [];
    public List<ActiveRace> activeRaces = [];
    /// <summary>
    /// Stays true until the first normal gameplay start has finished, so races added up to then
    /// appear without a toast.
    /// </summary>
    public bool firstGameplayStarted = true;

    /// <summary>
    /// Looked up on first use and kept; while the lookup gives null, the next access tries again.
    /// </summary>
    private DistrictsManager? _districtManager;
    private DistrictsManager? Districts => _districtManager ??= GetIfPresent<DistrictsManager>();

    public override void Init()
    {
        var events = UniversalEventsMagistral.Instance;
        events.RegisterForEvent<RaceCompletedEvent>(OnRaceCompleted, UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
        events.RegisterForEvent<RacesChangedEvent>(SaveRaces, UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
        events.RegisterForEvent<LevelupEvent>(OnLevelUp, UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
        // The markers stand in the world: a minigame's own scene must not show them; the world's next start puts them back.
        events.RegisterForEvent<Events.CraftGameplayUnloadedEvent>(_ => DespawnRaces(activeRaces), UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
        GameplayFacts.get?.AddFactPersistent(Fact.ENERGY_MODE, null);
        GetIfPresent<GameCallbacksManager>()?.RegisterListener(this);
        LoadRaces();
    }

    /// <summary>
    /// Gives null for an index outside the list, which lets LoadRaces test a saved index without a
    /// range check of its own.
    /// </summary>
    public Race? RaceAt(int index) => index >= 0 && index < availableRaces.Count ? availableRaces[index] : null;

    /// Damaged text leaves the list empty; an entry whose race is gone from the list is dropped.
    public void LoadRaces()
    {
        if (!Prefs.HasKey(spawnedRacesPrefsKey)) return;
        var loaded = JSONHelper.TryDeserialize<List<ActiveRace>>(Prefs.GetString(spawnedRacesPrefsKey));
        if (loaded == null) Log.Warning($"Saved races could not be read: \"{Prefs.GetString(spawnedRacesPrefsKey)}\"");
        // An entry survives only if its index still points at a race in availableRaces, so the
        // order of that list matters to existing saves.
        activeRaces = (loaded ?? []).Where(entry => entry != null && RaceAt(entry.index) != null).ToList();
    }

    /// <summary>
    /// Runs as the listener of RacesChangedEvent; a change to activeRaces that raises no such event
    /// is not written by it.
    /// </summary>
    public void SaveRaces(EventContext context) =>
        ThreadedSaver.SerializeAndSetString(activeRaces, spawnedRacesPrefsKey, SerializationType.JsonHelper);

    public void OnGameplayStarted()
    {
        ShowSpawnPoints();
        if (ChunkData.testWorld)
        {
            ShowAllRaces();
            return;
        }
        // Markers from an earlier start may still stand, so they go before the same entries are
        // spawned again. New races come last because TryActivateNewRaces spawns its own additions;
        // running it earlier would spawn those twice.
        DespawnRaces(activeRaces);
        SpawnRaces(activeRaces);
        TryActivateNewRaces();
        firstGameplayStarted = false;
    }

    public void OnGameplayRestarted() => DespawnRaces(activeRaces);

    public void OnGameSavedFrequent() { }

    public void OnGameSavedInfrequent() { }

    public void OnLevelUp(EventContext context) => TryActivateNewRaces();

    public void OnRaceCompleted(EventContext context)
    {
        if (context.EventObject is RaceCompletedEvent completed)
        {
            var entry = activeRaces.Find(a => a.Race == completed.race);
            if (entry != null) activeRaces.Remove(entry);
        }
        // Raised even when no entry matched the completed race, so the list is saved after every
        // completion.
        UniversalEventsMagistral.Instance.RaiseEvent(new RacesChangedEvent(), this, UniversalEventsMagistral.EventLifeTime.OneTime);
    }

    public void TryActivateNewRaces()
    {
        var candidates = availableRaces.Where(r => r != null && r.CanBeSpawned()).ToList();
        if (candidates.Count == 0) return;
        // May return fewer entries than candidates, since a race without a usable point is left
        // out and can be tried again at the next start or level-up.
        var added = AssignRacesLocations(candidates);
        if (added.Count == 0) return;
        SpawnRaces(added);
        activeRaces.AddRange(added);
        UniversalEventsMagistral.Instance.RaiseEvent(new RacesChangedEvent(), this, UniversalEventsMagistral.EventLifeTime.OneTime);
        if (!firstGameplayStarted) StartRoutine(ToastWhenInWorld());
    }

    public List<ActiveRace> AssignRacesLocations(List<Race> races)
    {
        // A world without districts is open everywhere.
        var walled = Districts is { districts.Count: > 0 };
        // With districts present, only points inside an unlocked one are offered. A race's
        // customLocation does not pass through this filter.
        var free = (raceSpawnersList?.availableRacePoints ?? []).Where(p => !walled || Districts!.IsInsideUnlockedDistrict(p)).ToList();
        var used = activeRaces.Select(a => a.location).ToList();
        // Points held by active races are taken out first, so a random pick cannot land on one of
        // them.
        foreach (var point in used) free.Remove(point);
        var result = new List<ActiveRace>();
        foreach (var race in races)
        {
            Vector3 location;
            // A zero customLocation means the race has no fixed place and draws a random free
            // point.
            if (race.customLocation != Vector3.Zero)
            {
                if (used.Contains(race.customLocation)) continue;
                location = race.customLocation;
            }
            else
            {
                // With two free points and three races lacking a fixed place, the first two get a
                // point each and the third is skipped; the loop goes on because a later race may
                // have a fixed place.
                if (free.Count == 0) continue;
                location = free[GlobalRandom.Range(0, free.Count)];
            }
            // Both lists are updated within the loop, so later races in the same batch see this
            // point as taken.
            free.Remove(location);
            used.Add(location);
            result.Add(new ActiveRace(race, availableRaces.IndexOf(race), location));
        }
        return result;
    }

    public void SpawnRaces(List<ActiveRace> list)
    {
        // Without a template no marker appears, yet the entries remain in activeRaces.
        if (raceGraphicsTemplate == null) return;
        foreach (var entry in list) entry.SpawnRace(raceGraphicsTemplate);
    }

    public void DespawnRaces(List<ActiveRace> list)
    {
        foreach (var entry in list) entry.DespawnRace();
    }

    // A developer world shows every race, and every stage of a series, in rows.
    private void ShowAllRaces()
    {
        DespawnRaces(activeRaces);
        var showcase = new List<ActiveRace>();
        for (var i = 0; i < availableRaces.Count; i++)
        {
            // Races run along x and a series' stages along negative z: race 1 stands at (24, 9, 0)
            // and its stage 0 at (24, 9, -12). Stage entries carry the index of their series.
            var point = ShowcaseOrigin + new Vector3(ShowcaseSpacing * (i + 1), 0, 0);
            showcase.Add(new ActiveRace(availableRaces[i], i, point));
            if (availableRaces[i] is not RaceSeries series) continue;
            for (var j = 0; j < series.raceStages.Count; j++)
                showcase.Add(new ActiveRace(series.raceStages[j], i, point + new Vector3(0, 0, -ShowcaseSpacing * (j + 1))));
        }
        activeRaces = showcase;
        SpawnRaces(activeRaces);
    }

    private IEnumerator ToastWhenInWorld()
    {
        // Waits before the first check and repeats each second until the gameplay state is
        // current, so the toast does not show over another screen.
        do yield return new WaitForSecondsRealtime(ToastCheckSeconds);
        while (GetIfPresent<StateMachineManager>()?.IsCurrentStateA<GameplayState>() != true);
        ToastManager.ShowToast(TranslationsManager.Translate("races.spawned", "New Races Appeared!"));
    }
}
