namespace Gameplay;

public partial class Mob
{
    /// How a creature's head follows what it looks at.
    [Serializable]
    public sealed class LookConfig
    {
        public bool hasHead = true;
        public bool looksAtPlayer;
        public Transform? headTransform;
        public float lookingSpeed = 5f;
        public float minDotToLook = 0.1f;
    }
}
