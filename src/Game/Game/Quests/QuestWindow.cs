/*
 * Fills a window for one recipe, given its item id. Init sets the picture, removes old rows and
 * walks Rows, which yields text, progress, goal and picture from the quest manager and the
 * player's record; AddRow copies the template for each. Rows is static, so it needs no window.
 */
using System.Globalization;
using Common.Managers;
using Common.Utils;
using Platform.Rendering;
using Platform.UI;
using States;

namespace Gameplay;

/// What a locked recipe waits for: its picture, owned count and a row per quest that unlocks it.
public class QuestWindow : Behaviour
{
    /// A row carrying a crafting cell for the quest's text and picture.
    public GameObject? questNeededTemplate;
    public GameObject? questParent;
    public Image? previewImage;
    public Text? numberOfItems;
    public Button? returnButton;

    public void Init(int itemId)
    {
        var crafting = Manager.GetIfPresent<CraftingManager>();
        var recipe = crafting?.GetCraftable(itemId);
        // The recipe's own sprite wins over its block's; an unknown recipe clears the picture.
        if (previewImage != null) previewImage.Sprite = recipe == null ? null : recipe.sprite ?? VoxelSpriteOf(recipe.blockId);
        // Without this, a second Init would add its rows below the previous recipe's.
        questParent?.Transform.DestroyAllChildren();
        if (recipe != null && questNeededTemplate != null)
            foreach (var (description, progress, needed, picture) in Rows(recipe))
                AddRow(needed > 0 ? string.Format(CultureInfo.InvariantCulture, "{0} {1}/{2}", description, progress, needed) : description, picture);
        if (numberOfItems != null) numberOfItems.Value = Math.Max(PlayerData.get.playerItems.GetCraftableCount(itemId), 0).ToString(CultureInfo.InvariantCulture);
    }

    private void AddRow(string text, Sprite? picture)
    {
        var row = Instantiate(questNeededTemplate!, questParent?.Transform);
        row.Transform.LocalScale = Vector3.One;
        row.SetActive(true);
        // The true argument also finds a cell on an inactive child.
        var cell = row.GetComponentInChildren<CraftItem>(true);
        if (cell?.text != null) cell.text.Value = text;
        if (cell?.mainSprite != null) cell.mainSprite.Sprite = picture;
    }

    /// <summary>
    /// Checks the range before the cast, which could otherwise wrap 65536 round to block 0.
    /// </summary>
    private static Sprite? VoxelSpriteOf(int blockId) => blockId is < 0 or > ushort.MaxValue ? null : Tessaly.VoxelSprite.GetVoxelSprite((ushort)blockId);

    /// A recipe's quest rows: each global quest that unlocks it, then, for a recipe a world brings, that world's
    /// quests.
    public static IEnumerable<(string Description, int Progress, int Needed, Sprite? Picture)> Rows(Craftable recipe)
    {
        var quests = Manager.GetIfPresent<QuestManager>();
        if (quests != null)
            foreach (var id in recipe.unlockingQuestId)
                yield return (quests.GetQuestDescription(id), PlayerData.get.playerQuests.GetQuestProgress(id), quests.GetQuestId(id)?.stepsNeeded ?? 0, quests.GetImageForQuest(id));
        if (recipe.connectedWorldID.Length == 0) yield break;
        // One row stands for the whole world: quests passed there against the number the recipe
        // needs.
        yield return (TranslationsManager.Translate("quest.worldQuest", "Complete quests from this world"),
            PlayerData.get.playerQuests.GetQuestCountPassedInWorld(recipe.connectedWorldID), recipe.worldQuestNeeded, null);
    }
}
