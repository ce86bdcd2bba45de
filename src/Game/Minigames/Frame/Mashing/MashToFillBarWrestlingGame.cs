using Platform.Animation;

namespace Gameplay;

/// Arm wrestling: taps push the bar up, the opponent pulls it down on a cooldown by its curve.
public class MashToFillBarWrestlingGame(AnimationCurve[] behaviours, float tap, float opponentCD, float defaultProgress)
    : MashToFillBarGame(behaviours, tap, opponentCD, defaultProgress)
{
}
