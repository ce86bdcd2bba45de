using Gameplay;

namespace Game.Tests.Activities.Hospital;

/// The vampire's hospital tutorial draws its patient from the spawn list: only creatures that can be cured, and
/// made patients even while the hospital is closed, or the tutorial could not go on.
public sealed class HospitalTutorialPatientTests : IDisposable
{
    private readonly HospitalStage stage = new("hospital.active", root =>
    {
        var stone = Templates.Build("Stone", o => o.AddComponent<AnimalMob>());
        var lamb = Templates.Build("Lamb", o =>
        {
            o.AddComponent<AnimalMob>();
            o.AddComponent<Pettable>();
        });
        HospitalStage.Child<MobsManager>(root).spawnConfigs = [new MobsManager.MobSpawnConfig(stone), new MobsManager.MobSpawnConfig(lamb)];
    });

    public void Dispose() => stage.Dispose();

    [Fact]
    public void TheVampiresTutorialCuresACreatureTheHospitalWouldNotMakeSickAndNeverOneThatCannotBeCured()
    {
        Assert.False(stage.Hospital.IsActive());

        for (var draw = 0; draw < 8; draw++)
        {
            var lesson = HospitalTutorialTests.Lesson<HospitalTutorial>();
            lesson.SpawnPatient();

            Assert.StartsWith("Lamb", lesson.npc!.Name, StringComparison.Ordinal);
            Assert.NotNull(lesson.npc.GetComponent<Patient>());
            EngineObject.DestroyImmediate(lesson.GameObject);
        }
    }
}
