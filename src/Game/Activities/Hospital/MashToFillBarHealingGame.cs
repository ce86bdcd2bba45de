using Platform.Animation;

namespace Gameplay;

/// The healing duel: the arm-wrestling rules against the patient's illness.
public class MashToFillBarHealingGame(AnimationCurve[] behaviours, float tap, float opponentCD, float defaultProgress)
    : MashToFillBarWrestlingGame(behaviours, tap, opponentCD, defaultProgress)
{
}
