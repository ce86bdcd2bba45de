using Common.Managers;
using Platform.Storage;

namespace Gameplay;

/// The restaurant's manager in the main scene: it outlives the kitchen scene, holds the key whose progress the kitchen
/// uses and lists the device keys the settings declare.
public class CookingManager : Manager
{
    public const string DEFAULT_KEY = "modes.kitchen";
    public const string FIRST_KITCHEN_KEY = "first.kitchen";

    public GameObject[]? workPlaces = [];
    public string defaultSceneName = "Cooking";
    public string currentKey = DEFAULT_KEY;
    private bool progressDirty;
    private readonly List<string> devicesKeys = [];

    public override void Init() { }

    public string firstKitchenKey => Prefs.GetString(FIRST_KITCHEN_KEY, "");

    /// Every kitchen of the world shares the first kitchen's progress, so a later key never changes the prefix.
    public void AssingKitchenKey(string key)
    {
        if (firstKitchenKey.Length == 0) Prefs.SetString(FIRST_KITCHEN_KEY, key);
        if (firstKitchenKey == key) currentKey = DEFAULT_KEY;
    }

    public string GetKitchenKey() => currentKey;

    /// Reading clears the flag: the upgrades screen polls it.
    public bool IsProgressDirty
    {
        get
        {
            var dirty = progressDirty;
            progressDirty = false;
            return dirty;
        }
        set => progressDirty = value;
    }

    /// The layouts are only needed for this listing, so they are let go afterwards.
    public List<string> GetAllDevicesKeys()
    {
        if (devicesKeys.Count == 0)
            foreach (var template in workPlaces ?? [])
            {
                var copy = Instantiate(template);
                if (copy.GetComponentInChildren<Cooking.WorkPlace>(true) is { } place)
                    devicesKeys.AddRange(place.FindDevices().Select(device => device.Key));
                DestroyImmediate(copy);
            }
        workPlaces = null;
        return devicesKeys;
    }
}
