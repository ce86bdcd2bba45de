using Common.Managers;
using Platform.Storage;

namespace States;

/// The crafting screen of a park: blueprint recipes unlocked for tickets, with its resources panel always on top,
/// and a failed craft always offering resources for an ad.
public partial class TicketsFragment : CraftingFragment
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
        enableResourcesForAd = false;
        KeepResourcesOnTop();
    }

    public override void UpdateFragment()
    {
        base.UpdateFragment();
        KeepResourcesOnTop();
    }

    public override void SetState(State stateToActive, CrafttStartParameter parameter)
    {
        base.SetState(stateToActive, parameter);
        resourcesInstance?.Transform.SetAsLastSibling();
    }

    private void KeepResourcesOnTop()
    {
        if (resourcesInstance == null) return;
        resourcesInstance.SetActive(true);
        resourcesInstance.Transform.SetAsLastSibling();
    }

    public override void onCraft(int itemId)
    {
        enableResourcesForAd = true;
        base.onCraft(itemId);
        enableResourcesForAd = false;
    }

    public void OnAddTickets() => Manager.GetIfPresent<TicketsManager>()?.OnAddTickets();
}
