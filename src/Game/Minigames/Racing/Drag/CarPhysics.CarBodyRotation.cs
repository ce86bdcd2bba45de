namespace DragMinigame;

public partial class CarPhysics
{
    /// An angle in degrees for the body, and how fast it gets there.
    [Serializable]
    public class CarBodyRotation
    {
        public float angle;
        public float damping;
    }
}
