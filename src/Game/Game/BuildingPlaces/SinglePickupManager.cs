/*
 * Keeps a collected mark on each authored entry and stores the marked ones as a list of indexes.
 * Init loads the marks, gameplay start lays the entries still unmarked, and a restart removes the
 * laid objects. Collection arrives as an event carrying only a position, which OnPickedUp matches
 * to an entry before saving.
 */
using Common.Managers;
using Common.Utils;
using Platform.Storage;
using UEM;

namespace Gameplay;

/// Lays the world's authored pickups at every gameplay start and remembers, across runs, which were collected.
public partial class SinglePickupManager : Manager, IGameCallbacksListener
{
    public const string SaveKey = "pickedUp";

    /// Two points closer than this are one point.
    private const float SamePointSquared = 1e-10f;

    public SinglePickupsList pickupsList = DataAsset.Create<SinglePickupsList>();
    public readonly List<SinglePickup> instantiatedPickups = [];

    public override void Init()
    {
        UniversalEventsMagistral.Instance.RegisterForEvent<Events.SinglePickupPickedUpEvent>(OnPickedUp,
            UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
        Get<GameCallbacksManager>()?.RegisterListener(this);
        // The entries must already be in the list by now, because indexes without an entry are
        // dropped.
        Load();
    }

    /// Marks the collected pickups; indexes beyond the list are ignored, so a shorter list still loads.
    public void Load()
    {
        var indexes = UnreadableData.ReadPref(SaveKey, JSONHelper.Deserialize<List<int>>, "The collected pickups cannot be read; they count as not collected.");
        foreach (var index in indexes ?? [])
            if (index >= 0 && index < pickupsList.pickupDatas.Count) pickupsList.pickupDatas[index].pickedUp = true;
    }

    public void OnPickedUp(EventContext context)
    {
        if (context.EventObject is not Events.SinglePickupPickedUpEvent picked) return;
        // Pickups grown by buildings raise the same event; one that matches no authored point is
        // ignored.
        var entry = pickupsList.pickupDatas.Find(p => SamePoint(p.location, picked.location));
        if (entry == null) return;
        entry.pickedUp = true;
        Save();
    }

    public static bool SamePoint(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < SamePointSquared;

    public void Save()
    {
        // With entries 0 and 2 of three collected, [0, 2] is stored. Reordering the authored list
        // would therefore move the marks to other pickups.
        var indexes = Enumerable.Range(0, pickupsList.pickupDatas.Count).Where(i => pickupsList.pickupDatas[i].pickedUp).ToList();
        ThreadedSaver.SerializeAndSetString(indexes, SaveKey, SerializationType.JsonHelper);
    }

    public void SpawnPickups()
    {
        // An entry without pickup data, or whose kind cannot make an object, yields null and is
        // skipped.
        foreach (var entry in pickupsList.pickupDatas)
            if (!entry.pickedUp && entry.pickup?.Init(entry.location) is { } pickup) instantiatedPickups.Add(pickup);
    }

    public void DespawnPickups()
    {
        // A collected pickup may have destroyed its object already, so each one is tested first.
        foreach (var pickup in instantiatedPickups)
            if (pickup) Destroy(pickup.GameObject);
        instantiatedPickups.Clear();
    }

    public void OnGameplayStarted() => SpawnPickups();

    public void OnGameplayRestarted() => DespawnPickups();

    /// <summary>
    /// Nothing to do at game saves, as each collection is saved when it happens.
    /// </summary>
    public void OnGameSavedFrequent()
    {
    }

    public void OnGameSavedInfrequent()
    {
    }
}
