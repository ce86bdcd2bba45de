using Platform.Rendering;

namespace Gameplay;

/// A part that hands its animations a picture: its own, or the one the scenes' image loader finds by scene and file.
public class CutScenePartSwapImage : CutScenePart
{
    public Sprite? newSprite;
    public int sceneIndex;
    public string fileName = "";

    public override void Init()
    {
        base.Init();
        if (Scenes is not { } scenes)
        {
            Log.Error("[CutScenePartSwapImage] : No manager");
            return;
        }
        if (newSprite == null && scenes.imageGrabber != null && scenes.imageGrabber.GetSprite(sceneIndex, out var found, fileName)) newSprite = found;
    }

    public override void RunAnimators()
    {
        foreach (var setting in settings)
        {
            Init();
            setting.DoJob(new ImageSwapWorkerParameter { newSprite = newSprite });
            setting.SetOffTrigger();
        }
    }
}
