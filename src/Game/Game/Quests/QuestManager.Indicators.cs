using Common.Managers;
using Common.Pools;

namespace Gameplay;

public partial class QuestManager
{
    public SpawnerPool? indicatorPool;
    public GameObject? questIndicatorTemplate;
    public Dictionary<string, List<GameObject>> indicatorConnectedToQuests = new(StringComparer.Ordinal);

    protected void InitIndicators()
    {
        if (questIndicatorTemplate != null) indicatorPool = new SpawnerPool("questIndicators", questIndicatorTemplate);
    }

    /// Every creature about shows a marker exactly while a visible world quest still wants something of it.
    public void CheckMobsIndicatorState()
    {
        foreach (var mob in Manager.GetIfPresent<MobsManager>()?.spawnedMobs ?? []) HandleMobIndicator(mob);
    }

    public void HandleMobIndicator(GameObject mob)
    {
        var human = mob.GetComponent<HumanMob>();
        if (human != null) HandleIndicatorsForHuman(human);
        else if (mob.GetComponent<AnimalMob>() is { } animal) HandleIndicatorsForAnimal(animal);
    }

    public void HandleIndicatorsForHuman(HumanMob human)
    {
        if (ShouldHumanHaveIndicator() is { } quest) human.SetQuestIndicator(quest);
        else human.RemoveQuestIndicator();
    }

    public void HandleIndicatorsForAnimal(AnimalMob animal)
    {
        var quest = ShouldMobHaveIndicator(animal.name ?? "", animal.IsTamed());
        if (quest != null && !animal.mountMode) animal.SetQuestIndicator(quest);
        else animal.RemoveQuestIndicator();
    }

    /// The last unfinished visible quest about talking or dancing with people.
    public Quest? ShouldHumanHaveIndicator() => LastUnfinished(q => q.type is QuestType.ChatXTimes or QuestType.ChatXPeople or QuestType.DanceXTimes);

    /// The last unfinished visible quest that asks for this animal, taming any animal, or petting.
    public Quest? ShouldMobHaveIndicator(string animalId, bool tamed) => LastUnfinished(q =>
        GetNeededParameter(q.type) == ParameterType.Animal
            ? !tamed && q.paramatersString is { Count: > 0 } names && names[0] == animalId
            : (q.type == QuestType.Tame && !tamed) || q.type == QuestType.PetXTimes);

    public GameObject? GetNewIndicatorObject(string connectedQuestId)
    {
        var indicator = indicatorPool?.Spawn(Vector3.Zero, Quaternion.Identity);
        if (indicator == null) return null;
        if (!indicatorConnectedToQuests.TryGetValue(connectedQuestId, out var handedOut)) indicatorConnectedToQuests[connectedQuestId] = handedOut = [];
        handedOut.Add(indicator);
        return indicator;
    }

    /// A marker given back leaves its quest's record, so a reused one is never taken back from its next creature.
    public void ReturnIndicator(GameObject indicator)
    {
        foreach (var handedOut in indicatorConnectedToQuests.Values) handedOut.Remove(indicator);
        indicator.Transform.SetParent(null, false);
        indicatorPool?.Despawn(indicator);
    }

    /// A quest that reached its steps takes back all its markers at once.
    public void RemoveIndicatorsForQuests(Quest quest)
    {
        if (!indicatorConnectedToQuests.Remove(quest.GenerateWorldId(), out var handedOut)) return;
        foreach (var indicator in handedOut.Where(i => i != null))
        {
            if (indicator.GetComponentInParent<Mob>() is { } holder && holder.questIndicator == indicator) holder.questIndicator = null;
            indicator.Transform.SetParent(null, false);
            indicatorPool?.Despawn(indicator);
        }
    }

    private Quest? LastUnfinished(Func<Quest, bool> matches)
    {
        var progress = PlayerData.get.playerQuests;
        return GetCurrentWorldQuests().LastOrDefault(q => matches(q) && progress.GetWorldQuestProgress(q.GenerateWorldId()) < q.stepsNeeded);
    }
}
