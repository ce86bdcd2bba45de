using Common.GameUI;
using Gameplay;
using Tessaly;

namespace States;

/// The survival HUD's look stick: hands itself to the player's stick aiming while it shows.
public class SurvivalLookStickModule : GameplayModule
{
    public AnalogController? analog;
    public SimpleRepeatButton? analogButton;

    private SurvivalAnalogInput? handedTo;

    // The HUD may show before the survival world has armed its player, so the stick is handed over once it has.
    protected override void OnUpdate()
    {
        if (handedTo != null && handedTo) return;
        handedTo = PlayerMovement.instance?.GetComponent<SurvivalAnalogInput>();
        Hand(true);
    }

    // Hidden with the HUD, the drag look has the view to itself again.
    protected override void OnDisable()
    {
        Hand(false);
        handedTo = null;
    }

    private void Hand(bool active)
    {
        if (handedTo == null || !handedTo || analog == null || analogButton == null) return;
        handedTo.SetAnalog(analog, analogButton);
        handedTo.SetActive(active);
    }
}
