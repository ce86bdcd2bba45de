/*
 * Names the hospital's tunable values, declares each with a default and a value range, and reads
 * them back through typed getters. The key methods link the two sides: FillModelDescription
 * declares a value under the same key that its getter later looks up. The getters read the
 * inherited settings, so these must be assigned first. Current sees to that by returning the
 * ModelManager's module only when its settings are set, and otherwise a module built from the
 * declared defaults. After a download, control passes on to the HospitalManager, which loads the
 * new values.
 */
using Common.Model;
using Gameplay;

namespace Common.Managers;

/// <summary>Remote settings of the hospital: minigame speeds, patient timers, rewards, and one key per disease and
/// per kit of equipment, whose defaults are the hospital's own lists.</summary>
public class HospitalModule : ModelModule
{
    /// The main scene's module; without a settings model, one holding the declared defaults.
    public static HospitalModule Current => Manager.GetIfPresent<ModelManager>()?.GetModule<HospitalModule>() is { settings: not null } module ? module : Defaults();

    public static string keyMedWidht() => "hospital.minigame.med.width";
    public static string keySuperstarPatientChance() => "hospital.superstar.patient.chance";
    /// <summary>
    /// The text is the key exactly as spelled. Declaration and getter both call this method and
    /// stay in step if it changes, but a value stored under the present spelling would no longer be
    /// found.
    /// </summary>
    public static string keySuperstarBonusMultiplier() => "hospital.superstar.bonus.multilpier";
    public static string keyPatientSickNextTime() => "hospital.patient.sick.nexttime";
    public static string keyPatientSickTimer() => "hospital.patient.sick.timer";
    public static string keyPatientHealthDrop() => "hospital.patient.health.drop";
    public static string keyBaseCoinsFromRewardedAd() => "hospital.get.coins.rewarded.amount";
    public static string keyMiniGameStartProgress() => "hospital.minigame.start.progress";
    public static string keyMiniGameAddingSpeed() => "hospital.minigame.adding.speed";
    public static string keyMiniGameLosingSpeed() => "hospital.minigame.losing.speed";
    public static string keyItemUpgradeBonus() => "hospital.item.upgrade.bonus";
    public static string keyItemUpgradePriceMultiplier() => "hospital.item.upgrade.price.multiplier";
    public static string keyDiseaseProbability() => "hospital.disease.probability";

    /// <summary>
    /// The index in the three patient keys is the zero-based position in the hospital's patients
    /// list, so index 2 gives "hospital.patient.gold.value.2".
    /// </summary>
    public static string keyPatientGoldValue(int index) => Indexed("hospital.patient.gold.value.", index);
    public static string keyPatientPrestigeValue(int index) => Indexed("hospital.patient.prestige.value.", index);
    public static string keyPatientItemNeededToHeal(int index) => Indexed("hospital.patient.item.needed.to.heal.", index);
    /// <summary>
    /// The four item keys count positions in the hospital's upgrades list instead, also from zero.
    /// </summary>
    public static string keyItemBasePrice(int index) => Indexed("hospital.item.base.price.", index);
    public static string keyItemBaseUpgradePrice(int index) => Indexed("hospital.item.base.upgrade.price.", index);
    public static string keyItemPrestigeLevelRequirement(int index) => Indexed("hospital.item.prestige.level.requirement.", index);
    public static string keyItemPrestigeOnUnlock(int index) => Indexed("hospital.item.prestige.on.unlock.", index);

    /// <summary>
    /// Uses the invariant culture so that the key text does not vary with the device's language.
    /// The prefixes already end in a dot, so nothing is added between prefix and number.
    /// </summary>
    private static string Indexed(string prefix, int index) => prefix + index.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Declares the fixed keys in every case, and the numbered ones only for the patients and
    /// upgrades that exist at the time of the call.
    /// </summary>
    public override void FillModelDescription(ModelDescription descriptions)
    {
        ArgumentNullException.ThrowIfNull(descriptions);
        descriptions.AddDescription(keyMedWidht(), 275f, ValueRange.Length);
        descriptions.AddDescription(keySuperstarPatientChance(), 0.05f, ValueRange.Chance);
        // For the fixed keys the literal's type matches the getter: whole numbers such as this 10
        // are read back with GetInt, those with an f suffix with GetFloat.
        descriptions.AddDescription(keySuperstarBonusMultiplier(), 10, ValueRange.Factor);
        descriptions.AddDescription(keyPatientSickNextTime(), 0.75f, ValueRange.Factor);
        descriptions.AddDescription(keyPatientSickTimer(), 1f, ValueRange.Period);
        descriptions.AddDescription(keyPatientHealthDrop(), 1f, ValueRange.Factor);
        descriptions.AddDescription(keyBaseCoinsFromRewardedAd(), 50, ValueRange.Amount);
        descriptions.AddDescription(keyMiniGameStartProgress(), 25f, ValueRange.Percent);
        descriptions.AddDescription(keyMiniGameAddingSpeed(), 0.55f, ValueRange.Factor);
        descriptions.AddDescription(keyMiniGameLosingSpeed(), 0.7f, ValueRange.Factor);
        descriptions.AddDescription(keyItemUpgradeBonus(), 0.1f, ValueRange.Factor);
        descriptions.AddDescription(keyItemUpgradePriceMultiplier(), 1.5f, ValueRange.Factor);
        // Without a hospital manager no numbered key is declared, and the numbered getters have
        // only their own fallback of 0 to offer.
        if (Manager.GetIfPresent<HospitalManager>() is { } hospital)
        {
            // Defaults come from the authored patients and are tied to them by position alone.
            // Inserting or reordering patients makes a stored value apply to whichever patient now
            // holds that position; the same goes for the upgrades below.
            for (var i = 0; i < hospital.patients.Count; i++)
            {
                descriptions.AddDescription(keyPatientGoldValue(i), hospital.patients[i].goldValue, ValueRange.Amount);
                descriptions.AddDescription(keyPatientPrestigeValue(i), hospital.patients[i].prestigeValue, ValueRange.Amount);
                // This value identifies an upgrade rather than counting something, hence the Index
                // range where its neighbours use Amount.
                descriptions.AddDescription(keyPatientItemNeededToHeal(i), hospital.patients[i].upgradeIdNeededToHeal, ValueRange.Index);
            }
            for (var i = 0; i < hospital.upgrades.Count; i++)
            {
                descriptions.AddDescription(keyItemBasePrice(i), hospital.upgrades[i].basePrice, ValueRange.Amount);
                descriptions.AddDescription(keyItemBaseUpgradePrice(i), hospital.upgrades[i].baseUpgradePrice, ValueRange.Amount);
                descriptions.AddDescription(keyItemPrestigeLevelRequirement(i), hospital.upgrades[i].prestigeRequirement, ValueRange.Amount);
                descriptions.AddDescription(keyItemPrestigeOnUnlock(i), hospital.upgrades[i].prestigeToAddOnUnlock, ValueRange.Amount);
            }
        }
        descriptions.AddDescription(keyDiseaseProbability(), 1f, ValueRange.Chance);
    }

