namespace Tessaly;

public partial class FreeRotationFollowCamera
{
    /// Where the follow camera starts, how far it stays and how fast it turns and catches up.
    public class CameraConfig
    {
        public float xAngle = 24.16f;
        public float startYAngle = 160f;
        public float distance = 5f;
        public float cameraAutoAngleSpeed = 10f;
        public float cameraAutoSmoothSpeed = 5f;
        /// Degrees turned per inch dragged.
        public float cameraManualAngleSpeed = 40f;
        public float cameraManualSmoothSpeed = 5f;
        public float steadyAfterTouchDuration = 0.25f;
        public float steadyAfterTouchSmoothDuration = 2f;
        public Vector3 lookAtOffset = new(0, 0.52f, 0);
        public float cameraXAngleMin = 12f;
        public float cameraXAngleMax = 60f;
    }
}
