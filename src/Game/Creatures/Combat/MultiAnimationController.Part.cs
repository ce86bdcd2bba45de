namespace Gameplay;

public partial class MultiAnimationController
{
    /// One thing a bundle plays.
    public class Part
    {
        public virtual void Play() { }
    }
}
