/*
 * Builds two fixtures for adventure quest tests: a translations manager on a fresh game object,
 * whose new model receives the given key and text pairs, and a gather quest.
 */
using Common.Managers;
using Common.Model;
using QuestSystems.Adventure;

namespace Game.Tests.Game.Quests;

/// A translations manager holding only the given dialog lines, and adventure quests to speak them.
public static class AdventureDialogTexts
{
    public static TranslationsManager Texts(params (string Key, string Text)[] lines)
    {
        var texts = new GameObject("Texts").AddComponent<TranslationsManager>();
        texts.safeModel = new SafeModel("test", "", new ModelDescription("texts"), SafeModel.Mode.TWO_STEPS_TRANSLATIONS);
        foreach (var (key, text) in lines) texts.safeModel.settings.SetString(key, text);
        return texts;
    }

    /// <summary>
    /// With the defaults the quest asks for two of resource 7; the prize is fixed at one of item 9.
    /// </summary>
    public static QuestDataItem Quest(int id = 0, EQuestState state = EQuestState.notStarted, string name = "chat", int needId = 7, int needQty = 2) =>
        new(id, name, 1, new RewardBase(ERewardType.ItemReward, 9, 1), new RequirementBase(ERequirementType.gatherItems, needId, needQty))
        {
            questState = state,
        };
}
