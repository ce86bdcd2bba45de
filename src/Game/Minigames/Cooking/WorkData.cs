/*
 * Keeps a kitchen's progress in Prefs, with each value under a key that starts with the kitchen's
 * prefix. Wave, money, prestige and prestige level are loaded in Awake and then served from the
 * `last...` fields, while unlocks, stars, upgrades and portions go to Prefs on each call. Change
 * the four cached values through their properties: writing a field directly alters memory only and
 * is lost on the next load. Setting money or prestige also flags the CookingManager's progress as
 * dirty.
 */
using System.Globalization;
using Common.Managers;
using Platform.Storage;

namespace Cooking;

/// The kitchen's saved progress: money, prestige and its level, finished levels, level stars, devices and their
/// upgrades, ingredient portions and shown product tutorials; every change is written at once.
public class WorkData : Behaviour
{
    public int lastWave;
    public float lastPrestige;
    public int lastPrestigeLevel = 1;
    public int lastMoney;

    /// Every value sits under this prefix, shared by all kitchens of the world.
    public static string Prefix => "kitchen." + (Manager.GetIfPresent<global::Gameplay.CookingManager>()?.GetKitchenKey() ?? global::Gameplay.CookingManager.DEFAULT_KEY);

    /// <summary>
    /// Saved values are found again only by this exact text, so changing the format or a name
    /// passed in orphans what players have stored.
    /// </summary>
    private static string Key(string name) => Prefix + "." + name;

    /// <summary>
    /// The invariant culture keeps a key the same whatever language the device is set to.
    /// </summary>
    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    protected override void Awake()
    {
        lastWave = Prefs.GetInt(Key("wave"), 0);
        lastPrestige = Prefs.GetFloat(Key("prestige"), 0f);
        lastPrestigeLevel = Prefs.GetInt(Key("prestige.level"), 1);
        lastMoney = Prefs.GetInt(Key("money"), 0);
        // Level 1 has no predecessor whose stars could open it, so it is unlocked on each load;
        // repeating the write is harmless.
        UnlockLevel(1);
    }

    public int wave
    {
        get => lastWave;
        set
        {
            lastWave = value;
            Prefs.SetInt(Key("wave"), value);
        }
    }

    public int money
    {
        get => lastMoney;
        set
        {
            lastMoney = value;
            Prefs.SetInt(Key("money"), value);
            MarkDirty();
        }
    }

    public float prestige
    {
        get => lastPrestige;
        set
        {
            // Each pass pays the current level's price before raising the level, because
            // `prestigeToLevelUp` depends on the level. With a factor of 0 each level costs 12, so
            // setting 30 goes to 18, then 6, and gains two levels. A value equal to the price does
            // not level up.
            lastPrestige = value;
            while (value > prestigeToLevelUp)
            {
                lastPrestige -= prestigeToLevelUp;
                prestigeLevel = lastPrestigeLevel + 1;
                value = lastPrestige;
            }
            Prefs.SetFloat(Key("prestige"), lastPrestige);
            MarkDirty();
        }
    }

    public int prestigeLevel
    {
        get => lastPrestigeLevel;
        set
        {
            lastPrestigeLevel = value;
            Prefs.SetInt(Key("prestige.level"), value);
        }
    }

    /// Grows with the level; kept at least 1 so that no factor from outside can make the level-up loop endless.
    public int prestigeToLevelUp => PrestigeNeeded(CookingModule.Current?.GetBaseExpFactor() ?? 0f, lastPrestigeLevel);

    /// <summary>
    /// Ten times sinh(factor * level + 1), rounded half to even: factor 0 gives 11.75, so 12. NaN
    /// and results below 1 become 1, and an overflow to infinity is capped at int.MaxValue before
    /// the cast.
    /// </summary>
    public static int PrestigeNeeded(float factor, int level)
    {
        var exponent = factor * level + 1f;
        var need = (double)((float)Math.Sinh(exponent) * 10f);
        var rounded = Math.Round(need, MidpointRounding.ToEven);
        return double.IsNaN(rounded) || rounded < 1 ? 1 : rounded > int.MaxValue ? int.MaxValue : (int)rounded;
    }

    public bool IsLevelUnlocked(int id) => Prefs.GetInt(Key("unlocked.level." + Number(id)), 0) == 1;
    public void UnlockLevel(int id) => Prefs.SetInt(Key("unlocked.level." + Number(id)), 1);

    public int GetLevelStars(int id) => Prefs.GetInt(Key("stars.level." + Number(id)), 0);
    public void SetLevelStars(int id, int numOfStars) => Prefs.SetInt(Key("stars.level." + Number(id)), numOfStars);

    public bool IsDeviceUnlocked(string key) => Prefs.GetInt(Key(key + ".unlocked"), 0) == 1;
    public void UnlockDevice(string key) => Prefs.SetInt(Key(key + ".unlocked"), 1);

    /// <summary>
    /// The level sits under the bare device key, beside the same key with ".unlocked"; a device
    /// never upgraded reads 0.
    /// </summary>
    public int GetUpgradeLevel(string key) => Prefs.GetInt(Key(key), 0);
    public void SetUpgradeLevel(string key, int value) => Prefs.SetInt(Key(key), value);

    /// <summary>
    /// An ingredient with nothing stored counts as full, while a stored 0 stays 0.
    /// </summary>
    public int PortionsLeft(string key, int portionsMax) => Prefs.GetInt(Key("portions." + key), portionsMax);
    public void SetPortionsLeft(string key, int number) => Prefs.SetInt(Key("portions." + key), number);

    public bool WasProductTutorialShown(string key) => Prefs.GetInt(Key(key + ".tutorial"), 0) == 1;
    public void ProductTutorialShown(string key) => Prefs.SetInt(Key(key + ".tutorial"), 1);

    private static void MarkDirty()
    {
        if (Manager.GetIfPresent<global::Gameplay.CookingManager>() is { } manager) manager.IsProgressDirty = true;
    }
}
