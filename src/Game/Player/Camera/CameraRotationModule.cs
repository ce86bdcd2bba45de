/*
 * Reacts to fact changes by showing its object only while TAVO_STEERING is absent, then passing
 * rotateButton to the callback held in the MOVEMENT fact's context.
 */
using Common.GameUI;
using Common.Facts;
using GameUI;
using Tessaly;

namespace States;

/// The HUD's camera-rotation area, handed to the camera look input while the classic steering is on.
public class CameraRotationModule : GameplayModule
{
    private static readonly Fact[] Facts = [Fact.MOVEMENT, Fact.TAVO_STEERING, Fact.IN_BLUEPRINT_RANGE];

    public SimpleRepeatButton? rotateButton;

    public override Fact[] listenedFacts => Facts;

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        var facts = GameplayFacts.get;
        if (facts == null) return;
        var shown = !facts.FactExists(Fact.TAVO_STEERING);
        if (GameObject.ActiveSelf != shown) GameObject.SetActive(shown);
        if (!shown || rotateButton == null) return;
        // Runs on every notification while shown, so the callback can get the same button
        // repeatedly; without a MOVEMENT context nothing is handed over.
        facts.GetFactContext<CameraRotationContext>(Fact.MOVEMENT)?.setCameraRotationButton(rotateButton);
    }
}
