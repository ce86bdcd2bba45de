/*
 * Sets up a small world for the hospital tests: the mobs' stage comes first as a field
 * initializer, then a managers root with the callbacks and hospital managers as children. The
 * constructor fills the hospital, lets the caller extend the root, and only then adds the
 * container. Patient makes a patient in that world, and Dispose tears down through the mobs'
 * stage.
 */
using Common.Managers;
using Game.Tests.Creatures.Mobs;
using Gameplay;

namespace Game.Tests.Activities.Hospital;

/// The creatures' stage with a hospital of three kits of equipment and a disease for each, whose cures the
/// recording minigame only notes.
public sealed class HospitalStage : IDisposable
{
    public readonly MobStage Mobs = new();
    public readonly HospitalManager Hospital;
    public readonly RecordingMinigame Minigame = Platform.Core.DataAsset.Create<RecordingMinigame>();

    public HospitalStage(string requirementKey = "", Action<GameObject>? extendManagers = null)
    {
        var root = new GameObject("Managers");
        Child<GameCallbacksManager>(root);
        Hospital = Child<HospitalManager>(root);
        Hospital.requirementKey = requirementKey;
        for (var i = 0; i < 3; i++)
        {
            // Kit i costs 100 * i, so 0, 100 and 200, and patient i needs kit i.
            Hospital.upgrades.Add(new HospitalManager.Upgrade { name = "Kit " + i, basePrice = 100 * i, baseUpgradePrice = 100, upgradePriceMultiplier = 1.5f });
            Hospital.patients.Add(new HospitalManager.PatientConfig { id = i, goldValue = 35, prestigeValue = 20, upgradeIdNeededToHeal = i, miniGame = Minigame });
        }
        // Extensions come before the container, so the managers and settings they add are in place
        // when it is created.
        extendManagers?.Invoke(root);
        root.AddComponent<ManagersContainer>();
    }

    public static T Child<T>(GameObject root) where T : Component, new()
    {
        var child = new GameObject(typeof(T).Name);
        child.Transform.SetParent(root.Transform, false);
        return child.AddComponent<T>();
    }

    /// A wild lamb made a patient, before its first frame.
    public Patient Patient(Vector3 at)
    {
        var lamb = MobStage.Creature<AnimalMob>(at, o => o.AddComponent<Pettable>());
        lamb.GetComponent<Pettable>()!.ForceBePatient();
        return lamb.GetComponent<Patient>()!;
    }

    public void Dispose() => Mobs.Dispose();
}
