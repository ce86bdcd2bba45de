using Platform.Animation;

namespace Gameplay;

/// The healing look of the mashing screen: the bar over the patient at a healing station.
public class MashToFillBarHealingGraphics : MashToFillBarWrestlingGraphics
{
    public GameObject? healingStation;
    public AnimatorController? patientAnimator;
    public GameObject? patient;
}
