/*
 * Answers block behaviours from fields that a test sets and writes most requests into calls as
 * short texts, in the order they come, so a test can compare a whole sequence. The constructor
 * installs it as BlockBehaviourHost.Current and Dispose puts back the host that was there, so
 * hosts must be disposed in reverse order of creation.
 */
using Tessaly;

namespace Game.Tests.Tessaly.Behaviours;

/// Stands in for the game above the voxel engine; installed for one test and taken away again at its end.
public sealed class TestBehaviourHost : IBlockBehaviourHost, IDisposable
{
    private readonly IBlockBehaviourHost? previous;

    public bool indicatorsEnabled = true;
    public bool gameplayCurrent = true;
    public readonly HashSet<Vector3> protectedPlaces = [];
    public readonly List<string> calls = [];

    public TestBehaviourHost()
    {
        previous = BlockBehaviourHost.Current;
        BlockBehaviourHost.Current = this;
    }

    /// <summary>
    /// Compares positions exactly, so a test must add the very vector that the behaviour will ask
    /// about.
    /// </summary>
    public bool IsProtectedPlace(Vector3 position) => protectedPlaces.Contains(position);

    public bool StartCustomCutscene(Transform place)
    {
        calls.Add("cutscene");
        return true;
    }

    public void EndCustomCutscene() => calls.Add("cutscene end");

    /// <summary>
    /// Only the position is recorded; the rotation is dropped.
    /// </summary>
    public void PlacePlayer(Vector3 position, Quaternion rotation) => calls.Add($"player at {position}");

    public bool IsGameplayCurrent => gameplayCurrent;

    public void SetGameplayInterfaceVisible(bool visible) => calls.Add(visible ? "interface shown" : "interface hidden");

    public void CountMinigamePlayed() => calls.Add("minigame counted");

    public bool UsableIndicatorsEnabled => indicatorsEnabled;

    public void PlaySound(Gameplay.Audio.GameSound sound) => calls.Add("sound " + sound);

    public void SpawnBlockDrop(ushort blockId, Vector3 position) => calls.Add($"drop {blockId} at {position}");

    /// Kept apart from the calls: every dug block asks for its loot.
    public readonly List<ushort> looted = [];

    /// <summary>
    /// Reads the cell when the call arrives, so it notes whichever block the cell holds at that
    /// moment.
    /// </summary>
    public void SpawnLoot(VoxelInfo dug, Vector3 lootPosition) => looted.Add(dug.GetVoxel());

    public int chestCoins = 10;
    public bool chestsSpawnResources;

    public int ChestCoins => chestCoins;

    public bool ChestsSpawnResources => chestsSpawnResources;

    public void SpawnRandomResource(Vector3 position) => calls.Add($"resource at {position}");

    public void CountTreasureFound() => calls.Add("treasure found");

    public void Dispose() => BlockBehaviourHost.Current = previous;
}
