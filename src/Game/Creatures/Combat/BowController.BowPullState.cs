namespace Gameplay;

public partial class BowController
{
    /// One stage of the draw: reached after its time, with its own bow model and extra force.
    [Serializable]
    public class BowPullState
    {
        public float atTime;
        public GameObject? bowTemplate;
        public float additionalForce;
    }
}
