using Platform.Animation;
using Platform.Diagnostics;

namespace InteractiveAnimations;

/// A static animation that plays one of its clips, chosen anew each time.
public class PredefinedListAnimation : StaticAnimation
{
    public AnimationClip[] clips = [];

    public override AnimationClip? GetClip()
    {
        if (clips.Length == 0)
        {
            Log.Warning("Array is null or empty");
            return null;
        }
        return clips[GlobalRandom.Range(0, clips.Length)];
    }
}
