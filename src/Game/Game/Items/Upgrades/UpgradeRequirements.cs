namespace ItemVInventory;

/// Units of other items an upgrade takes from the backpack: ids and counts at the same positions.
public class UpgradeRequirements
{
    public List<string> itemsIds = [];
    public List<int> itemsCount = [];
}
