using Common.Managers;
using QuestSystems.Adventure;

namespace Gameplay;

/// An animal of an adventure quest: it may be put on the list of those the player is allowed to tame, never drains
/// or goes wild, and gives an item when tamed. Its quest object lets it go once the player holds that item.
public class PettableAdventure : Pettable, IPettable
{
    /// The item given on taming; below 0, none.
    public int itemidToGive = -1;
    public bool canBeTamed = true;

    protected override void Start()
    {
        if (canBeTamed) AddToWhiteList();
        ShowHideMob();
    }

    // A quest animal is no pet of the registry, so its position is never filed.
    protected override void Update() => UpdateTameProgress();

    public override void UpdateTameProgress()
    {
    }

    public override void OnTamed() => GiveItem();

    public virtual void AddToWhiteList() => Manager.GetIfPresent<PetManager>()?.AddToAllowedPets(this);

    public virtual void ShowHideMob()
    {
        if (OwnedCount() >= 1) MarkQuestDone();
    }

    public virtual void GiveItem()
    {
        if (itemidToGive >= 0) new RewardBase(ERewardType.ItemReward, itemidToGive, 1).Grant(null);
        MarkQuestDone();
    }

    protected int OwnedCount() =>
        PlayerData.get.playerItems.GetResourcesList().FirstOrDefault(r => r.id == itemidToGive)?.count ?? 0;

    protected void MarkQuestDone() => GetComponent<QuestWorldObjectBase>()?.OnQuestUpdate(EQuestState.done);
}
