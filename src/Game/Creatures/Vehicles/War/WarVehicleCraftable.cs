using System.Globalization;
using Common.Managers;
using States;
using Tessaly;

namespace Gameplay;

/// A survival war vehicle kept as an item: using it makes one vehicle beside the player and seats the player in it.
/// Each item has at most one vehicle in the world: one made from it before is put away first, and its hit points go
/// to the new one, as do those of one rescued from below the world. A spawn takes the item; a vehicle put away gives
/// it back. Some kinds rest between uses.
public abstract class WarVehicleCraftable : Behaviour, ICustomCraftingItem
{
    /// When each item of a kind may be used again: from the use to the end of its rest, in seconds of this run.
    private static readonly Dictionary<(Type Kind, int Id), (float From, float Until)> restUntil = [];

    /// The word of the kind's texts and of its key for handed-over hit points.
    protected abstract string Kind { get; }

    /// How the kind is named in the text that refuses a second one.
    protected abstract string KindName { get; }

    /// Seconds an item of this kind rests after a use; 0 for none.
    protected virtual float SpawnCooldown => 0f;

    /// Whether the hit points of the vehicle put away go to the new one.
    protected virtual bool CarriesHitPoints => true;

    /// This kind's vehicle among the object and its parents, if any.
    protected abstract VehicleController? KindIn(GameObject holder);

    public void OnCraftAction()
    {
    }

    public void OnUseAction(int craftableId)
    {
        if (SecondsOfRestLeft(craftableId) is > 0 and var left)
        {
            var wait = TranslationsManager.Translate(Kind + ".spawn.colldown", "You must wait {0}sec to use this " + KindName);
            ToastManager.ShowToast(wait.Replace("{0}", left.ToString("F0", CultureInfo.InvariantCulture), StringComparison.Ordinal));
            return;
        }
        var avatar = PlayerGraphic.controlledPlayerInstance;
        if (avatar != null && KindIn(avatar.GameObject) != null)
        {
            var text = TranslationsManager.Translate("has." + Kind + ".already", "Leave your current " + KindName + " first!");
            ToastManager.ShowToast(text.ToUpperInvariant());
            return;
        }
        var keptHp = PutAwayEarlier(craftableId);
        Manager.GetIfPresent<StateMachineManager>()?.PopStatesUntil<GameplayState>();
        var template = GetComponentInChildren<VehicleController>(true);
        var movement = avatar != null ? avatar.GetComponentInParent<PlayerMovement>() : null;
        if (template == null || movement?.SpawnAndMountVehicle(template) is not { } spawned)
        {
            OnNothingSpawned(craftableId);
            return;
        }
        PlayerData.get.playerItems.AddCraftable(craftableId, -1);
        OnSpawned(craftableId);
        var health = spawned.GetComponentInChildren<Health>();
        if (health != null && keptHp > 0) health.hp = keptHp;
        HandOverRescuedHp(craftableId, spawned, health);
    }

    /// Nothing could be made: no place for it by the player.
    protected virtual void OnNothingSpawned(int craftableId)
    {
    }

    /// The new vehicle stands and the player sits in it.
    protected virtual void OnSpawned(int craftableId) => StartRest(craftableId);

    protected void StartRest(int craftableId)
    {
        if (SpawnCooldown <= 0) return;
        var now = Time.UnscaledElapsed;
        restUntil[(GetType(), craftableId)] = (now, now + SpawnCooldown);
    }

    /// A rest that began later than now belongs to an earlier run of the clock and is over.
    private float SecondsOfRestLeft(int craftableId)
    {
        if (!restUntil.TryGetValue((GetType(), craftableId), out var rest)) return 0f;
        var now = Time.UnscaledElapsed;
        return rest.From <= now ? rest.Until - now : 0f;
    }

    /// The vehicle made from this item before, put away with its hit points (whole) and its item given back.
    private int PutAwayEarlier(int craftableId)
    {
        var earlier = GameObject.FindObjectsByType<VehicleController>()
            .FirstOrDefault(v => v.GameObject.Name == GameObject.Name && KindIn(v.GameObject) != null);
        if (earlier == null) return 0;
        var health = earlier.GetComponentInParent<Health>();
        var hp = health != null && CarriesHitPoints ? (int)health.hp : 0;
        EngineObject.Destroy(health != null ? health.GameObject : earlier.GameObject);
        PlayerData.get.playerItems.AddCraftable(craftableId, 1);
        return hp;
    }

    private static void HandOverRescuedHp(int craftableId, GameObject spawned, Health? health)
    {
        var key = SurvivalVehicle.SavedHpKey(spawned.GetComponentInChildren<VehicleController>(), craftableId);
        var prefs = WorldPrefs.get;
        if (!prefs.HasKey(key)) return;
        var hp = prefs.GetFloat(key, 0);
        prefs.DeleteKey(key);
        if (health != null) health.hp = hp;
    }
}
