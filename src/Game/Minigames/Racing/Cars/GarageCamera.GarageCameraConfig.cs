/*
 * Holds the settings GarageCamera reads as it runs; without a pivot or a cameraController it moves
 * nothing.
 */
using Common.GameUI;

namespace Cars;

public partial class GarageCamera
{
    /// Where the garage camera orbits and how it moves, authored on the garage screen.
    public class GarageCameraConfig
    {
        public Transform? pivot;
        public SimpleRepeatButton? dragButton;
        public Transform? cameraController;
        public float xAngle = 15;
        public float startYAngle;
        public float distance = 6;
        public float cameraAutoAngleSpeed = 20;
        public float cameraAutoSmoothSpeed = 4;
        /// <summary>
        /// Degrees per inch of drag, since the pixels are divided by the screen's DPI.
        /// </summary>
        public float cameraManualAngleSpeed = 90;
        public float cameraManualSmoothSpeed = 10;
        public float steadyAfterTouchDuration = 1;
        /// <summary>
        /// At zero or below, automatic turning resumes without a blend.
        /// </summary>
        public float steadyAfterTouchSmoothDuration = 1;
        public Vector3 lookAtOffset = new(0, 0.5f, 0);
    }
}
