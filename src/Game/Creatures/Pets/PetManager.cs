using System.Globalization;
using Common.Facts;
using Common.Managers;
using Common.Utils;
using Tessaly;
using Index = Tessaly.Index;

namespace Gameplay;

/// The tamed pets of the current world: a record per pet under the chunk it was last seen in, saved with the world,
/// and spawned again when that chunk comes back. Also owns the catalogue of companion pets.
public partial class PetManager : Manager, IGameCallbacksListener
{
    public const string PETS_KEY = "pets";
    /// An unreadable registry is kept here, so the next save does not destroy it.
    public const string DAMAGED_PETS_KEY = PETS_KEY + UnreadableData.KeySuffix;

    public GameObject? petsListTemplate;
    public GameObject? digIndicator;
    public bool useWhiteListing;
    public bool spawningEggs = true;
    public PetsList? petsList;
    public PettableFriend? currentPet;
    /// The cell the companion marked for digging; digging it gives the companion's find.
    public VoxelInfo? resourceVoxelInfo;
    public readonly HashSet<int> spawnedIds = [];
    public PetsData petsData = new();
    public readonly List<IPettable> whitelistedPets = [];

    private ChunkManager? followedChunks;

    public override void Init()
    {
        Get<GameCallbacksManager>()?.RegisterListener(this);
        petsData = new PetsData();
        if (petsListTemplate != null) petsList = Instantiate(petsListTemplate, Transform).GetComponent<PetsList>();
    }

    /// The companion whose marked cell was dug (the chunk is not compared): its marker goes and the mark is cleared,
    /// so digging there again gives the block's own drop. None for any other cell.
    public Pettable? TakeFind(VoxelInfo dug)
    {
        ArgumentNullException.ThrowIfNull(dug);
        if (resourceVoxelInfo == null || resourceVoxelInfo.index != dug.index) return null;
        resourceVoxelInfo = null;
        if (!currentPet) return null;
        currentPet!.RemoveSign();
        return currentPet.pettable;
    }

    /// The key of a chunk in the records: its index's hash in decimal.
    public static string ChunkKey(Index index) => index.GetHashCode().ToString(CultureInfo.InvariantCulture);

    private static string IdKey(int id) => id.ToString(CultureInfo.InvariantCulture);

    private Dictionary<string, Dictionary<string, PetIndividualData>> Groups => petsData.pets ??= [];

    public void RegisterPet(Pettable pet)
    {
        ArgumentNullException.ThrowIfNull(pet);
        if (pet.isSpecialPet) return;
        var index = Engine.PositionToIndex(pet.Transform.Position);
        var group = Group(ChunkKey(index));
        petsData.lastId++;
        group[IdKey(petsData.lastId)] = new PetIndividualData(pet);
        pet.chunk = ChunkManager.GetChunkComponent(index);
        pet.id = petsData.lastId;
        spawnedIds.Add(petsData.lastId);
    }

    public void SavePetPosition(Pettable pet)
    {
        ArgumentNullException.ThrowIfNull(pet);
        if (pet.isSpecialPet) return;
        var chunk = Engine.PositionToChunkComponent(pet.Transform.Position);
        if (chunk == null || chunk.chunkData == null) return;
        var key = ChunkKey(chunk.chunkData.ChunkIndex);
        // A pet that walked into another chunk leaves its old group.
        if (pet.chunk != null && pet.chunk && pet.chunk != chunk && pet.chunk.chunkData != null
            && Groups.TryGetValue(ChunkKey(pet.chunk.chunkData.ChunkIndex), out var old))
            old.Remove(IdKey(pet.id));
        pet.chunk = chunk;
        Group(key)[IdKey(pet.id)] = new PetIndividualData(pet);
    }

    public void UnregisterPet(Pettable pet)
    {
        ArgumentNullException.ThrowIfNull(pet);
        if (pet.isSpecialPet || pet.chunk == null || pet.chunk.chunkData == null) return;
        if (Groups.TryGetValue(ChunkKey(pet.chunk.chunkData.ChunkIndex), out var group)) group.Remove(IdKey(pet.id));
        spawnedIds.Remove(pet.id);
    }

    /// The record stays: the pet comes back with its chunk.
    public void PetDespawned(Pettable pet)
    {
        ArgumentNullException.ThrowIfNull(pet);
        spawnedIds.Remove(pet.id);
    }

