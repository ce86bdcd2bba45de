/*
 * Runs the hospital's economy: which equipment is owned, which disease a new patient draws, and
 * what happens after a cure is won or lost. Init loads the saved levels and splits the equipment
 * indices into owned and unowned lists, from which GetDisese draws. SetPatient stores the current
 * patient and its config, then starts the disease's minigame, whose callbacks lead to PatientCured
 * or PatientNotCured. PatientCured, AddReward and WatchedRewardedAd all work on that stored
 * config, so it has to stay in place until the reward is settled; CleanUp then drops it.
 */
using System.Globalization;
using Common.Facts;
using Common.GameUI;
using Common.Managers;
using Common.Utils;
using Platform.Storage;
using States;

namespace Gameplay;

/// The hospital: the equipment and its saved levels, the diseases, who falls sick, and what a cure pays.
public partial class HospitalManager : Manager
{
    public const string CURED_PATIENTS = "hospital.cured.patients";
    public const string CURED_STARS = "hospital.cured.stars";
    public const string HOSPITAL_PRESTIGE = "hospital.hospital.prestige";
    public const string UPGRADES_KEY = "hospital.upgrades.";
    public const string FULLY_UPGRADED_POPUP_KEY = "hospital.fully.upgraded.popup";
    public const string OLD_COINS_KEY = "hospital.coins";

    public List<Upgrade> upgrades = [];
    public List<PatientConfig> patients = [];
    public PatientsType patientsType = PatientsType.Animal;
    /// The marker over a patient: child 0 the equipment icon (its child 0 the superstar badge), child 1 the health bar.
    public GameObject? patientEquipmentIcon;
    public bool tameWhenHealed;
    /// Must hold 1 for animals to fall sick; empty = always.
    public string requirementKey = "";
    public float diseaseProbability = 1f;
    public HospitalVampireMode vampireMode = new();
    /// <summary>
    /// Indices into upgrades, not into patients. Load puts each index in exactly one of the two
    /// lists, in ascending order, and IncreaseUpgradeLevel moves it across on the first purchase.
    /// </summary>
    public List<int> availableDiseses = [];
    public List<int> notAvailableDiseses = [];
    public Patient? currentPatientObject;
    public PatientConfig? currentPatientConfig;
    public string prestigeAdded = "";
    public string coinsAdded = "";
    public bool allUpgradesUnlocked;
    public float minigameAddingSpeed;
    public float minigameLosingSpeed;
    public string leaderboardPrestige = "leaderboardPrestige";
    public string leaderboardCuredPatients = "leaderboardCuredPatients";
    public string leaderboardCuredSuperstars = "leaderboardCuredSuperstars";
    public string leaderboardHospitalPrestige = "leaderboardHospitalPrestige";

    // The advert's double is owed once, for the cure just won; a late or repeated answer pays nothing.
    private bool doubleOwed;

    public static HospitalModule settings => HospitalModule.Current;

    public bool hasShowedFullyUpgradedPopup => Prefs.GetInt(FULLY_UPGRADED_POPUP_KEY, 0) == 1;

    public override void Init()
    {
        // Loading comes first so that the vampire mode receives a manager whose levels are already
        // filled.
        Load();
        if (vampireMode.enabled) vampireMode.Init(this);
    }

    /// Open without a requirement, else once the requirement's key holds 1.
    public bool isOpen => string.IsNullOrEmpty(requirementKey) || Prefs.GetInt(requirementKey, 0) == 1;

    /// Whether an animal may fall sick now.
    public bool IsActive()
    {
        // Without a requirement key the probability is not consulted at all. With one, each call
        // rolls afresh, so asking twice can give two answers.
        if (string.IsNullOrEmpty(requirementKey)) return true;
        return isOpen && GlobalRandom.Value < diseaseProbability;
    }

    /// Switches the hospital on and offers every creature about the chance to fall sick.
    public void SetActive()
    {
        // Written before the loop, so a check of isOpen made while creatures are offered the
        // chance already sees the hospital open.
        if (!string.IsNullOrEmpty(requirementKey)) Prefs.SetInt(requirementKey, 1);
        foreach (var mob in Get<MobsManager>()?.spawnedMobs ?? [])
            mob.GetComponentInChildren<Pettable>()?.TryBePatient();
    }

