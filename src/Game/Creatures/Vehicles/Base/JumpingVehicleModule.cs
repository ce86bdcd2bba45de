/*
 * Follows the in-vehicle fact: on a change, a jumpable vehicle is taken from the fact's context
 * and the button shown, or the button is hidden when the context has no object. Button and Space
 * both end in JumpButton, which calls Jump on the remembered vehicle.
 */
using Common.Facts;
using Gameplay;
using Platform.Input;
using Platform.UI;
using Tessaly;

namespace States;

/// The jump button while driving a vehicle that can jump; Space presses it on the desktop.
public class JumpingVehicleModule : GameplayModule
{
    public Button? jumpButton;
    public VehicleController? vehicle;

    public override Fact[] listenedFacts => [Fact.IN_VEHICLE];

    public override void Init()
    {
        base.Init();
        if (jumpButton != null) SetListenerToButton(jumpButton, JumpButton);
        // Starts hidden unless the player is already in a vehicle; OnFactsChanged decides from
        // then on.
        if (GameplayFacts.get is not { } facts || !facts.FactExists(Fact.IN_VEHICLE)) Hide();
    }

    public void JumpButton()
    {
        if (vehicle != null) vehicle.Jump();
    }

    protected override void OnUpdate()
    {
        if (Input.GetKeyDown(KeyCode.Space)) JumpButton();
    }

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        var context = GameplayFacts.get?.GetFactContext<InteractiveObjectContext>(Fact.IN_VEHICLE);
        if (context?.obj == null)
        {
            Hide();
            return;
        }
        var driven = context.obj.GetComponent<VehicleController>();
        if (driven == null || !driven.jumpable) return;
        vehicle = driven;
        Show();
    }
}
