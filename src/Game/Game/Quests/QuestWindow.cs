using Common.Managers;
using Platform.UI;
using States;

namespace Gameplay;

/// What a locked recipe waits for: its picture, owned count and a row per quest requirement still open.
public class QuestWindow : Behaviour
{
    public CraftItem? picture;
    public GameObject? questTemplate;
    public GameObject? questParent;
    public Text? numberOfItems;
    public Button? returnButton;
    public List<GameObject> questList = [];

    public void Init(int itemId)
    {
        var crafting = Manager.GetIfPresent<CraftingManager>();
        var recipe = crafting?.GetCraftable(itemId);
        var owned = PlayerData.get.playerItems.GetCraftableCount(itemId);
        picture?.Init(itemId, owned, crafting?.GetCraftableStatus(itemId) ?? CraftableStatus.Undefined, recipe?.GetGraphic(), "{0}", false);
        if (numberOfItems != null) numberOfItems.Value = Math.Max(owned, 0).ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (var row in questList) Destroy(row);
        questList = [];
        if (recipe == null || questTemplate == null) return;
        foreach (var (description, progress, needed) in Rows(recipe))
        {
            var row = Instantiate(questTemplate, questParent?.Transform);
            row.Transform.LocalScale = Vector3.One;
            row.SetActive(true);
            row.GetComponent<QuestItem>()?.Init(description, progress, needed, null);
            questList.Add(row);
        }
    }

    /// The quest rows of a recipe. Global unlocking quests get their rows once the quest catalogue exists; the
    /// world's quests are counted already.
    public static IEnumerable<(string Description, int Progress, int Needed)> Rows(Craftable recipe)
    {
        if (recipe.connectedWorldID.Length == 0) yield break;
        yield return (TranslationsManager.Translate("quest.worldQuest", "Complete quests from this world"),
            PlayerData.get.playerQuests.GetQuestCountPassedInWorld(recipe.connectedWorldID), recipe.worldQuestNeeded);
    }
}
