using Platform.Animation;

namespace Gameplay;

/// The one front through which the game shows, hides and dresses a person-like model, whichever avatar sits behind it.
public class PlayerGraphic : Behaviour
{
    /// The controlled player's model: the last one made that is not a non-player character.
    public static PlayerGraphic? controlledPlayerInstance;

    public AbstractPlayerGraphicController? playerGraphicController;

    public static PlayerGraphic? GetControlledPlayerInstance() => controlledPlayerInstance;

    public Animator? animator => playerGraphicController?.animator;

    public bool isNPC => playerGraphicController?.isNPC ?? false;

    /// The root of the visible model.
    public GameObject? graphicRepresentation => playerGraphicController?.graphicRepresentation;

    /// The same object as the visible model's root.
    public GameObject? mainBody => graphicRepresentation;

    protected override void Awake()
    {
        playerGraphicController = GetComponent<AbstractPlayerGraphicController>();
        if (playerGraphicController == null || playerGraphicController.isNPC) return;
        controlledPlayerInstance = this;
        playerGraphicController.LoadSavedClothes();
    }

    protected override void OnDestroy()
    {
        // The greedy mesher and the camera ask where the player stands; a gone model must not answer.
        if (controlledPlayerInstance == this) controlledPlayerInstance = null;
    }

    public bool IsOldPlayerGraphicController() => playerGraphicController?.GetType() == typeof(OldPlayerGraphicController);

    public OldPlayerGraphicController? GetOldPlayerGraphicController() => playerGraphicController as OldPlayerGraphicController;

    public void Grab(GameObject objectToGrab) => playerGraphicController!.Grab(objectToGrab);

    public void UnGrab() => playerGraphicController!.UnGrab();

    public void ShowHands() => playerGraphicController!.ShowHands();

    public void HideHands() => playerGraphicController!.HideHands();

    public void ShowBodyAndLegs() => playerGraphicController!.ShowBodyAndLegs();

    public void HideBodyAndLegs() => playerGraphicController!.HideBodyAndLegs();

    public void LoadSavedClothes() => playerGraphicController!.LoadSavedClothes();

    public void SaveClothesToPrefs() => playerGraphicController!.SaveClothesToPrefs();

    public void HidePlayerGraphic() => graphicRepresentation?.SetActive(false);

    public void ShowPlayerGraphic() => graphicRepresentation?.SetActive(true);
}
