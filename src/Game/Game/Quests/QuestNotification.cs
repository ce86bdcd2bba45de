using Common.Managers;
using Platform.Diagnostics;
using Platform.Rendering;
using Platform.UI;
using States;

namespace Gameplay;

/// The top banner of quest news and unlocked recipes, with the recipe's picture.
public partial class QuestNotification : TopNotification
{
    /// Shown when no recipe's picture fits.
    public Sprite? empty;
    public Image? image;

    protected override void SetElement(ShowInformation information)
    {
        if (information is not QuestUnlockInfo unlock) return;
        if (text != null) text.Value = unlock.information;
        if (!unlock.isQuest && image != null) image.Sprite = GetSpriteForQuest(unlock.id);
    }

    /// The unlocked recipe's picture; where worlds unlock recipes by their quests, the recipe the world's quests
    /// passed so far unlock.
    public Sprite? GetSpriteForQuest(int id)
    {
        var crafting = Manager.GetIfPresent<CraftingManager>();
        var worlds = Manager.GetIfPresent<ModelManager>()?.GetModule<WorldsSettingsModule>();
        var worldUnlocks = worlds != null && (worlds.IsThisGameOrvane() || worlds.AreWorldQuestEnabled());
        if (Tessaly.FilesLoader.IsOrvaneEdition || !worldUnlocks) return crafting?.GetCraftable(id)?.GetGraphic();
        var world = SavedWorldManager.Current?.GetCurrentWorld();
        if (world?.recepies is not { Count: > 0 } recipes) return empty;
        var passed = PlayerData.get.playerQuests.GetQuestCountPassedInWorld(world.uniqueId);
        Log.Info("getting graphic");
        var recipe = recipes.Find(r => r.quest_needed == passed);
        return recipe == null ? empty : crafting?.GetCraftable(recipe.id)?.GetGraphic() ?? empty;
    }
}
