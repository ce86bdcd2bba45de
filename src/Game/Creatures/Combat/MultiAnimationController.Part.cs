namespace Gameplay;

public partial class MultiAnimationController
{
    /// One thing a bundle plays.
    [Serializable]
    public class Part
    {
        public virtual void Play() { }
    }
}
