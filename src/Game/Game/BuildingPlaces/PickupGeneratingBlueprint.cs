/*
 * Runs a cycle of countdown, grown pickup and collection for one building. Init looks up the
 * pickup, sets up the marker and starts Countdown, which calls SpawnPickup once the stored time is
 * reached. Collection reaches OnPickupPickedUp as a broadcast event, matched by position, and that
 * starts the next countdown. The ready time and two flags live in the preferences, so Init can
 * resume a wait or put back a pickup that was already grown.
 */
using System.Globalization;
using Common.Managers;
using Common.Utils;
using Platform.Diagnostics;
using Platform.Storage;
using UEM;

namespace Gameplay;

/// A built spot that grows one pickup, waits until it is collected, then counts down and grows the next. The timer
/// is on the wall clock and kept in the preferences, so it runs on while the game is closed.
public class PickupGeneratingBlueprint : Behaviour
{
    public const string UnlockTimeKey = "pickup.generating.bl.";
    public const string SpawnedKey = "pickup.spawned.blueprint.";
    public const string StartedKey = "pickup.spawning.started.blueprint.";
    /// <summary>
    /// Whole seconds only: writing a time drops its fraction. Stored values are read back with this
    /// exact pattern, so changing it makes existing timers unreadable.
    /// </summary>
    public const string TimePattern = "yyyy-MM-dd HH:mm:ss";

    /// <summary>
    /// Compared with squared distances, so points count as one when they lie less than 0.00001
    /// apart.
    /// </summary>
    private const float SamePointSquared = 1e-10f;

    public SinglePickupData? pickupToSpawn;
    public Vector3 pickupSpawnPosition;
    public PickupGenerationMarker? marker;
    public BlueprintStaticPlace? staticPlace;
    public bool pickupSpawned;
    public bool initialized;
    public SinglePickup? pickupInst;
    private TimeSpan? resourceGeneratingDuration;
    private string blueprintName = "";

    /// <summary>
    /// Rounding to whole blocks keeps the key steady against tiny position differences. Block (1,
    /// 2, 3) gives 1 ^ 32 ^ 0 ^ 0 ^ 805306368 = 805306401.
    /// </summary>
    private string PositionKey => PositionHash(Vector3Int.RoundToInt(Transform.Position)).ToString(CultureInfo.InvariantCulture);

    private string TimeKey
    {
        get
        {
            // The object's name is part of this key, while the flags depend on the position alone.
            // The text must keep its exact form, such as "(1, 2, 3)" followed by the name, or
            // stored timers are no longer found.
            var p = Vector3Int.RoundToInt(Transform.Position);
            var text = string.Format(CultureInfo.InvariantCulture, "({0}, {1}, {2})", p.X, p.Y, p.Z) + GameObject.Name;
            return UnlockTimeKey + PlaceHash(text).ToString(CultureInfo.InvariantCulture);
        }
    }

    /// When the next pickup is ready; a spot that never stored one (or stored something unreadable) is ready now.
    public DateTime unlockTime
    {
        get
        {
            var text = Prefs.GetString(TimeKey);
            // The stored text carries no zone, so it is read as UTC to match the UTC times written
            // by this class.
            if (DateTime.TryParseExact(text, TimePattern, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var time))
                return DateTime.SpecifyKind(time, DateTimeKind.Utc);
            // Storing the present time makes later reads return the same moment instead of a new
            // one each time.
            var now = WallClock.UtcNow;
            Prefs.SetString(TimeKey, now.ToString(TimePattern, CultureInfo.InvariantCulture));
            return now;
        }
        set
        {
            Prefs.SetString(TimeKey, value.ToString(TimePattern, CultureInfo.InvariantCulture));
            Prefs.Save();
        }
    }

    /// <summary>
    /// Zero or negative once the pickup is due, for instance after a long time away.
    /// </summary>
    public TimeSpan timeLeftToActivate => unlockTime - WallClock.UtcNow;

