using Common.Managers;
using Common.Utils;
using Gameplay;

namespace Cooking;

/// The kitchen's devices and customer places; sums up the upgrades that act on the whole kitchen.
public class WorkPlace : Behaviour
{
    public CustomerPlace[] customerPlaces = [];
    public List<Device> devices = [];

    protected override void Awake()
    {
        devices = FindDevices();
        foreach (var place in customerPlaces) place.isFree = true;
    }

    public bool AnySpotFree() => customerPlaces.Any(p => p.isFree);

    public CustomerPlace? GetFreeCustomerPlace()
    {
        var free = customerPlaces.Where(p => p.isFree).ToList();
        return free.Count == 0 ? null : free[GlobalRandom.Range(0, free.Count)];
    }

    /// The devices among the active descendants, in tree order.
    public List<Device> FindDevices() => [.. GetComponentsInChildren<Device>()];

    public List<T> GetDevicesOfType<T>() where T : Device => devices.OfType<T>().ToList();

    /// Shows exactly the unlocked devices and re-applies their upgrades.
    public void InitDevices()
    {
        foreach (var device in devices)
        {
            device.GameObject.SetActive(device.Unlocked());
            device.Init();
        }
    }

    public static string UpgradeName(Device.UpgradeEffect effect) => Misc.CustomNameToKey(effect.ToString());

    public static float GetUpgradeValue(Device device, Device.UpgradeEffect effect) =>
        CookingModule.Current?.GetUpgradeValue(device.Key, UpgradeName(effect), device.GetUpgradeLevel()) ?? 0f;

    /// 1 plus what every device carrying the effect adds above 1, locked devices included.
    public float GetPercentUpgradeEffectSummarized(Device.UpgradeEffect effect) =>
        1f + devices.Where(d => d.upgradeEffects.Contains(effect)).Sum(d => GetUpgradeValue(d, effect) - 1f);
}
