using Common.Managers;
using Platform.Storage;

namespace States;

/// The crafting screen of a park: blueprint recipes unlocked for tickets beside the park's panel.
public partial class TicketsFragment : ProgressCraftingFragment
{
    public const string unlockListKey = "blueprints.unlocked.by.tickets";

    /// An absent, empty or unreadable list is empty.
    public static List<BlueprintUnlockStats> GetBlueprintsUnlockList()
    {
        var text = Prefs.GetString(unlockListKey, "");
        if (text.Length == 0) return [];
        try
        {
            return JsonUtility.FromJson<List<BlueprintUnlockStats>>(text) ?? [];
        }
        catch (System.Text.Json.JsonException)
        {
            return [];
        }
    }

    public static void SaveList(List<BlueprintUnlockStats> list) => Prefs.SetString(unlockListKey, JsonUtility.ToJson(list));

    public override void Init(FragmentStartParameter? parameter)
    {
        if (Manager.GetIfPresent<TicketsManager>()?.ticketFragmentResourcesTemplate is { } panel) resourcesTemplate = panel;
        base.Init(parameter);
    }

    public void OnAddTickets() => Manager.GetIfPresent<TicketsManager>()?.OnAddTickets();
}
