using Platform.UI;

namespace Gameplay.RhythmicMinigame;

public partial class RhythmBlobsController
{
    /// A blob on the lane and the callback that moves it.
    public class Blob
    {
        public int beatType;
        public RectTransform? rectTransform;
        public RhythmController.OnBeatsPassed? onBeatsPassed;
        /// The lane position, also the horizontal anchors of the blob's picture.
        public float position = 1f;
    }
}
