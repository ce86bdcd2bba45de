using System.Text.Json.Serialization;

namespace ItemVInventory;

public partial class Backpack
{
    /// One stack: units of one item at one level.
    [Serializable]
    public class BackpackItem
    {
        [JsonConverter(typeof(ItemTypeNameConverter))] public ItemType? type;
        public int level;
        public string itemId = "";
        public int count;

        /// The same stack: where a placed unit merges.
        public bool Equals(BackpackItem other) => type == other.type && level == other.level && itemId == other.itemId;

        /// A stack a take may use: NO_LEVEL on either side matches any level.
        public bool Equals(ItemType? itemType, int level, string itemId) =>
            type == itemType && (level == NO_LEVEL || this.level == NO_LEVEL || this.level == level) && this.itemId == itemId;
    }
}