    public void ChunkSpawned(ChunkData chunk)
    {
        ArgumentNullException.ThrowIfNull(chunk);
        if (!Groups.TryGetValue(ChunkKey(chunk.ChunkIndex), out var group)) return;
        foreach (var (idText, record) in group.ToList())
        {
            if (!int.TryParse(idText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) || spawnedIds.Contains(id)) continue;
            PlanSpawn(id, record);
        }
    }

    /// A record whose kind neither the spawn list nor the pets list knows stays, but never spawns.
    private void PlanSpawn(int id, PetIndividualData record)
    {
        if (Get<MobsManager>() is not { } mobs) return;
        if (mobs.spawnConfigs.FirstOrDefault(c => c.template != null && c.template.Name == record.templateName) is { } config)
        {
            spawnedIds.Add(id);
            mobs.PlanSpawn(config, record.position, id, record, 0, -1);
            return;
        }
        if (petsList == null) return;
        foreach (var entry in petsList.petsList.Where(e => e.template != null && e.template.Name == record.templateName))
        {
            spawnedIds.Add(id);
            mobs.PlanSpawn(new MobsManager.MobSpawnConfig(entry.template!) { weight = 1, spawnCountFrom = 1, spawnCountTo = 1 }, record.position, id, record, 0, -1);
        }
    }

    public void TryToUnlockTamedPet(Pettable pet)
    {
        ArgumentNullException.ThrowIfNull(pet);
        if (petsList == null) return;
        var list = petsList.petsList;
        for (var i = 0; i < list.Length; i++)
        {
            if (list[i].unlocked || list[i].template is not { } template || template.Name != pet.templateName) continue;
            GameplayFacts.get?.AddFact(Fact.PET_UNLOCKED, new PetUnlockedContext
            {
                message = "Unlocked new pet: " + template.Name + "!",
                icon = template.GetComponent<Mob>()?.mobSprite,
            });
            list[i].unlocked = true;
        }
    }

    public void Unlock(int id) => petsList?.Unlock(id);

    public void UnlockAll()
    {
        if (petsList == null) return;
        for (var i = 0; i < petsList.petsList.Length; i++) petsList.petsList[i].unlocked = true;
    }

    public Platform.Rendering.Sprite? GetPetSprite(int id) =>
        petsList is { } list && id >= 0 && id < list.petsList.Length ? list.petsList[id].template?.GetComponent<AnimalMob>()?.mobSprite : null;

    public bool resourcesEnabled => Get<States.CraftingManager>() != null && (CraftingSettings.Current?.IsCraftingEnabled() ?? true);

    public bool UseWhiteListing => useWhiteListing;

    public void AddToAllowedPets(IPettable pet)
    {
        if (!whitelistedPets.Contains(pet)) whitelistedPets.Add(pet);
    }

    public bool CanTamePet(IPettable pet) => !useWhiteListing || whitelistedPets.Contains(pet);

    protected override void Update()
    {
        // Each gameplay scene brings its own chunk manager.
        if (Engine.ChunkManagerInstance != followedChunks) FollowChunks(Engine.ChunkManagerInstance);
    }

    private void FollowChunks(ChunkManager? chunks)
    {
        if (followedChunks) followedChunks!.onChunkSpawned.RemoveListener(ChunkSpawned);
        followedChunks = chunks ? chunks : null;
        followedChunks?.onChunkSpawned.AddListener(ChunkSpawned);
    }

    protected override void OnDestroy() => FollowChunks(null);

    public void OnGameSavedFrequent() => Save();

    public void OnGameSavedInfrequent() => Save();

    // A world saved before any of its chunks came in (as a new one is on entry) has no map yet; a text without
    // one reads as damaged at the next load.
    private void Save()
    {
        petsData.pets ??= [];
        WorldPrefs.get.SetString(PETS_KEY, JSONHelper.ToJSON(petsData, 0, true));
    }

    public void OnGameplayStarted()
    {
        // Ids planned or restored in the last world mean nothing in this one.
        spawnedIds.Clear();
        petsData = Load();
    }

    public void OnGameplayRestarted()
    {
        spawnedIds.Clear();
        petsData = new PetsData();
    }

    private static PetsData Load() =>
        UnreadableData.ReadEntry(WorldPrefs.get, PETS_KEY, text => JSONHelper.Deserialize<PetsData>(text) is { pets: not null } data ? data : null,
            "The tamed pets of this world could not be read; the world starts without them.") ?? new PetsData();

    private Dictionary<string, PetIndividualData> Group(string key)
    {
        if (!Groups.TryGetValue(key, out var group)) Groups[key] = group = [];
        return group;
    }
}
