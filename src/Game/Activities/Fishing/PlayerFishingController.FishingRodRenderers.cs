/*
 * Shows or hides the parts of a rod model together; a part left null is skipped, so a model may
 * lack some.
 */
namespace Gameplay;

public partial class PlayerFishingController
{
    /// The four parts of one rod model.
    public class FishingRodRenderers
    {
        public GameObject? basePart;
        public GameObject? endPart;
        public GameObject? spinningPart;
        public GameObject? rotatingPart;

        public void SetActive(bool active)
        {
            foreach (var part in new[] { basePart, endPart, spinningPart, rotatingPart })
                part?.SetActive(active);
        }
    }
}
