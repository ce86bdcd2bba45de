using Common.Facts;
using Common.Managers;
using States;

namespace Gameplay;

/// The HUD's pony level bar, handed back to the care whenever the gameplay screen is current again. It shows only
/// while the player has a pony: a player without one has no pony level to read.
public class PetSystemLevelBarModule : GameplayModule
{
    public PetSystemManager? petSystemManager;

    public override Fact[] listenedFacts => [Fact.STATE_CHANGED];

    public override bool CanBeShown() => petSystemManager != null && petSystemManager.CheckIfPetSpawned();

    public override void Init()
    {
        petSystemManager = Manager.GetIfPresent<PetSystemManager>();
        base.Init();
        UpdateReferences();
    }

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        base.OnFactsChanged(changedFacts);
        GameObject.SetActive(CanBeShown());
        if (petSystemManager != null && Manager.GetIfPresent<StateMachineManager>()?.IsCurrentStateA<GameplayState>() == true) UpdateReferences();
    }

    public void UpdateReferences()
    {
        if (petSystemManager != null) petSystemManager.PetLevelBar = GetComponentInChildren<PetLevelBar>(true);
    }
}
