using Common.Managers;
using Game.Tests.Creatures.Mobs;
using Gameplay;
using Platform.Hosting;
using Tessaly;

namespace Game.Tests.Creatures.Pets;

/// The creature stage with the managers taming talks to: callbacks, the mobs manager with one spawnable lamb kind, and
/// the pets registry with a catalogue of that lamb and a bird.
public sealed class PetsStage : IDisposable
{
    public readonly MobStage Mobs = new();
    public readonly PetManager Pets;
    public readonly MobsManager Spawner;
    public readonly GameObject Lamb = Kind("Lamb");
    public readonly GameObject Bird = Kind("Bird");

    public PetsStage(Action<PetManager>? fill = null, Action<GameObject>? extend = null)
    {
        WallClock.Set(HeadlessHost.ClockStart);
        WorldPrefs.get.ClearAll();
        var root = new GameObject("Managers");
        Child<GameCallbacksManager>(root);
        Spawner = Child<MobsManager>(root);
        Spawner.spawnConfigs = [new MobsManager.MobSpawnConfig(Lamb) { weight = 1, spawnCountFrom = 1, spawnCountTo = 2 }];
        Pets = Child<PetManager>(root);
        Pets.petsListTemplate = Templates.Build("PetsList", o => o.AddComponent<PetsList>().petsList =
            [new PetsList.Pets { template = Lamb }, new PetsList.Pets { template = Bird }]);
        fill?.Invoke(Pets);
        extend?.Invoke(root);
        root.AddComponent<ManagersContainer>();
    }

    public HeadlessHost Host => Mobs.Host;

    /// A template of a tameable animal kind.
    public static GameObject Kind(string name) => Templates.Build(() =>
    {
        var animal = MobStage.Creature<AnimalMob>(Vector3.Zero, o => o.AddComponent<MobNavigator>());
        animal.GameObject.AddComponent<Pettable>();
        animal.GameObject.Name = name;
        return animal.GameObject;
    });

    /// A tameable animal standing at a place, its kind named as the mobs manager names spawned ones.
    public static Pettable Animal(Vector3 at, string kind = "Lamb", AnimalMob.AnimalLogic logic = AnimalMob.AnimalLogic.WANDER)
    {
        var animal = MobStage.Creature<AnimalMob>(at, o => o.AddComponent<MobNavigator>());
        animal.logic = logic;
        var pettable = animal.GameObject.AddComponent<Pettable>();
        pettable.templateName = kind;
        return pettable;
    }

    /// A loaded chunk at a chunk index, as the world keeps it while the player is near.
    public Chunk LoadedChunk(int x, int y, int z)
    {
        var data = Mobs.World.Chunk(x, y, z);
        var chunk = new GameObject("Chunk").AddComponent<Chunk>();
        chunk.chunkData = data;
        ChunkManager.Chunks[data.ChunkIndex] = chunk;
        return chunk;
    }

    public static void TameFully(Pettable pet)
    {
        for (var i = 0; i < 10; i++) pet.Tame();
    }

    public static T Child<T>(GameObject root) where T : Manager, new()
    {
        var obj = new GameObject(typeof(T).Name);
        obj.Transform.SetParent(root.Transform, false);
        return obj.AddComponent<T>();
    }

    public void Dispose()
    {
        WorldPrefs.get.ClearAll();
        Mobs.Dispose();
    }
}
