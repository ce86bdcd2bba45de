using Platform.Animation;

namespace Gameplay;

/// The healing tug-of-war: taps fill the patient's bar, the disease pulls it back in bursts along its curve.
public class MashToFillBarHealingGame(AnimationCurve[] behaviours, float tap, float opponentCD, float defaultProgress)
    : MashToFillBarGame(behaviours, tap, opponentCD, defaultProgress)
{
}
