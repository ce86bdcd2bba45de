namespace Tessaly;

/// What block behaviours and world objects need of the game above the voxel engine; the game registers it with <see cref="BlockBehaviourHost"/>.
public interface IBlockBehaviourHost
{
    /// A cell in a building place whose blocks the player may not remove.
    bool IsProtectedPlace(Vector3 position);

    /// The player is held at a place while a use animation plays; false when there is no player.
    bool StartCustomCutscene(Transform place);

    void EndCustomCutscene();

    /// Puts the player at a place, facing its way.
    void PlacePlayer(Vector3 position, Quaternion rotation);

    /// Whether the gameplay state is the current state (not covered by another one).
    bool IsGameplayCurrent { get; }

    void SetGameplayInterfaceVisible(bool visible);

    void CountMinigamePlayed();

    /// Use indicators show only with a settings model whose config switches them on.
    bool UsableIndicatorsEnabled { get; }

    /// A game sound on the interface mixer group.
    void PlaySound(Gameplay.Audio.GameSound sound);

    /// Drops the pickup of a block at a position (a dug door, chest loot).
    void SpawnBlockDrop(ushort blockId, Vector3 position);

    /// What a dug block drops for crafting: the pet's find on the cell the pet marked, else the block's crafted item
    /// back, or a resource by the block's chances.
    void SpawnLoot(VoxelInfo dug, Vector3 lootPosition);

    /// The coin value of a treasure chest.
    int ChestCoins { get; }

    /// Chests drop resources instead of coins.
    bool ChestsSpawnResources { get; }

    /// Drops one random crafting resource at a position, thrown out; nothing without crafting.
    void SpawnRandomResource(Vector3 position);

    /// A treasure chest was opened, for the quests that count them.
    void CountTreasureFound();
}
