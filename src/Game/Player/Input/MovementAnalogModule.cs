/*
 * Shows or hides its own stick when a listened fact changes, and hands the stick with its button
 * to the shared analog input only when it is shown.
 */
using Common.Facts;
using Common.GameUI;
using Tessaly;

namespace States;

/// The movement-only stick of the alternative steering, shown while flying does not follow the camera.
public class MovementAnalogModule : GameplayModule
{
    private static readonly Fact[] Facts = [Fact.MAIN_ANALOG, Fact.TAVO_STEERING];

    public AnalogController? analog;
    public SimpleRepeatButton? analogButton;

    public override Fact[] listenedFacts => Facts;

    /// <summary>
    /// Missing facts or a missing steering context also give false, because null fails the pattern.
    /// </summary>
    public static bool IsEnabled() => GameplayFacts.get?.GetFactContext<TavoContext>(Fact.TAVO_STEERING) is { flyInCameraDirection: false };

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        var enabled = IsEnabled();
        if (GameObject.ActiveSelf != enabled) GameObject.SetActive(enabled);
        if (enabled) SetAnalogController();
    }

    public void SetAnalogController() => AnalogInputContext.Hand(analog, analogButton);
}
