using Tessaly;

namespace Gameplay;

public partial class RandomEventManager
{
    /// A timed roll for one kind: every so many seconds, by chance, on allowed ground at a distance from the camera.
    [Serializable]
    public class RandomEventSpawn
    {
        public RandomEvent? randomEvent;
        public List<Voxel> allowedGround = [];
        public float time = 60f;
        public float chance = 0.5f;
        public float distance = 15f;
        public bool gridRaycast;
        /// No spawn while the camera is this near the world's origin along its farthest axis.
        public float minDistanceFromCenter;
        public float yOffset = 1f;
    }
}
