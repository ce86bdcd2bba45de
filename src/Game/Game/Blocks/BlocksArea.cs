using Common.Managers;
using Gameplay;
using Tessaly;

namespace States;

/// What block behaviours and world objects get from the game.
public sealed class BlocksArea : IGameArea
{
    public void Join()
    {
        BlockBehaviourHost.Current = new GameBlockBehaviourHost();
        // A use animation cut short by leaving the world must not keep objects locked in the next run.
        GameCallbacksManager.gameplayStarting += InteractiveObject.ResetLock;
        GameSkinManager.currentLevelId = () => SavedWorldManager.Current?.currentWorldDataIndex;
        TerrainGenerator.craftableOrder = block =>
            Manager.GetIfPresent<CraftingManager>()?.GetCraftableFromBlock(block) is { } recipe ? (recipe.GetStatusValue(), recipe.id) : null;
    }
}
