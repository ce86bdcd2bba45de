using Common.Managers;
using Gameplay;

namespace QuestSystems.Adventure;

/// The portals of the adventure, one entry per world by its place in the worlds list. Gathering what the current
/// world's portal asks finishes the portal's quest.
public class PortalDataHolder : Behaviour
{
    public List<PortalData?> portalData = [];

    private PlayerItems? watched;

    /// The current world's portal, when it has one.
    public PortalData? CurrentEntry
    {
        get
        {
            var index = SavedWorldManager.Current?.currentWorldDataIndex ?? 0;
            return index >= 0 && index < portalData.Count ? portalData[index] : null;
        }
    }

    protected override void OnEnable()
    {
        Unwatch();
        watched = PlayerData.get.playerItems;
        watched.onResourceChanged -= OnPlayerResourcesChanged;
        watched.onResourceChanged += OnPlayerResourcesChanged;
    }

    protected override void OnDisable() => Unwatch();

    public bool CanPlayerUsePortal() => CurrentEntry?.CanPlayerUsePortal() ?? false;

    public void GiveNeededItems() => CurrentEntry?.GivePlayerNeededItems();

    public bool IsItemAPortalItem(int id) => portalData.Any(entry => entry != null && entry.neededResources.Any(r => r.id == id));

    public void OnPlayerResourcesChanged(int id, int count)
    {
        var entry = CurrentEntry;
        if (entry == null) return;
        var manager = Manager.GetIfPresent<AdventureQuestManager>();
        var quest = manager?.GetQuest(entry.portalQuestId);
        if (quest == null || !entry.CanPlayerUsePortal() || quest.QuestState > EQuestState.partiallyDone) return;
        quest.SetState(EQuestState.done);
        quest.GrantReward();
        manager!.Save();
    }

    private void Unwatch()
    {
        if (watched != null) watched.onResourceChanged -= OnPlayerResourcesChanged;
        watched = null;
    }
}
