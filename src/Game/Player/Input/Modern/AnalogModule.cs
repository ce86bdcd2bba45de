/*
 * Hands its stick to the shared analog input when a listened fact changes while the module is
 * enabled. When the steering context asks for jumps on the stick, it also gives the movement
 * context its two polling methods. From then on OnUpdate measures the press through StickJump, and
 * IsJumpPressed lets the same StickJump decide whether that press was a jump.
 */
using Common.Facts;
using Common.GameUI;
using States;
using Tessaly;

namespace ModernUI.States;

/// The modern HUD's stick with its jump button; always shown, it takes over jumping whenever the steering asks for it.
public class AnalogModule : GameplayModule
{
    private static readonly Fact[] Facts = [Fact.MAIN_ANALOG, Fact.TAVO_STEERING, Fact.MOVEMENT];

    public AnalogController? analog;
    public SimpleRepeatButton? analogButton;
    public SimpleRepeatButton? jumpButton;
    public MovementContext? movement;
    public readonly StickJump jump = new();

    public override Fact[] listenedFacts => Facts;

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        if (!this) return;
        var facts = GameplayFacts.get;
        if (facts == null) return;
        if (facts.GetFactContext<TavoContext>(Fact.TAVO_STEERING) is { jumpOnAnalog: true } && jumpButton != null)
        {
            movement = facts.GetFactContext<MovementContext>(Fact.MOVEMENT);
            if (movement != null)
            {
                // Methods are handed over, not values, so the receiver can read the state afresh
                // whenever it asks.
                movement.setFallButton(IsFallPressed);
                movement.setJumpButton(IsJumpPressed);
            }
        }
        if (Enabled) SetAnalogController();
    }

    public void SetAnalogController() => AnalogInputContext.Hand(analog, analogButton);

    protected override void OnUpdate() => jump.Track(jumpButton != null && jumpButton.pressed);

    /// <summary>
    /// A press of 0.2 s jumps once released; one of 0.35 s or more does not.
    /// </summary>
    public bool IsJumpPressed() => jump.Poll(jumpButton != null && jumpButton.pressed);

    public static bool IsFallPressed() => false;
}