    public bool hasStartedGenerating
    {
        get => Prefs.GetInt(StartedKey + PositionKey) == 1;
        set => SetFlag(StartedKey + PositionKey, value);
    }

    public bool hasSpawnedPickup
    {
        get => Prefs.GetInt(SpawnedKey + PositionKey) == 1;
        set => SetFlag(SpawnedKey + PositionKey, value);
    }

    private static void SetFlag(string key, bool value)
    {
        Prefs.SetInt(key, value ? 1 : 0);
        Prefs.Save();
    }

    /// <summary>
    /// Looked up on first use and then kept for the life of this component. Init must have set the
    /// blueprint name before that, as the lookup goes by name.
    /// </summary>
    private TimeSpan GeneratingDuration =>
        resourceGeneratingDuration ??= TimeSpan.FromSeconds(Manager.GetIfPresent<PickupGeneratingBlueprintsManager>()?.GetPickupSpawningDuration(blueprintName)
                                                            ?? PickupGeneratingBlueprintsManager.DefaultSpawnSeconds);

    public void Init(BlueprintStaticPlace blueprintPlace)
    {
        // The flag is set only at the end, so a call that stopped early for want of a manager or
        // pickup data can be repeated.
        if (initialized) return;
        staticPlace = blueprintPlace;
        var manager = Manager.GetIfPresent<PickupGeneratingBlueprintsManager>();
        if (manager == null)
        {
            Log.Error("Pickup Generating Blueprints Manager Missing!");
            return;
        }
        blueprintName = blueprintPlace.GetBlueprint()?.dataName ?? blueprintPlace.predefiniedBlueprint;
        pickupToSpawn = manager.GetPickupData(blueprintName);
        if (pickupToSpawn == null) return;
        // Only a spot never started before gets a fresh time. It is due at once, so its first
        // pickup comes at the first check of the countdown rather than after a full growing time.
        if (!hasStartedGenerating)
        {
            unlockTime = WallClock.UtcNow;
            hasStartedGenerating = true;
        }
        var markerObject = manager.pickupGeneratingMarkerTemplate?.Invoke() ?? new GameObject("Pickup marker");
        markerObject.Transform.SetParent(Transform, false);
        marker = markerObject.GetComponent<PickupGenerationMarker>() ?? markerObject.AddComponent<PickupGenerationMarker>();
        marker.Init(pickupToSpawn);
        // Placed before any pickup is spawned, because SpawnPickup takes its point from the
        // marker.
        markerObject.Transform.Position = blueprintPlace.Marker?.Transform.Position ?? Transform.Position;
        UniversalEventsMagistral.Instance.RegisterForEvent<Events.SinglePickupPickedUpEvent>(OnPickupPickedUp,
            UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
        UniversalEventsMagistral.Instance.RegisterForEvent<BlueprintDestroyEvent>(OnBlueprintDestroyed,
            UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
        StopAllRoutines();
        StartRoutine(Countdown());
        marker.SetMarkerActive(true);
        // A pickup grown in an earlier run and not collected comes back at once. The countdown
        // already started does no harm, as its own SpawnPickup call finds the pickup there and
        // returns.
        if (hasSpawnedPickup) SpawnPickup();
        // The map shows whether a grown pickup waits here.
        if (BlueprintsToMapDisplays.AddDisplay(Transform, blueprintName) is DisplayOnMapMultipleVariants variants)
            variants.GetVariantIndex = () => pickupSpawned ? 1 : 0;
        initialized = true;
    }

    /// <summary>
    /// Refreshes the text about once a second and ends after one spawn. The wait comes before the
    /// check, so even an overdue pickup appears about a second after the start.
    /// </summary>
    private IEnumerator Countdown()
    {
        var nextIn = BlueprintTexts.Get("pickup.generation.next.in", "NEXT IN: \n");
        while (true)
        {
            if (marker?.countdownTimer != null) marker.countdownTimer.Text = nextIn + TimeUtils.GetTimeString(timeLeftToActivate);
            yield return new WaitForSeconds(1f);
            if (timeLeftToActivate > TimeSpan.Zero) continue;
            SpawnPickup();
            yield break;
        }
    }

    public void SpawnPickup()
    {
        // Keeps one pickup per cycle, since both Init and the countdown can ask for it.
        if (pickupSpawned || pickupToSpawn == null) return;
        // The marker's spawn point comes first, then the marker itself, then the building. The
        // result is kept because collection is recognised by this position.
        pickupSpawnPosition = marker?.pickupSpawnPoint?.Position ?? marker?.Transform.Position ?? Transform.Position;
        pickupInst = pickupToSpawn.Init(pickupSpawnPosition);
        pickupSpawned = true;
        hasSpawnedPickup = true;
        // Hides only the countdown and the model; the marker object stays for the next cycle.
        marker?.SetMarkerActive(false);
    }

    public void OnPickupPickedUp(EventContext context)
    {
        // The event is raised for other pickups too, so only one lying at this spot's spawn point
        // counts.
        if (context.EventObject is not Events.SinglePickupPickedUpEvent picked || Vector3.DistanceSquared(picked.location, pickupSpawnPosition) >= SamePointSquared) return;
        // The new time has to be stored before Countdown restarts, or the routine would see the
        // old, expired one and spawn again after a second.
        unlockTime = WallClock.UtcNow + GeneratingDuration;
        hasSpawnedPickup = false;
        pickupSpawned = false;
        marker?.SetMarkerActive(true);
        staticPlace?.Marker?.SetActive(false);
        StopAllRoutines();
        StartRoutine(Countdown());
    }

    /// Gone with its blueprint; the stored timer stays, so a building put up again on the spot carries on.
    public void OnBlueprintDestroyed(EventContext context)
    {
        // Every destroyed blueprint is announced here, so its position is compared with that of
        // this building's own blueprint.
        if (context.EventObject is not BlueprintDestroyEvent destroyed || staticPlace?.GetBlueprint() is not { } own) return;
        if (Vector3.DistanceSquared(destroyed.destroyed.position.ToVector3(), own.position.ToVector3()) >= SamePointSquared) return;
        if (marker != null) Destroy(marker.GameObject);
        Destroy(this);
    }

    /// <summary>
    /// Takes the marker and a waiting pickup out of the world but leaves the preferences alone, so
    /// a stored spawned flag brings the pickup back at the next Init.
    /// </summary>
    protected override void OnDestroy()
    {
        UniversalEventsMagistral.Instance.UnregisterForEvent<Events.SinglePickupPickedUpEvent>(OnPickupPickedUp);
        UniversalEventsMagistral.Instance.UnregisterForEvent<BlueprintDestroyEvent>(OnBlueprintDestroyed);
        if (marker) Destroy(marker!.GameObject);
        if (pickupInst) Destroy(pickupInst!.GameObject);
    }

    /// The key of a spot's timer: a fixed two-lane text hash, the same in every run of the game.
    public static int PlaceHash(string text)
    {
        // Overflow is expected and must wrap. The result names stored timers, so any change to the
        // arithmetic loses them.
        unchecked
        {
            var a = 5381;
            var b = 5381;
            // Characters at even indexes feed the first lane and those at odd indexes the second:
            // in "(1, 2, 3)" the "(" goes to a and the "1" to b. A null character ends the text
            // early.
            for (var i = 0; i < text.Length && text[i] != '\0'; i += 2)
            {
                a = (a * 33) ^ text[i];
                if (i + 1 >= text.Length || text[i + 1] == '\0') break;
                b = (b * 33) ^ text[i + 1];
            }
            return a + b * 1566083941;
        }
    }

    /// The key of a spot's flags, from its whole-block position.
    public static int PositionHash(Vector3Int p) => p.X ^ (p.Y << 4) ^ (p.Y >> 28) ^ (p.Z >> 4) ^ (p.Z << 28);
}