    /// A disease for a new patient: owned equipment or the next kit to buy, each equally likely.
    public int GetDisese()
    {
        List<int> candidates = [.. availableDiseses];
        // Only the lowest unowned index joins. With owned [0, 1] and unowned [2, 3] the candidates
        // are 0, 1 and 2, at one third each, and 3 cannot come up until 2 is bought.
        if (notAvailableDiseses.Count > 0) candidates.Add(notAvailableDiseses[0]);
        if (candidates.Count == 0) return 0;
        var upgrade = candidates[GlobalRandom.Range(0, candidates.Count)];
        // Turns the equipment index into an index into patients, which is what the method returns.
        // Several diseases may share one kit and then split its chance; a kit without diseases
        // falls back to disease 0.
        var diseases = Enumerable.Range(0, patients.Count).Where(i => patients[i].upgradeIdNeededToHeal == upgrade).ToList();
        return diseases.Count == 0 ? 0 : diseases[GlobalRandom.Range(0, diseases.Count)];
    }

    public bool hasDiseases => upgrades.Count > 0 && patients.Count > 0;

    public bool Owns(int upgradeIndex) => upgradeIndex >= 0 && upgradeIndex < upgrades.Count && upgrades[upgradeIndex].level != 0;

    /// Starts the cure of a patient through its disease's minigame.
    public void SetPatient(Patient patient)
    {
        ArgumentNullException.ThrowIfNull(patient);
        currentPatientObject = patient;
        currentPatientConfig = patient.patientConfig;
        // A double left unclaimed from the previous cure lapses here; otherwise it would pay out
        // at the new patient's rates.
        doubleOwed = false;
        if (currentPatientConfig is not { } config) return;
        // Overwrites the difficulty in the config itself, so the patient must hold its own copy
        // and not the entry of the authored list.
        if (config.isSuperstar) config.minigameDificulty = 5;
        // The patient handed over, not whatever the camera aims at as the cure starts.
        var pet = patient.pettable;
        // In the tutorial the game gets no failure callback and useFinish is false, so a loss
        // there costs the patient no health through this class. Absent facts count as not in the
        // tutorial.
        var learning = GameplayFacts.get?.FactExists(Fact.IN_TUTORIAL) ?? false;
        config.miniGame?.Run(() =>
        {
            PatientCured();
            TameWhenHealed(pet);
        }, learning ? null : PatientNotCured, config.minigameDificulty, !learning);
    }

    public void PatientCured()
    {
        // The reward has to be paid before the popup state is set, because the popup's texts are
        // the strings AddReward leaves in prestigeAdded and coinsAdded.
        ProgressCounter.Add(CURED_PATIENTS, 1);
        if (currentPatientConfig?.isSuperstar == true) ProgressCounter.Add(CURED_STARS, 1);
        if (vampireMode.enabled)
        {
            currentPatientObject?.HealUp(true);
            vampireMode.FearOtherMobs();
            vampireMode.Feed();
        }
        else currentPatientObject?.HealUp(false);
        AddReward();
        // Set only after the first payment, and only if there was a config: without one AddReward
        // paid nothing, so there is nothing to double.
        doubleOwed = currentPatientConfig != null;
        Get<StateMachineManager>()?.SetState<PatientCuredPopupState>(new PatientCuredPopupStateStartParameter
        {
            prestigeEarnedValue = prestigeAdded,
            moneyEarnedValue = coinsAdded,
        });
        Get<AbstractAchievementManager>()?.RegisterEvent("healed", 1, null);
    }

    public void PatientNotCured()
    {
        currentPatientObject?.HealthDrop(settings.GetPatientHealthDrop(), vampireMode.enabled);
        ToastManager.ShowToast(Translate("hospital.toast.minigame.failed", "You failed. Patient lost health!"));
    }

