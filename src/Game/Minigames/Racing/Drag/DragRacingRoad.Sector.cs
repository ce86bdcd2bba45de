namespace DragMinigame;

public partial class DragRacingRoad
{
    /// A run of rows, first and last index.
    [Serializable]
    public class Sector
    {
        public int starrindex;
        public int endIndex;
    }
}
