using Platform.Animation;

namespace Minigames.Racing;

/// A pick-up of a traffic racer level: its template and the seconds to the next copy over the seconds it has spawned.
[Serializable]
public class Boost
{
    public GameObject? sceneObject;
    public AnimationCurve chance = AnimationCurve.Constant(0, 1, 10);
    /// Laid only while the player rides a motorbike, which alone can jump it.
    public bool motorbikesOnly;
}
