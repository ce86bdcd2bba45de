namespace Minigames.Racing;

public partial class RaceGraphics
{
    /// The look of the marker for one kind of race.
    [Serializable]
    public class RaceTypeToGraphics
    {
        public Type? raceType;
        public GameObject? graphics;
    }
}