    /// Pays the current disease's coins and experience, scaled by the equipment level and the superstar factor.
    public void AddReward()
    {
        if (currentPatientConfig is not { } config) return;
        // A disease whose equipment index is out of range is paid as level 1, which makes the
        // bonus exactly 1.
        var level = config.upgradeIdNeededToHeal >= 0 && config.upgradeIdNeededToHeal < upgrades.Count ? upgrades[config.upgradeIdNeededToHeal].level : 1;
        var bonus = 1 + settings.GetItemUpgradeBonus() * (level - 1);
        // Rounding down happens before the superstar factor. With an upgrade bonus of 0.25 at
        // level 3 the factor is 1.5: prestige 15 becomes 22 and gold 25 becomes 37. A superstar
        // multiplier of 2 then gives 44 and 74, not 45 and 75.
        var prestige = (int)MathF.Floor(bonus * config.prestigeValue);
        var coins = (int)MathF.Floor(bonus * config.goldValue);
        if (config.isSuperstar)
        {
            var multiplier = settings.GetSuperstarBonusMultiplier();
            prestige *= multiplier;
            coins *= multiplier;
        }
        prestigeAdded = prestige.ToString(CultureInfo.InvariantCulture);
        coinsAdded = coins.ToString(CultureInfo.InvariantCulture);
        Get<ProgressManager>()?.IncreaseExperience(prestige);
        Get<AbstractSoftCurrencyManager>()?.OnCurrencyAmountChange(coins);
    }

    public void WatchedRewardedAd()
    {
        if (!doubleOwed) return;
        // Cleared before paying, so a second answer stops at the check above. AddReward recomputes
        // from the current config and levels; it does not repeat a stored sum.
        doubleOwed = false;
        AddReward();
    }

    public void CleanUp()
    {
        currentPatientConfig = null;
        doubleOwed = false;
    }

    public void TameWhenHealed(Pettable? pet)
    {
        if (tameWhenHealed && pet != null && pet) pet.OneCallToFullTame();
    }

    public void IncreaseUpgradeLevel(int index)
    {
        // An index outside the list is ignored without a message, so the caller has to check it
        // before taking any coins.
        if (index < 0 || index >= upgrades.Count) return;
        var upgrade = upgrades[index];
        upgrade.level++;
        // The coins are already taken: the purchase must outlive a crash.
        Save();
        Prefs.Save();
        // Listeners run after the level is saved but before the disease lists change, so they must
        // not rely on those lists for this index.
        upgrade.OnLevelChanged?.Invoke(upgrade.level);
        // Only the step from 0 to 1 changes what can be treated; later levels raise the price and
        // the reward. Sorting restores the ascending order that Load produces.
        if (upgrade.level == 1 && !availableDiseses.Contains(index))
        {
            availableDiseses.Add(index);
            availableDiseses.Sort();
            notAvailableDiseses.Remove(index);
        }
        if (!hasShowedFullyUpgradedPopup && AllUpgradesUnlocked())
        {
            // The flag is set before the popup is pushed, so further upgrades do not show it
            // again.
            Prefs.SetInt(FULLY_UPGRADED_POPUP_KEY, 1);
            Get<StateMachineManager>()?.PushState<GenericPopupState>(GenericPopupStateStartParameter.Message("hospital.popup.fully.upgraded",
                "Congratulations! You’re well-equipped Doctor! Now, you can upgrade your kit and recive more prestiege and gold from yours patients!",
                "pets.popup.button.ok", "ok", () => Get<StateMachineManager>()?.PopState()));
        }
        Get<AbstractAchievementManager>()?.RegisterEvent("hospital.eq", 1, null);
    }

    public bool AllUpgradesUnlocked()
    {
        // An empty equipment list counts as fully unlocked. The field is written only on success
        // and is not reset here.
        if (upgrades.Any(u => u.level == 0)) return false;
        allUpgradesUnlocked = true;
        return true;
    }

    public void IncreaseHospitalPrestige() => ProgressCounter.Add(HOSPITAL_PRESTIGE, 1);

