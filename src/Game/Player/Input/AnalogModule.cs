using Common.Facts;
using Common.GameUI;
using Tessaly;

namespace States;

/// The classic stick with its jump button: shown without the alternative steering, or with it when flying follows the camera.
public class AnalogModule : GameplayModule
{
    public const float KnobSizeWithJump = 120f;

    private static readonly Fact[] Facts = [Fact.MAIN_ANALOG, Fact.TAVO_STEERING, Fact.MOVEMENT];

    public AnalogController? analog;
    public SimpleRepeatButton? analogButton;
    /// The jump of the up and down buttons' module, which the stick shares.
    public SimpleRepeatArea? jumpButton;
    public MovementContext? movement;
    public readonly StickJump jump = new();

    public override Fact[] listenedFacts => Facts;

    /// Loaded as a module, the stick shares the jump button of the up and down buttons' module.
    public override void Init()
    {
        if (jumpButton == null) jumpButton = GameObject.FindFirstObjectByType<VerticalMovementModule>()?.jumpButton;
        base.Init();
    }

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        var facts = GameplayFacts.get;
        if (facts == null) return;
        var ctx = facts.GetFactContext<TavoContext>(Fact.TAVO_STEERING);
        var show = ctx == null || ctx.flyInCameraDirection;
        if (GameObject.ActiveSelf != show) GameObject.SetActive(show);
        if (ctx is { flyInCameraDirection: true } && movement == null && jumpButton != null)
        {
            movement = facts.GetFactContext<MovementContext>(Fact.MOVEMENT);
            if (movement != null)
            {
                movement.setFallButton(IsFallPressed);
                movement.setJumpButton(IsJumpPressed);
            }
            if (analog?.gaugeTransform != null) analog.gaugeTransform.SizeDelta = new Vector2(KnobSizeWithJump, KnobSizeWithJump);
        }
        if (show) SetAnalogController();
    }

    public void SetAnalogController() => AnalogInputContext.Hand(analog, analogButton);

    protected override void OnUpdate() => jump.Track(jumpButton != null && jumpButton.pressed);

    public bool IsJumpPressed() => jump.Poll(jumpButton != null && jumpButton.pressed);

    public static bool IsFallPressed() => false;
}
