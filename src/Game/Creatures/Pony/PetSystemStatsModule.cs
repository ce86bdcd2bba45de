using Common.Facts;
using Common.Managers;
using States;

namespace Gameplay;

/// The HUD's row of the pony's stat gauges, linked to the stats again whenever the gameplay screen is back.
public class PetSystemStatsModule : GameplayModule
{
    public GameObject? iconsTemplate;
    public PetUIIconSpawner? iconSpawner;

    public override Fact[] listenedFacts => [Fact.STATE_CHANGED];

    public override void Init()
    {
        base.Init();
        if (iconsTemplate == null || iconSpawner != null) return;
        // Made in the module's place, as the loader makes modules: a row made loose and then moved in lay away from it.
        var row = Instantiate(iconsTemplate, Transform, false);
        row.SetActive(true);
        iconSpawner = row.GetComponentInChildren<PetUIIconSpawner>();
    }

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        base.OnFactsChanged(changedFacts);
        if (Manager.GetIfPresent<StateMachineManager>()?.IsCurrentStateA<GameplayState>() == true) UpdateReferences();
    }

    public void UpdateReferences() => iconSpawner?.UpdateReferences();
}
