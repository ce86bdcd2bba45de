namespace Gameplay.Minigames;

public partial class RollercoasterController
{
    /// A sequence that may be built, with its weight and how the weight grows per built piece.
    [Serializable]
    public class TrackConfig
    {
        public RollercoasterTrackSetup? track;
        public float probability;
        public float probabilityChange;
    }
}
