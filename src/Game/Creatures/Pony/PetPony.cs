using Platform.Animation;

namespace Gameplay;

/// The pony proper: it stops wandering while it is cared for, and shows an effect when a stat goes up.
public class PetPony : Pet
{
    public AIcontrollerPet? petController;
    public Animator? statIncreaseAnimator;

    public override void Init(string givenName, bool firstInit)
    {
        base.Init(givenName, firstInit);
        petController = GetComponent<AIcontrollerPet>();
    }

    public override void EnteredCareState(PetStatTemplate template)
    {
        petController?.ToggleAI(false);
        petNameGO?.SetActive(false);
    }

    public override void ExitedCareState(PetStatTemplate template)
    {
        petController?.ToggleAI(true);
        petNameGO?.SetActive(true);
    }

    public override void OnAddStatValue(PetStatTemplate template)
    {
    }

    public void PlayStatIncreaseAnimation(string triggerName) => statIncreaseAnimator?.SetTrigger(triggerName);
}
