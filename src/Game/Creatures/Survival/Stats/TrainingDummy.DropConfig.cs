using ItemVInventory;

namespace Gameplay;

public partial class TrainingDummy
{
    /// Items by id with their amounts, paired by position.
    [Serializable]
    public class DropConfig
    {
        public List<string> ids = [];
        public List<int> amounts = [];

        public IEnumerable<ItemsManager.DropConfig> Entries() =>
            ids.Zip(amounts, (id, amount) => new ItemsManager.DropConfig { itemId = id, amount = amount });
    }
}
