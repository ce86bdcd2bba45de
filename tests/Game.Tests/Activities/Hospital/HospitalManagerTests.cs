/*
 * Checks the hospital's rules on a small stage with three kits and three diseases, where disease
 * 0, 1 and 2 each need the kit of the same number. Kit levels decide which diseases can be drawn,
 * whether a cure may start and what it pays. The tests set levels, facts or preferences first,
 * then call the hospital or the patient, and read the result from the hospital, the preferences or
 * the stage's recording minigame. That minigame never ends by itself: a test calls Win or Lose.
 */
using Common.Facts;
using Common.Utils;
using Gameplay;
using Platform.Storage;

namespace Game.Tests.Activities.Hospital;

/// Who falls sick, which equipment a new patient needs, what a cure pays and how equipment is saved and bought.
public sealed class HospitalManagerTests : IDisposable
{
    private readonly HospitalStage stage = new();

    private HospitalManager Hospital => stage.Hospital;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void AFreshInstallOwnsTheFirstKitAndNewPatientsNeedItOrTheNextOneToBuy()
    {
        Assert.Equal([1, 0, 0], Hospital.upgrades.Select(u => u.level));
        Assert.Equal([0], Hospital.availableDiseses);
        Assert.Equal([1, 2], Hospital.notAvailableDiseses);
        // Kit 0 is owned and kit 1 is the next to buy, so only diseases 0 and 1 may come up; 200
        // draws leave practically no chance of missing either.
        var drawn = Enumerable.Range(0, 200).Select(_ => Hospital.GetDisese()).ToHashSet();
        Assert.Equal([0, 1], drawn.Order());

        Hospital.IncreaseUpgradeLevel(1);
        Hospital.IncreaseUpgradeLevel(2);
        Assert.Empty(Hospital.notAvailableDiseses);
        Assert.True(Hospital.AllUpgradesUnlocked());
        Assert.Equal(1, Prefs.GetInt(HospitalManager.FULLY_UPGRADED_POPUP_KEY));
    }

    [Fact]
    public void EachKitThatCanBeDrawnIsAsLikelyWhateverTheNumberOfItsDiseases()
    {
        // Every kit owned; kit 0 cures four diseases, the others one each: each kit, not each disease, is drawn alike.
        for (var i = 0; i < 3; i++) Hospital.patients.Add(new HospitalManager.PatientConfig { upgradeIdNeededToHeal = 0 });
        Hospital.IncreaseUpgradeLevel(1);
        Hospital.IncreaseUpgradeLevel(2);
        // A fixed seed makes the 3000 draws the same in each run, so the ranges below cannot fail
        // by chance.
        GlobalRandom.InitState(7);

        var draws = Enumerable.Range(0, 3000).Select(_ => Hospital.patients[Hospital.GetDisese()].upgradeIdNeededToHeal).ToList();

        // Drawn by kit, each comes up about 1000 times. Drawn by disease, kit 0 would have four
        // chances in six, about 2000, and the others about 500, all outside the range.
        Assert.All(Enumerable.Range(0, 3), kit => Assert.InRange(draws.Count(k => k == kit), 850, 1150));
    }

    [Fact]
    public void EquipmentLevelsAreSavedAndReadBackAndOldCountersMoveOnce()
    {
        Hospital.IncreaseUpgradeLevel(2);
        Hospital.IncreaseUpgradeLevel(2);
        Hospital.Save();
        Prefs.SetInt(HospitalManager.CURED_PATIENTS, 7);
        // Cleared in memory after saving, so the 2 found below can only come from storage.
        Hospital.upgrades[2].level = 0;

        Hospital.Load();
        // The second load shows that the old counter is moved and not added again: the count stays
        // 7 instead of 14, and the old key is gone.
        Hospital.Load();

        Assert.Equal(2, Hospital.upgrades[2].level);
        Assert.Equal([0, 2], Hospital.availableDiseses);
        Assert.Equal(7, ProgressCounter.GetCountFor(HospitalManager.CURED_PATIENTS));
        Assert.False(Prefs.HasKey(HospitalManager.CURED_PATIENTS));
    }

    /// <summary>
    /// An unowned kit costs its base price, 200. An owned one costs upgrade price × multiplier ×
    /// level: 100 × 1.5 × 2 = 300 and 70 × 1.5 × 3 = 315.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 1.5f, 200)]
    [InlineData(2, 100, 1.5f, 300)]
    [InlineData(3, 70, 1.5f, 315)]
    public void AKitsPriceIsItsBasePriceUntilOwnedThenGrowsWithItsLevel(int level, int baseUpgradePrice, float multiplier, int price)
    {
        var kit = new HospitalManager.Upgrade { level = level, basePrice = 200, baseUpgradePrice = baseUpgradePrice, upgradePriceMultiplier = multiplier };
        Assert.Equal(price, kit.price);
    }

    /// <summary>
    /// Each level above the first adds a tenth: at level 3, 20 × 1.2 = 24 and 35 × 1.2 = 42. A
    /// superstar then pays ten times that.
    /// </summary>
    [Theory]
    [InlineData(3, 20, 35, false, "24", "42")]
    [InlineData(3, 20, 35, true, "240", "420")]
    // The superstar factor comes after the rounding down: 5 × 1.1 is 5, then 50.
    [InlineData(2, 5, 5, true, "50", "50")]
    [InlineData(1, 20, 35, false, "20", "35")]
    public void ACurePaysItsValuesScaledByTheKitLevelAndTheSuperstarFactor(int level, int prestige, int gold, bool superstar, string prestigeShown, string coinsShown)
    {
        Hospital.upgrades[0].level = level;
        Hospital.currentPatientConfig = new HospitalManager.PatientConfig { prestigeValue = prestige, goldValue = gold, isSuperstar = superstar };

        Hospital.AddReward();

        Assert.Equal(prestigeShown, Hospital.prestigeAdded);
        Assert.Equal(coinsShown, Hospital.coinsAdded);
    }

