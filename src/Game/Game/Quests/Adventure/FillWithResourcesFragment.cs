/*
 * Builds one row for each resource the player holds that belongs on this page. Init reads the
 * player's items, keeps those whose portal status matches isPortalList and hands them to Fill,
 * which turns each into a row through InstantiateElement. Start calls Init itself only when
 * autoFillAtStart is set.
 */
using System.Globalization;
using Common.Managers;
using Gameplay;
using States;

namespace QuestSystems.Adventure;

/// The adventure menu's resource pages: the portal items on one, everything else the player holds on the other.
public class FillWithResourcesFragment : FillScrollListFragment<QuestItemObject>
{
    public bool isPortalList;
    public bool autoFillAtStart;

    protected override void Start()
    {
        if (autoFillAtStart) Init(null);
    }

    public override void Init(FragmentStartParameter? parameter)
    {
        base.Init(parameter);
        var portals = Manager.GetIfPresent<AdventureQuestManager>()?.portalDataHolder;
        // Without a portal holder no item counts as a portal item, so the portal page stays empty
        // and the other page lists everything.
        var taken = PlayerData.get.playerItems.GetResourcesList()
            .Where(r => (portals?.IsItemAPortalItem(r.id) ?? false) == isPortalList)
            .Select(r => new QuestItemObject(r))
            .ToList();
        Fill(taken);
    }

    public override void Fill(List<QuestItemObject>? list)
    {
        var crafting = Manager.GetIfPresent<CraftingManager>();
        foreach (var item in list ?? [])
        {
            var resource = item.Item;
            if (resource == null || RewardBase.silentItems.Contains(resource.id)) continue;
            var row = InstantiateElement().GetComponent<QuestItemElement>();
            if (row == null) continue;
            // The id doubles as the translation key's ending: resource 12 reads
            // "item.quest.name.12".
            row.FillWithInfo(resource.id.ToString(CultureInfo.InvariantCulture), crafting?.GetResourceImage(resource.id));
            row.SetText(resource.count.ToString(CultureInfo.InvariantCulture));
            row.SetItemId(resource.id);
        }
    }
}
