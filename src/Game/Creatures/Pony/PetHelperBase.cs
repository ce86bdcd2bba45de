namespace Gameplay;

/// One care screen's part of the animal's model: where the camera stands while it is open, and the props it shows.
public class PetHelperBase : Behaviour
{
    public Pet? pet;
    public PetStatTemplate? petStatTemplate;
    public GameObject? cameraPositionGO;
    public GameObject? toggleGO;

    protected override void Start() => OnMinigameExit();

    public virtual void Init(Pet pet, PetStatTemplate petStatTemplate)
    {
        this.pet = pet;
        this.petStatTemplate = petStatTemplate;
    }

    public virtual void OnMinigameEnter() => toggleGO?.SetActive(true);

    public virtual void OnMinigameExit() => toggleGO?.SetActive(false);

    public virtual void OnMinigameStateExited() => toggleGO?.SetActive(false);

    public virtual Type GetHelperType() => typeof(PetHelperBase);
}
