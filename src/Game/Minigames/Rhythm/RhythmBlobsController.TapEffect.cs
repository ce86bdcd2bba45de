/*
 * Tells RhythmicMinigameState.OnTap whether a tap earns progress, costs progress or is ignored.
 */
namespace Gameplay.RhythmicMinigame;

public partial class RhythmBlobsController
{
    public enum TapEffect
    {
        TAP_CORRECT = 0,
        TAP_INCORRECT = 1,
        TAP_NO_EFFECT = 2,
    }
}
