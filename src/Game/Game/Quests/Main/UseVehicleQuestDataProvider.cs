/*
 * Remembers in the preferences that a vehicle with the given template name was boarded.
 * GetProgress registers this provider for the IN_VEHICLE fact, and OnFactsChanged sets embarked
 * when the vehicle matches. Leaving the vehicle does not clear it.
 */
using Common.Facts;
using Platform.Storage;
using States;
using Tessaly;

namespace Gameplay.QuestsV2;

/// Whether the player has ever boarded the named vehicle; kept across restarts.
public class UseVehicleQuestDataProvider : MainQuestDataProvider, IFactChangedListener
{
    private static readonly Fact[] Listened = [Fact.IN_VEHICLE];

    public string vehicleName = "";
    /// <summary>
    /// Null until first read; after that the preferences are not read again, and the setter keeps
    /// both in step.
    /// </summary>
    private bool? _embarked;

    private string Key => "mainquest.vehicle.use." + vehicleName;

    public bool embarked
    {
        get => _embarked ??= Prefs.GetInt(Key, 0) == 1;
        set
        {
            _embarked = value;
            Prefs.SetInt(Key, value ? 1 : 0);
        }
    }

    public override bool supportEvents => true;

    public override float GetProgress()
    {
        GameplayFacts.get?.RegisterFactChangedListener(this, Listened);
        return embarked ? 1 : 0;
    }

    public override void RegisterCallback(Action<int> callback)
    {
    }

    public void OnFactsChanged(HashSet<Fact> facts)
    {
        var vehicle = GameplayFacts.get?.GetFactContext<InteractiveObjectContext>(Fact.IN_VEHICLE)?.obj;
        // One matching save transform among the vehicle's components is enough; without a vehicle
        // nothing changes.
        if (vehicle != null && vehicle.GetComponentsInChildren<AbstractSaveTransform>(true).Any(s => s.TemplateName == vehicleName)) embarked = true;
    }
}
