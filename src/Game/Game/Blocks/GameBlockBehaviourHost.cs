/*
 * Forwards requests from blocks and world objects to the game's managers, the player and a few
 * static helpers. BlocksArea.Join installs the instance as BlockBehaviourHost.Current. It holds no
 * state: managers and the player are looked up at each call, so none is kept after it goes away.
 * Where a lookup finds nothing, a query gives a default and an action does nothing.
 */
using Common.Managers;
using Common.Audio;
using Common.Managers.Audio;
using Gameplay;
using Tessaly;

namespace States;

/// Gives the voxel engine's block behaviours and world objects what they need of the game: building places, the player, the gameplay screen.
public sealed class GameBlockBehaviourHost : IBlockBehaviourHost
{
    public bool IsProtectedPlace(Vector3 position) => ManagerLookup.Find<StaticPlaceManager>()?.ProtectedPlace(position) ?? false;

    // The player's own custom scene, as every feature that holds the player uses: it rides with the place and comes
    // back where it stood.
    public bool StartCustomCutscene(Transform place)
    {
        var player = PlayerMovement.instance;
        // False tells the caller that no scene began, because there is no player to hold.
        if (!player) return false;
        player!.StartCustomCutscene(place);
        return true;
    }

    public void EndCustomCutscene()
    {
        var player = PlayerMovement.instance;
        if (player) player!.EndCustomCutscene();
    }

    public void PlacePlayer(Vector3 position, Quaternion rotation)
    {
        var player = PlayerMovement.instance;
        if (!player) return;
        player!.Transform.Position = position;
        player.Transform.Rotation = rotation;
    }

    /// <summary>
    /// With no state machine there is no other screen to be in, so the answer defaults to true.
    /// </summary>
    public bool IsGameplayCurrent => ManagerLookup.Find<StateMachineManager>()?.IsCurrentStateA<GameplayState>() ?? true;

    public void SetGameplayInterfaceVisible(bool visible)
    {
        var gameplay = ManagerLookup.Find<StateMachineManager>()?.GetStateInstance<GameplayState>();
        if (gameplay == null) return;
        if (visible) gameplay.ShowUI();
        else gameplay.HideUI();
    }

    public void CountMinigamePlayed() => ProgressCounter.Increment(ProgressCounter.Countables.MINIGAMES_PLAYED);

    public bool UsableIndicatorsEnabled => GlobalSettings.configSettings?.IsUsableIndicatorsEnabled() ?? false;

    public void PlaySound(Gameplay.Audio.GameSound sound)
    {
        var clips = ManagerLookup.Find<ClipsManager>();
        if (clips == null) return;
        new Sound { clip = clips.GetClipFor(sound), mixerGroup = ManagerLookup.Find<Gameplay.Audio.MixersManager>()?.uiMixerGroup }.Play(null);
    }

    public void SpawnBlockDrop(ushort blockId, Vector3 position) => CollectibleVoxel.Drop(blockId, position);

    public int ChestCoins => ManagerLookup.Find<ModelManager>()?.GetModule<ChestSettingsModule>()?.GetChestCoins() ?? ChestSettingsModule.DefaultChestCoins;

    /// <summary>
    /// The setting is a number: 1 means yes and any other value no. A missing manager or module
    /// counts as 1, so chests then spawn resources.
    /// </summary>
    public bool ChestsSpawnResources => (ManagerLookup.Find<ModelManager>()?.GetModule<ChestSettingsModule>()?.GetChestSpawnsResources() ?? 1) == 1;

    public void SpawnLoot(VoxelInfo dug, Vector3 lootPosition)
    {
        // The pet manager is asked first, and a pet it returns takes the place of the block's own
        // loot, so one dig spawns one or the other. Without a pet, the dug voxel's type decides
        // the loot.
        if (ManagerLookup.Find<PetManager>()?.TakeFind(dug) is { } pet) ManagerLookup.Find<CraftingManager>()?.Spawn(pet, lootPosition);
        else ManagerLookup.Find<CraftingManager>()?.Spawn(dug.GetVoxel(), lootPosition);
    }

    public void SpawnRandomResource(Vector3 position) => ManagerLookup.Find<CraftingManager>()?.SpawnRandomResource(position, true);

    public void CountTreasureFound() => ManagerLookup.Find<QuestManager>()?.IncreaseQuestOfType(QuestType.FindTreasureXTimes, 1);
}
