using Platform.Rendering;

namespace Gameplay;

/// A worker's text and the picture to show with it.
public class ImageSwapWorkerParameter : WorkerParameter
{
    public Sprite? newSprite;
}
