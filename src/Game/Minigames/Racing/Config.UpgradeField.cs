namespace Cars;

public partial class Config
{
    /// One upgrade of a vehicle and its value at level 0, 1, 2, ...
    [Serializable]
    public class UpgradeField
    {
        public Upgrades category;
        public float[] values = [];
    }
}
