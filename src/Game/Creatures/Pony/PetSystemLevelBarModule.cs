using Common.Facts;
using Common.Managers;
using States;

namespace Gameplay;

/// The HUD's pony level bar, handed back to the care whenever the gameplay screen is current again.
public class PetSystemLevelBarModule : GameplayModule
{
    public PetSystemManager? petSystemManager;

    public override Fact[] listenedFacts => [Fact.STATE_CHANGED];

    public override void Init()
    {
        base.Init();
        petSystemManager = Manager.GetIfPresent<PetSystemManager>();
        UpdateReferences();
    }

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        base.OnFactsChanged(changedFacts);
        if (petSystemManager != null && Manager.GetIfPresent<StateMachineManager>()?.IsCurrentStateA<GameplayState>() == true) UpdateReferences();
    }

    public void UpdateReferences()
    {
        if (petSystemManager != null) petSystemManager.PetLevelBar = GetComponentInChildren<PetLevelBar>(true);
    }
}
