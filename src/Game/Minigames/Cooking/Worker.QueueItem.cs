namespace Cooking;

public partial class Worker
{
    /// A queued object and the mark that shows it on screen.
    public class QueueItem
    {
        public ITapObject tapObject = null!;
        public GameObject? spawnedMark;
    }
}
