namespace ItemVInventory;

public partial class EquipHpChange
{
    /// A hit point change authored for a level.
    [Serializable]
    public struct EquipLevelTabel
    {
        public int level;
        public int hpChange;

        public EquipLevelTabel() => hpChange = 1;
    }
}
