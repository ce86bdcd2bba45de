/*
 * Builds the survival weapon context and keeps its claims in Prefs. Awake prepares the context
 * before broadcasting it, then registers for game callbacks; gameplay start prepares it again, and
 * each frequent save writes the claims back.
 */
using System.Globalization;
using Common.Managers;
using Platform.Storage;

namespace Gameplay;

/// Publishes the weapon configurations and keeps which weapons the player claimed.
public class WeaponsContextGenerator : Behaviour, IGameCallbacksListener
{
    public const string SAVED_KEY = "WeaponsContextGenerator";
    public const string CLAIMED_KEY = "weaponsConfigs.";

    public WeaponConfig[] weaponsConfigs = [];

    private WeaponsContext? _context;

    public void PrepareContext()
    {
        // Built once; configurations without a template or a Weapon on it are dropped. Later calls
        // reuse the list and only refresh its entries.
        _context ??= new WeaponsContext { weaponsConfigs = weaponsConfigs.Where(c => c.template != null && c.template.GetComponent<Weapon>() != null).ToArray() };
        for (var i = 0; i < _context.weaponsConfigs.Length; i++)
        {
            var config = _context.weaponsConfigs[i];
            // Read from Prefs on each call, so a claim not yet saved is replaced by the stored
            // one; free weapons count as claimed regardless.
            config.claimed = config.isFree || Prefs.GetInt(ClaimedKey(i)) == 1;
            var weapon = config.template!.GetComponent<Weapon>()!;
            if (weapon is WeaponHandler handler)
            {
                // An amount of 0 or less keeps the template's own magazine size.
                if (config.maxMagAmmoAmount > 0) handler.magazineBulletsSize = config.maxMagAmmoAmount;
                handler.isUnlockedAtStart = i < weaponsConfigs.Length && weaponsConfigs[i].claimed;
            }
            if (weapon is IAmmoWeapon ammoWeapon) ammoWeapon.SetAmmoType(config.ammoType);
        }
    }

    public void OnGameSavedFrequent()
    {
        if (_context == null) return;
        Prefs.SetInt(SAVED_KEY, 1);
        for (var i = 0; i < _context.weaponsConfigs.Length; i++) Prefs.SetInt(ClaimedKey(i), _context.weaponsConfigs[i].claimed ? 1 : 0);
    }

    public void OnGameSavedInfrequent() { }

    public void OnGameplayStarted() => PrepareContext();

    public void OnGameplayRestarted() { }

    protected override void Awake()
    {
        PrepareContext();
        SurvivalContextsBroadcaster.instance.UpdateContext(_context!);
        Manager.GetIfPresent<GameCallbacksManager>()?.RegisterListener(this);
    }

    protected override void OnDestroy() => Manager.GetIfPresent<GameCallbacksManager>()?.UnregisterObject(this);

    /// <summary>
    /// The index is the position in the filtered list, so reordering configurations moves saved
    /// claims to other weapons.
    /// </summary>
    private static string ClaimedKey(int index) => CLAIMED_KEY + index.ToString(CultureInfo.InvariantCulture);
}
