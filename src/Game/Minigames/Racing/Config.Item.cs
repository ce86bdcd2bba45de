using Common.Managers;
using Gameplay;
using Platform.Diagnostics;

namespace Cars;

public partial class Config
{
    [NonSerialized] private ItemConfig.Item? _itemH;

    /// The vehicle's catalogue entry: a racer car or motorbike standing for this config, else a jet ski; looked up
    /// again once the entry's wrapper is gone or the catalogue is another one.
    public ItemConfig.Item? item
    {
        get
        {
            var items = Manager.GetIfPresent<ItemConfig>()?.items ?? [];
            if (_itemH != null && _itemH.item && items.Contains(_itemH)) return _itemH;
            _itemH = items.Find(i => i.item is TrafficMotorItemWrapper motor && motor.motorConfig == this)
                     ?? items.Find(i => i.item is JetskiItemWrapper ski && ski.jetskiConfig == this);
            return _itemH;
        }
    }

    /// A vehicle the catalogue does not know is taken as unlocked, so it can still be raced.
    public bool IsUnlocked()
    {
        if (item is { } entry) return entry.IsOwnedOrFree();
        NotFound();
        return true;
    }

    public void Unlock()
    {
        if (item is { } entry) entry.SetAsOwned();
        else NotFound();
    }

    public int GetPrice()
    {
        if (item is { } entry) return entry.prices.FirstOrDefault()?.defaultAmount ?? 0;
        NotFound();
        return 0;
    }

    private void NotFound() => Log.Error("Motor Config for  " + Name + "Not found!");
}
