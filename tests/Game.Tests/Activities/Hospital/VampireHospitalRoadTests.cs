using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using Platform.Input;
using Scenes;
using States;
using Tessaly;

namespace Game.Tests.Activities.Hospital;

/// The shipped hospital in the whole game: opened, it treats animals; played as the vampire (the developer page's
/// second press), it treats people, so the villagers about fall sick, new animals no longer do, and a person fed on
/// follows in a vampire's look. Its first visit has no skip button and is read as a player reads it up to the
/// equipment page it opens in the pause menu: there the lesson holds the menu, so Esc does not close it under the
/// words about it; the cure screen's own two words wait behind the lesson, so once it ends no lesson is left and Esc
/// closes the menu again.
public sealed class VampireHospitalRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    private static bool Sick(GameObject creature) => creature.GetComponentInChildren<Patient>() != null;

    private static GameObject Spawn(string template)
    {
        var creature = EngineObject.Instantiate(Resources.Load<GameObject>(template)!);
        creature.Transform.Position = PlayerMovement.instance!.Transform.Position + new Vector3(3, 0, 3);
        return creature;
    }

    [Fact]
    public void AsTheVampireTheHospitalMakesPeopleNotAnimalsItsPatients()
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        var hospital = Manager.Get<HospitalManager>()!;
        HospitalViews.DeveloperSwitch();
        Assert.True(hospital.isOpen);
        var lambBefore = Spawn(CreatureTemplates.Lamb);
        var villagerBefore = Spawn(CreatureTemplates.Villager);
        boot.StepFor(0.2f);
        lambBefore.GetComponentInChildren<Pettable>()!.TryBePatient();
        villagerBefore.GetComponentInChildren<Pettable>()!.TryBePatient();
        Assert.Equal((true, false), (Sick(lambBefore), Sick(villagerBefore)));

        HospitalViews.DeveloperSwitch();
        boot.StepFor(0.2f);

        Assert.Equal((HospitalManager.PatientsType.Human, true), (hospital.patientsType, hospital.vampireMode.enabled));
        var people = Manager.Get<MobsManager>()!.spawnedMobs.Where(m => m && m.GetComponentInChildren<PettableHuman>() is { tamed: false }).ToList();
        Assert.NotEmpty(people);
        Assert.All(people, p => Assert.True(Sick(p), $"{p.Name} did not fall sick when the vampire came."));
        var lamb = Spawn(CreatureTemplates.Lamb);
        var villager = Spawn(CreatureTemplates.Villager);
        boot.StepFor(0.2f);
        lamb.GetComponentInChildren<Pettable>()!.TryBePatient();
        villager.GetComponentInChildren<Pettable>()!.TryBePatient();
        Assert.Equal((false, true), (Sick(lamb), Sick(villager)));
        Assert.All(HospitalTutorialStage.PatientTemplates(), t => Assert.IsType<PettableHuman>(t.GetComponentInChildren<Pettable>(), exactMatch: false));

        villager.GetComponentInChildren<PettableHuman>()!.FearFollowPlayerMode();
        var skins = villager.GetComponentsInChildren<Platform.Rendering.MeshRenderer>().SelectMany(r => r.SharedMaterials).Select(m => m?.Name ?? "");
        Assert.Contains(skins, n => n.StartsWith("skin_vampire", StringComparison.Ordinal));
    }

    /// Each step read and its highlight tapped, the cure won and its popup closed, until the step pointing at the
    /// equipment page's cards is shown.
    private void ReadToTheCards(HospitalTutorial lesson)
    {
        var runner = lesson.genericTutorial!;
        for (var guard = 0; guard < 60; guard++)
        {
            boot.StepFor(0.5f);
            switch (boot.Current)
            {
                case CurePatientState cure:
                    if (cure.activeFight) cure._parameter!.onWin!();
                    else runner.OnTutorialButtonClicked();
                    continue;
                case PatientCuredPopupState cured:
                    cured.connector!.okButton!.OnClick.Invoke();
                    continue;
            }
            var step = runner.tutorialSteps[runner.currentStep];
            if (step.element != null && step.element == HospitalTutorial.GetEqPanel()) return;
            if (step.shape != GenericTutorial.Shape.WHOLE_SCREEN_BRIGHT) runner.OnTutorialButtonClicked();
        }
        Assert.Fail("The lesson never pointed at the equipment page's cards.");
    }

    [Fact]
    public void EscLeavesTheMenuUnderTheEquipmentLessonAndClosesItOnceNoLessonIsLeft()
    {
        var lesson = VampireHospitalLesson.Start(boot);
        Assert.Null(lesson.skipButton);
        ReadToTheCards(lesson);
        var you = new DesktopPlayer(boot);
        var cards = lesson.genericTutorial!.currentStep;

        you.Key(KeyCode.Escape);
        boot.StepFor(0.5f);

        Assert.IsType<PauseState>(boot.Current);
        Assert.Equal(cards, lesson.genericTutorial!.currentStep);
        for (var i = 0; i < 3 && lesson; i++)
        {
            lesson.genericTutorial!.OnTutorialButtonClicked();
            boot.StepFor(0.5f);
        }
        Assert.False(lesson, "The lesson did not end after the prestige bar.");
        Assert.IsType<PauseState>(boot.Current);
        Assert.Null(GameObject.FindFirstObjectByType<TutorialGenerator>());
        you.Key(KeyCode.Escape);
        boot.StepFor(0.5f);
        Assert.IsType<GameplayState>(boot.Current);
    }

    [Fact]
    public void TheEquipmentLessonsWordsLeaveTheMenusTabsInSight()
    {
        var lesson = VampireHospitalLesson.Start(boot);
        ReadToTheCards(lesson);
        boot.StepFor(0.5f);

        var words = Box(lesson.genericTutorial!.infoPanelInstance!.Transform);
        var menu = Assert.IsType<PauseState>(boot.Current);
        var tabs = menu.fragments.Where(f => f.button != null && f.button.GameObject.ActiveInHierarchy).Select(f => Box(f.button!.Transform)).ToList();
        Assert.NotEmpty(tabs);
        Assert.All(tabs, tab => Assert.False(tab.Overlaps(words), $"The lesson's words at {words} lie over a tab at {tab}."));
    }

    private static Platform.Mathematics.Rect Box(Transform element)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        ((Platform.UI.RectTransform)element).GetWorldCorners(corners);
        return Platform.Mathematics.Rect.MinMax(corners[0].X, corners[0].Y, corners[2].X, corners[2].Y);
    }

    [Fact]
    public void TheVampiresHungerShowsItsBarOnTheWalkingHudAsItDrains()
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        var hospital = Manager.Get<HospitalManager>()!;
        HospitalViews.DeveloperSwitch();
        HospitalViews.DeveloperSwitch();
        var bar = Assert.Single(GameObject.FindObjectsByType<HungerIndicatorModule>(includeInactive: true));
        Assert.False(bar.filledImage!.Transform.Parent!.GameObject.ActiveInHierarchy);

        hospital.vampireMode.InitHunger(hospital.GameObject);
        boot.StepFor(30);

        Assert.True(bar.filledImage.Transform.Parent!.GameObject.ActiveInHierarchy, "The hunger runs with no bar on the HUD.");
        Assert.InRange(bar.filledImage.FillAmount, 0.5f, 0.99f);
    }
}
