using Common.Facts;
using Common.Managers;
using States;

namespace Gameplay;

/// The pony's care buttons, one per stat, shown while the player stands in front of the pony.
public class PetSystemModule : GameplayModule
{
    public PetSystemManager? petSystemManager;
    public List<PetStatTemplate> petStatTemplates = [];
    public GameObject? buttonTemplate;

    public override Fact[] listenedFacts => [Fact.IN_FRONT_OF_PET];

    /// Hidden before the base start applies the facts, so a HUD built in front of the pony shows its buttons.
    public override void Init()
    {
        petSystemManager = Manager.GetIfPresent<PetSystemManager>();
        petStatTemplates = petSystemManager?.petStatTemplates ?? [];
        DisableModule();
        SetupButtons();
        base.Init();
    }

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        base.OnFactsChanged(changedFacts);
        if (GameplayFacts.get?.FactExists(Fact.IN_FRONT_OF_PET) == true) EnableModule();
        else DisableModule();
    }

    public void EnterMinigame(PetStatTemplate template) => petSystemManager?.EnterMinigameState(template);

    public void EnableModule() => GameObject.SetActive(true);

    public void DisableModule() => GameObject.SetActive(false);

    public void SetupButtons()
    {
        if (buttonTemplate == null) return;
        foreach (var template in petStatTemplates)
        {
            var copy = Instantiate(buttonTemplate);
            copy.Transform.SetParent(Transform, worldPositionStays: false);
            copy.SetActive(true);
            copy.GetComponent<PetStatButton>()?.SetupButton(this, template);
        }
    }
}
