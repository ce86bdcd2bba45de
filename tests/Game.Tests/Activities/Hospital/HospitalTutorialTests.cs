/*
 * Runs tutorial lessons by hand on a hospital stage. Lesson builds a holder with a generic
 * tutorial and the lesson under test, stepping the stage's host lets it start, and Finish or
 * destroying the holder ends it. The checks then read shared state: the time scale, the
 * in-tutorial fact and the stored shown flag. Two tests need no stepping and only inspect what a
 * generator or a popup was set up with.
 */
using Common.Facts;
using Common.Utils;
using Game.Tests.Creatures.Mobs;
using Gameplay;
using Platform.Storage;

namespace Game.Tests.Activities.Hospital;

/// The hospital tutorials' world work and their ends: only creatures are moved out of the camera's way, the world
/// runs again however the tutorial ends, and only a finished one marks itself shown.
public sealed class HospitalTutorialTests : IDisposable
{
    private readonly HospitalStage stage = new();

    public void Dispose()
    {
        // The time scale is static and one test sets it to 0, so it is put back here even when an
        // assertion fails midway; otherwise later tests would run with stopped time.
        TimeScaleHelper.value = 1;
        stage.Dispose();
    }

    [Fact]
    public void ClearingTheViewMovesTheCreaturesInTheWayButNotTheFurniture()
    {
        // The stage's camera stands at (0, 6, -20) looking along +z.
        var patient = MobStage.Creature<AnimalMob>(new Vector3(0, 6, 0));
        // The bystander at z = -10 lies between the camera at -20 and the patient at 0; it ends at
        // -22, two units behind the camera.
        var bystander = MobStage.Creature<AnimalMob>(new Vector3(0, 6, -10));
        var furniture = MobStage.Box("Wardrobe", new Vector3(0, 6, -5), Vector3.One);
        stage.Mobs.Host.Step(0.02f);

        HospitalTutorialStage.ClearView(patient.GameObject);

        Assert.Equal(new Vector3(0, 6, -22), bystander.Transform.Position);
        Assert.Equal(new Vector3(0, 6, -5), furniture.Transform.Position);
        Assert.Equal(new Vector3(0, 6, 0), patient.Transform.Position);
    }

    internal static T Lesson<T>() where T : HospitalTutorialBase, new()
    {
        var holder = new GameObject("HospitalTutorial");
        holder.AddComponent<GenericTutorial>().startMethod = GenericTutorial.TutorialStartMethod.CALLBACK;
        return holder.AddComponent<T>();
    }

    private static void Finish(HospitalTutorialBase lesson)
    {
        // Finish is called on the concrete types, so a lesson of a third type would fail the cast.
        if (lesson is HospitalTutorial older) older.Finish();
        else ((HospitalTutorialModern)lesson).Finish();
    }

    [Theory]
    [InlineData(false, true, 1)]
    [InlineData(false, false, 0)]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 0)]
    public void EitherEndGivesTheWorldItsTimeBackAndOnlyTheFinishedOneIsMarkedShown(bool older, bool finished, int shown)
    {
        HospitalTutorialBase lesson = older ? Lesson<HospitalTutorial>() : Lesson<HospitalTutorialModern>();
        stage.Mobs.Host.Step(0.02f);
        Assert.True(GameplayFacts.get!.FactExists(Fact.IN_TUTORIAL));
        // Time is stopped only after the lesson has started, so the 1 read below must come from
        // its ending.
        TimeScaleHelper.value = 0;

        if (finished) Finish(lesson);
        else EngineObject.Destroy(lesson.GameObject);
        // Destroy is deferred, unlike DestroyImmediate, so the unfinished case needs this step
        // before its clean-up shows.
        stage.Mobs.Host.Step(0.02f);

        Assert.Equal(1f, TimeScaleHelper.value);
        Assert.Equal(shown, Prefs.GetInt(HospitalTutorialStage.SHOWN_KEY, 0));
    }

    [Fact]
    public void TheVampiresTutorialStartsTheHungerWhenItEnds()
    {
        var vampire = stage.Hospital.vampireMode;
        while (stage.Hospital.upgrades.Count < 8) stage.Hospital.upgrades.Add(new HospitalManager.Upgrade());
        // The mode was not enabled when the stage was built, so it is switched on and initialised
        // by hand; the hunger then stays null until the lesson finishes.
        vampire.enabled = true;
        vampire.Init(stage.Hospital);
        var lesson = Lesson<HospitalTutorial>();
        stage.Mobs.Host.Step(0.02f);
        Assert.Null(vampire.hungerInstance);

        lesson.Finish();

        Assert.NotNull(vampire.hungerInstance);
        Assert.False(GameplayFacts.get!.FactExists(Fact.IN_TUTORIAL));
    }

    [Fact]
    public void TheCureScreensTwoWordsSpeakOfThePillAndTheHeart()
    {
        var holder = new GameObject("CureTutorial");
        holder.AddComponent<GenericTutorial>();
        var lesson = holder.AddComponent<CureMinigameTutorialGenerator>();

        lesson.SetUpTutorial();

        var texts = holder.GetComponent<GenericTutorial>()!.tutorialSteps.Select(s => (s.infoKey, s.infoDefaultText));
        Assert.Equal([("hospital.tutorial.3", "To heal this person, you need to catch the virus molecule inside the pill!"),
            ("hospital.tutorial.4", "Once the heart icon is filled with color, your treatment is successful!")], texts);
    }

    [Fact]
    public void TheVampiresFirstVisitAimsTheCameraAtThePatientsBodyNotItsFeet()
    {
        var gameplay = new GameObject(nameof(States.GameplayState)).AddComponent<States.GameplayState>();

        global::Scenes.HospitalViews.AddPopup(gameplay);

        var spawn = Assert.IsType<SpawnHospitalTutorial>(Assert.Single(gameplay.notDisposablePopups).customExecution);
        // A standing human is some two blocks tall: aimed at its feet from close by, its head leaves the top of the view.
        Assert.InRange(spawn.cameraOffset.Y, 0.5f, 1.5f);
    }
}
