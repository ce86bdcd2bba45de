/*
 * Borrows the controlled player's model for the preview when the tab is set up, puts chosen parts
 * on it, and gives it back through EndRepresentation when the tab is disabled or destroyed.
 */
using GameUI;

namespace Gameplay;

/// The player's tab: the player's own model borrowed into the flow's preview while the tab is shown.
public class TabInfoPlayer : CustomizationTabInfo
{
    public bool hideBody;
    public HumanRepresentation? humanRep;
    public Vector3 playerOffset = new(-1.8f, -0.4f, 3.4f);

    public override void SetupRepresentation()
    {
        // A second setup while the model is still borrowed changes nothing.
        if (humanRep != null) return;
        hideBody = HumanRepresentation.PlayHidesBody();
        humanRep = HumanRepresentation.OfControlledPlayer(camera, Place);
    }

    /// Expects a body part and an index.
    public override void UpdateRepresentation(IReadOnlyList<object> args)
    {
        // Arguments of another shape or count are ignored. Without a borrowed model the choice
        // goes to the controlled player itself.
        if (args is not [BodyPart part, int index]) return;
        ChosenLook.Wear(humanRep?.graphic ?? PlayerGraphic.controlledPlayerInstance, part, index);
    }

    public override void DisableRepresentation() => EndRepresentation();

    public override void DestroyRepresentation() => EndRepresentation();

    private void Place(GameObject model) => ModelPreviewCamera.Place(camera, model, playerOffset, rotator);

    private void EndRepresentation()
    {
        // Clearing humanRep makes a second call harmless, as when a disable is followed by a
        // destroy. The body is hidden again only if play hid it at setup.
        if (humanRep != null)
        {
            humanRep.UIModeOff();
            humanRep = null;
            if (hideBody) PlayerGraphic.controlledPlayerInstance?.HideBodyAndLegs();
        }
        camera?.SetFilming(false);
    }
}