    /// <summary>
    /// With no hospital manager present there is nothing to update, and the download passes without
    /// effect here.
    /// </summary>
    public override void OnModelDownloaded() => Manager.GetIfPresent<HospitalManager>()?.LoadSettingsFromModel();

    /// <summary>
    /// This getter and those below dereference settings without a check, so a module must have its
    /// settings assigned before it is read; going through Current ensures that.
    /// </summary>
    public float GetMedWith() => settings.GetFloat(keyMedWidht(), 145f);
    public float GetSuperstarPatientChance() => settings.GetFloat(keySuperstarPatientChance(), 0.05f);
    public int GetSuperstarBonusMultiplier() => settings.GetInt(keySuperstarBonusMultiplier(), 10);
    public float GetPatientSickNextTime() => settings.GetFloat(keyPatientSickNextTime(), 0.75f);
    public float GetPatientSickTimer() => settings.GetFloat(keyPatientSickTimer(), 1f);
    public float GetPatientHealthDrop() => settings.GetFloat(keyPatientHealthDrop(), 1f);
    public int GetBaseCoinsFromRewardedAd() => settings.GetInt(keyBaseCoinsFromRewardedAd(), 50);
    public float GetMiniGameStartProgress() => settings.GetFloat(keyMiniGameStartProgress(), 25f);
    public float GetMiniGameAddingSpeed() => settings.GetFloat(keyMiniGameAddingSpeed(), 0.75f);
    public float GetMiniGameLosingSpeed() => settings.GetFloat(keyMiniGameLosingSpeed(), 0.6f);
    public float GetItemUpgradeBonus() => settings.GetFloat(keyItemUpgradeBonus(), 0.1f);
    public float GetItemUpgradePriceMultiplier() => settings.GetFloat(keyItemUpgradePriceMultiplier(), 1.5f);
    public float GetDiseaseProbability() => settings.GetFloat(keyDiseaseProbability(), 0f);

    /// <summary>
    /// The numbered getters do not check the index against the lists; they only build a key from it
    /// and pass 0 as the fallback.
    /// </summary>
    public int GetPatientGoldValue(int index) => settings.GetInt(keyPatientGoldValue(index), 0);
    public int GetPatientPrestigeValue(int index) => settings.GetInt(keyPatientPrestigeValue(index), 0);
    public int GetPatientItemNeededToHeal(int index) => settings.GetInt(keyPatientItemNeededToHeal(index), 0);
    public int GetItemBasePrice(int index) => settings.GetInt(keyItemBasePrice(index), 0);
    public int GetItemBaseUpgradePrice(int index) => settings.GetInt(keyItemBaseUpgradePrice(index), 0);
    public int GetItemPrestigeLevelRequirement(int index) => settings.GetInt(keyItemPrestigeLevelRequirement(index), 0);
    public int GetItemPrestigeOnUnlock(int index) => settings.GetInt(keyItemPrestigeOnUnlock(index), 0);

    /// <summary>
    /// Builds a new module on each call, so while no settings model exists, every read of Current
    /// repeats this work and returns a different instance. Keep the result in a local when reading
    /// several values.
    /// </summary>
    private static HospitalModule Defaults()
    {
        var module = new HospitalModule();
        var description = new ModelDescription("hospital");
        // The description must be filled before its default settings are taken, since they come
        // from the declarations made here.
        module.FillModelDescription(description);
        module.AssignSettings(description.GetDefaultSettings());
        return module;
    }
}
