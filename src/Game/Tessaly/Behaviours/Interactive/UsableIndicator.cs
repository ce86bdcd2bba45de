/*
 * Shows a marker on an object until its use is recorded in the stored preferences. Awake registers
 * a callback in a shared static list and may spawn the marker at once. Interact stores the use and
 * then runs that list, so each registered indicator rereads its own key and drops its marker if it
 * is spent.
 */
using Platform.Storage;

namespace Tessaly;

/// Marks an interactive object until the player has used it once; the use is remembered for good.
public class UsableIndicator : Behaviour
{
    private const string KeyPrefix = "interacted.with.";

    public UsableIndicatorSingleConfig? usableIndicatorConfig;
    public Transform? indicatorHolder;
    public GameObject? usableIndicatorInstance;
    public bool canSpawnAfterInteraction;

    /// Run after every recorded use; every live indicator is on it, so objects sharing a name update together.
    public static readonly List<Action> checkAfterInteraction = [];

    private Action? check;

    /// <summary>
    /// Built from the object's name alone, so two objects both named "Door" share one record: using
    /// either marks both as used.
    /// </summary>
    private string Key => KeyPrefix + GameObject.Name;

    protected override void Awake()
    {
        var host = BlockBehaviourHost.Current;
        if (usableIndicatorConfig == null || host == null || !host.UsableIndicatorsEnabled)
        {
            // Only this component goes, not its object; check stays null, so OnDestroy has nothing
            // to unregister.
            Destroy(this);
            return;
        }
        check = CheckIfEnabled;
        checkAfterInteraction.Add(check);
        if (usableIndicatorConfig.spawnOnStart) SpawnIndicator();
    }

    protected override void OnDestroy()
    {
        if (check != null) checkAfterInteraction.Remove(check);
    }

    public bool HaveIteracted() => Prefs.GetInt(Key, 0) == 1;

    public void Interact()
    {
        Prefs.SetInt(Key, 1);
        // Runs over a copy, so a callback may add or remove entries without breaking the loop.
        foreach (var callback in checkAfterInteraction.ToArray()) callback();
    }

    public void SpawnIndicator()
    {
        if (usableIndicatorInstance) return;
        if (HaveIteracted() && !canSpawnAfterInteraction) return;
        var template = usableIndicatorConfig?.usableIndicatorTemplate;
        if (template == null) return;
        var holder = indicatorHolder ? indicatorHolder! : Transform;
        usableIndicatorInstance = EngineObject.Instantiate(template, holder, worldPositionStays: false);
    }

    public void DestroyIndicator()
    {
        if (usableIndicatorInstance) Destroy(usableIndicatorInstance!);
        // Cleared at once so that a later SpawnIndicator gets past its check for an existing
        // marker.
        usableIndicatorInstance = null;
    }

    public void CheckIfEnabled()
    {
        if (HaveIteracted() && !canSpawnAfterInteraction) DestroyIndicator();
    }
}