    /// Takes the downloaded values into the lists; a key the settings never declared keeps the authored value.
    public void LoadSettingsFromModel()
    {
        var module = settings;
        // The position in the list is the index in the settings key, as it is in the save key, so
        // reordering entries would attach prices and saved levels to different kits.
        for (var i = 0; i < upgrades.Count; i++)
        {
            var upgrade = upgrades[i];
            upgrade.basePrice = Read(module, HospitalModule.keyItemBasePrice(i), module.GetItemBasePrice(i), upgrade.basePrice);
            upgrade.baseUpgradePrice = Read(module, HospitalModule.keyItemBaseUpgradePrice(i), module.GetItemBaseUpgradePrice(i), upgrade.baseUpgradePrice);
            upgrade.prestigeRequirement = Read(module, HospitalModule.keyItemPrestigeLevelRequirement(i), module.GetItemPrestigeLevelRequirement(i), upgrade.prestigeRequirement);
            upgrade.prestigeToAddOnUnlock = Read(module, HospitalModule.keyItemPrestigeOnUnlock(i), module.GetItemPrestigeOnUnlock(i), upgrade.prestigeToAddOnUnlock);
            // The multiplier, like the speeds and the probability below, is taken without the
            // declared-key check that Read makes.
            upgrade.upgradePriceMultiplier = module.GetItemUpgradePriceMultiplier();
        }
        for (var i = 0; i < patients.Count; i++)
        {
            var disease = patients[i];
            // This changes the shared list entries; a patient already holding a copy of its config
            // keeps the earlier values.
            disease.goldValue = Read(module, HospitalModule.keyPatientGoldValue(i), module.GetPatientGoldValue(i), disease.goldValue);
            disease.prestigeValue = Read(module, HospitalModule.keyPatientPrestigeValue(i), module.GetPatientPrestigeValue(i), disease.prestigeValue);
            disease.upgradeIdNeededToHeal = Read(module, HospitalModule.keyPatientItemNeededToHeal(i), module.GetPatientItemNeededToHeal(i), disease.upgradeIdNeededToHeal);
        }
        minigameAddingSpeed = module.GetMiniGameAddingSpeed();
        minigameLosingSpeed = module.GetMiniGameLosingSpeed();
        diseaseProbability = module.GetDiseaseProbability();
    }

    // Settings described before the hospital existed hold no per-entry keys; zero prices would follow.
    private static int Read(HospitalModule module, string key, int value, int authored) => module.settings.HasInt(key) ? value : authored;

    public void Load()
    {
        PrefsMover(OLD_COINS_KEY, coins => Get<AbstractSoftCurrencyManager>()?.OnCurrencyAmountChange(coins));
        foreach (var counter in new[] { CURED_PATIENTS, CURED_STARS, HOSPITAL_PRESTIGE })
            PrefsMover(counter, value => ProgressCounter.Add(counter, value));
        // The first kit starts at level 1 when nothing is saved, so a new player can treat its
        // diseases at once; the others start unowned.
        for (var i = 0; i < upgrades.Count; i++) upgrades[i].level = Prefs.GetInt(UpgradeKey(i), i == 0 ? 1 : 0);
        // Emptied first so that loading again does not list an index twice. Levels 1, 0, 3 give
        // available [0, 2] and not available [1].
        availableDiseses.Clear();
        notAvailableDiseses.Clear();
        for (var i = 0; i < upgrades.Count; i++) (upgrades[i].level < 1 ? notAvailableDiseses : availableDiseses).Add(i);
    }

    public void Save()
    {
        for (var i = 0; i < upgrades.Count; i++) Prefs.SetInt(UpgradeKey(i), upgrades[i].level);
    }

    /// A value older versions kept under its own key moves once, and the key goes.
    public static void PrefsMover(string key, Action<int> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        if (!Prefs.HasKey(key)) return;
        var value = Prefs.GetInt(key, 0);
        // Deleted before the action runs, so an action that writes the same key does not lose its
        // new value, and a repeated load finds nothing to move.
        Prefs.DeleteKey(key);
        action(value);
    }

    public static string UpgradeKey(int index) => UPGRADES_KEY + index.ToString(CultureInfo.InvariantCulture);

    protected override void OnApplicationPause(bool paused)
    {
        // Only going into pause saves; resuming leaves the stored levels as they are.
        if (paused) Save();
    }

    protected override void OnApplicationQuit() => Save();

    private static string Translate(string key, string fallback) => TranslationsManager.Translate(key, fallback);
}