    /// <summary>
    /// A key stored as 0 keeps animals healthy even at probability 1; a key stored as 1 leaves it
    /// to the draw, which passes at 1 and fails at 0.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0f, true)]
    [InlineData("hospital.test.open", 0, 1f, false)]
    [InlineData("hospital.test.open", 1, 1f, true)]
    [InlineData("hospital.test.open", 1, 0f, false)]
    public void AnimalsFallSickWithoutAKeyOrOnceTheKeyIsSetAndTheDrawAllows(string key, int keyValue, float probability, bool active)
    {
        Hospital.requirementKey = key;
        Hospital.diseaseProbability = probability;
        if (key.Length > 0) Prefs.SetInt(key, keyValue);
        Assert.Equal(active, Hospital.IsActive());
    }

    [Fact]
    public void DownloadedSettingsWithoutTheListKeysKeepTheAuthoredValues()
    {
        // Values changed by hand, so that a load overwriting them with a fallback would show.
        Hospital.upgrades[1].basePrice = 450;
        Hospital.patients[2].goldValue = 60;

        Hospital.LoadSettingsFromModel();

        Assert.Equal(450, Hospital.upgrades[1].basePrice);
        Assert.Equal(60, Hospital.patients[2].goldValue);
        Assert.Equal(1f, Hospital.diseaseProbability);
        Assert.Equal(0.55f, Hospital.minigameAddingSpeed);
    }

    [Theory]
    [InlineData(false, false, 1, true)]
    [InlineData(true, false, 5, true)]
    [InlineData(false, true, 1, false)]
    public void ACureRunsTheDiseasesMinigameHarderForSuperstarsAndWithoutAFailDuringALesson(bool superstar, bool lesson, int difficulty, bool failCounts)
    {
        var patient = stage.Patient(Vector3.Zero);
        patient.patientConfig = new HospitalManager.PatientConfig(Hospital.patients[0]) { isSuperstar = superstar };
        if (lesson) GameplayFacts.get!.AddFact(Fact.IN_TUTORIAL, null);

        patient.TryToHeal();

        Assert.Equal(1, stage.Minigame.runs);
        Assert.Equal(difficulty, stage.Minigame.difficulty);
        Assert.Equal(failCounts, stage.Minigame.hadFail);
        Assert.Equal(failCounts, stage.Minigame.usedFinish);
        // The superstar's 5 belongs to this run alone; written into the shared entry, it would
        // make later ordinary patients harder too.
        Assert.Equal(1, Hospital.patients[0].minigameDificulty);
    }

    [Fact]
    public void WithoutTheNeededKitNoCureStartsAndAWonCureHealsCountsAndClearsTheRun()
    {
        var patient = stage.Patient(Vector3.Zero);
        patient.patientConfig = new HospitalManager.PatientConfig(Hospital.patients[1]);
        patient.TryToHeal();
        // Kit 1 is still at level 0, so the attempt ends before the minigame is run; the same
        // patient can be treated once the kit is bought.
        Assert.Equal(0, stage.Minigame.runs);

        Hospital.IncreaseUpgradeLevel(1);
        patient.TryToHeal();
        stage.Minigame.Win();

        Assert.False(patient.gotDisese);
        Assert.Equal(1, ProgressCounter.GetCountFor(HospitalManager.CURED_PATIENTS));
        Assert.Null(stage.Minigame.injectedOnWin);
        // Winning clears the injected callback without calling the finish, unlike a lost cure,
        // which finishes once.
        Assert.Equal(0, stage.Minigame.finishes);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AHospitalWithoutEquipmentOrDiseasesMakesNoPatient(bool noEquipment, bool noDiseases)
    {
        if (noEquipment) Hospital.upgrades.Clear();
        if (noDiseases) Hospital.patients.Clear();
        // Made after the lists are emptied, so the forced illness finds nothing to choose from and
        // must add no Patient component.
        var lamb = Creatures.Mobs.MobStage.Creature<AnimalMob>(Vector3.Zero, o => o.AddComponent<Pettable>());

        lamb.GetComponent<Pettable>()!.ForceBePatient();

        Assert.Null(lamb.GetComponent<Patient>());
    }

    [Fact]
    public void ALostCureCostsThePatientHealthAndFinishesTheMinigame()
    {
        var patient = stage.Patient(Vector3.Zero);
        patient.patientConfig = new HospitalManager.PatientConfig(Hospital.patients[0]);
        // Read before the cure, because a loss takes one point from whatever health the patient
        // has; it also stays sick, so the cure can be tried again.
        var before = patient.health!.hp;

        patient.TryToHeal();
        stage.Minigame.Lose();

        Assert.True(patient.gotDisese);
        Assert.Equal(before - 1, patient.health.hp);
        Assert.Equal(1, stage.Minigame.finishes);
        Assert.Null(MiniGameExe.CurrentMinigame);
    }
}
