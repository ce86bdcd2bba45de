using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using Scenes;
using Tessaly;

namespace Game.Tests.Activities.Hospital;

/// The shipped hospital in the whole game: opened, it treats animals; played as the vampire (the developer page's
/// second press), it treats people, so the villagers about fall sick, new animals no longer do, and a person fed on
/// follows in a vampire's look.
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
}
