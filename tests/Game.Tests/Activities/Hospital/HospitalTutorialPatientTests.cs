using Gameplay;

namespace Game.Tests.Activities.Hospital;

/// The vampire's hospital tutorial draws its patient from the spawn list: only creatures of the hospital's kind that
/// walk, made patients even while the hospital is closed, or the tutorial could not go on.
public sealed class HospitalTutorialPatientTests : IDisposable
{
    private readonly HospitalStage stage = new("hospital.active", root =>
    {
        var stone = Templates.Build("Stone", o => o.AddComponent<AnimalMob>());
        // Flies off from before the camera.
        var bird = Kind("Bird", o =>
        {
            o.AddComponent<Pettable>();
            o.AddComponent<FlyingMobNavigator>();
        });
        // The hospital treats animals.
        var person = Kind("Person", o => o.AddComponent<PettableHuman>());
        var lamb = Kind("Lamb", o => o.AddComponent<Pettable>());
        HospitalStage.Child<MobsManager>(root).spawnConfigs = [.. new[] { stone, bird, person, lamb }.Select(t => new MobsManager.MobSpawnConfig(t))];
    });

    public void Dispose() => stage.Dispose();

    private static GameObject Kind(string name, Action<GameObject> fill) => Templates.Build(name, o =>
    {
        o.AddComponent<AnimalMob>();
        fill(o);
    });

    [Fact]
    public void TheVampiresTutorialCuresACreatureTheHospitalWouldNotMakeSickAndNeverOneThatCannotBeCured()
    {
        Assert.False(stage.Hospital.IsActive());

        for (var draw = 0; draw < 12; draw++)
        {
            var lesson = HospitalTutorialTests.Lesson<HospitalTutorial>();
            lesson.SpawnPatient();

            Assert.StartsWith("Lamb", lesson.npc!.Name, StringComparison.Ordinal);
            Assert.NotNull(lesson.npc.GetComponent<Patient>());
            EngineObject.DestroyImmediate(lesson.GameObject);
        }
    }
}
