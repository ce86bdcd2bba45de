/*
 * Puts the sprite handed over in an ImageSwapWorkerParameter on an image when the job runs, and
 * switches that image off again on clean-up.
 */
using Platform.UI;

namespace Gameplay;

/// Shows the act's picture on its image while the act plays.
public class ImageSwapWorker : CutSceneWorker
{
    public Image? imageToSwap;

    public override void DoJob(WorkerParameter? parameter)
    {
        if (imageToSwap == null) return;
        if (parameter is ImageSwapWorkerParameter { } swap)
        {
            imageToSwap.Enabled = true;
            imageToSwap.Sprite = swap.newSprite;
        }
        else
        {
            // Any other parameter, or null, leaves the image as it was, yet the base job still
            // runs.
            Log.Error("No parameters");
        }
        base.DoJob(parameter);
    }

    public override void CleanUp()
    {
        if (imageToSwap != null) imageToSwap.Enabled = false;
    }
}
