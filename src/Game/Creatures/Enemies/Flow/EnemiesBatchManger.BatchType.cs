namespace Gameplay;

public partial class EnemiesBatchManger
{
    /// A named category of batches, which camps ask for by name.
    public class BatchType
    {
        public string name = "";
        public List<BatchContainer> Batches = [];
    }
}
