namespace Gameplay;

public partial class FishingManager
{
    /// The fish a lake of this batch offers, in the order of the roll.
    public class FishesBatch
    {
        public List<int> fishesId = [];
    }
}
