/*
 * Holds an adventure quest's definition together with the player's progress, and moves that
 * progress forward. When a dialog sequence ends, UpdateState either starts the quest or compares
 * the requirement with the player's items and pays the reward if it is met. The dialog parser
 * reads the current line and last chosen option from here and advances the line as it finds text.
 * Lowercase properties are what gets saved; the capitalised ones are read-only views of them or of
 * the dialog position.
 */
using System.Globalization;
using System.Text.Json.Serialization;
using Common.Managers;

namespace QuestSystems.Adventure;

/// One adventure quest: its number and name (which keys its dialog and descriptions), its state, what it asks for
/// and what it pays. The dialog position is not saved, so a quest read back starts its dialog again.
public class QuestDataItem : GenericObject
{
    public const string QUEST_DESCRIPTION_KEY = "quest.description.";
    public const string QUEST_DESCRIPTION_DONE_KEY = "quest.description.ended.";
    public const string QUEST_NEWQUEST_KEY = "quest.newQuest";

    public int questId { get; set; } = -1;
    public string questName { get; set; } = "noName";
    public EQuestState questState { get; set; } = EQuestState.notStarted;
    public int maxSteps { get; set; } = 1;
    public RequirementBase? requirement { get; set; }
    public RewardBase? reward { get; set; }
    private int currentLine;
    private int lastChoosedOpion;

    public QuestDataItem()
    {
    }

    public QuestDataItem(int questId, string questName, int maxSteps, RewardBase? reward, RequirementBase? requirement)
    {
        this.questId = questId;
        this.questName = questName;
        this.maxSteps = maxSteps;
        this.reward = reward;
        this.requirement = requirement;
    }

    /// <summary>
    /// Kept out of the JSON because questId and its lowercase siblings already carry the saved
    /// values.
    /// </summary>
    [JsonIgnore] public int QuestId => questId;
    [JsonIgnore] public string QuestName => questName;
    [JsonIgnore] public int MaxSteps => maxSteps;
    [JsonIgnore] public EQuestState QuestState => questState;
    [JsonIgnore] public int CurrentLine => currentLine;
    [JsonIgnore] public int LastChoosedOption => lastChoosedOpion;
    [JsonIgnore] public RequirementBase? Requirement => requirement;

    public void OverrideId(int newId) => questId = newId;

    public void Start() => questState = EQuestState.started;

    public void End() => questState = EQuestState.done;

    /// <summary>
    /// Rewinds the dialog, since each state has its own lines. Setting done here pays nothing; the
    /// caller has to follow with GrantReward.
    /// </summary>
    public void SetState(EQuestState state)
    {
        currentLine = 0;
        questState = state;
    }

    /// <summary>
    /// Steps to the next enum value, wrapping from afterDone to disabled, without paying a reward
    /// or rewinding the dialog.
    /// </summary>
    public void ForceNewState() => questState = questState == EQuestState.afterDone ? EQuestState.disabled : questState + 1;

    /// A dialog sequence ended: a new quest starts, a running one checks what the player owns and pays when done.
    public void UpdateState()
    {
        currentLine = 0;
        lastChoosedOpion = 0;
        if (questState == EQuestState.notStarted)
        {
            questState = EQuestState.started;
            Manager.GetIfPresent<StatsManager>()?.AdventureQuestStarted(questId);
            return;
        }
        // The check must come first: it may set done, which GrantReward needs, so one call can
        // take a quest from started to afterDone.
        CheckRequirements();
        GrantReward();
    }

    public void CheckRequirements()
    {
        // Other states are left alone, so a paid or disabled quest cannot fall back when the
        // player's items change.
        if (questState is not (EQuestState.started or EQuestState.notDone or EQuestState.partiallyDone)) return;
        questState = CheckProgress() switch
        {
            RequirementBase.ECheckState.hasAll => EQuestState.done,
            RequirementBase.ECheckState.hasSome => EQuestState.partiallyDone,
            _ => EQuestState.notDone,
        };
    }

    /// <summary>
    /// A quest without a requirement reports hasNone, so CheckRequirements never completes it; done
    /// has to be set by another route.
    /// </summary>
    public RequirementBase.ECheckState CheckProgress() => requirement?.CheckProgress() ?? RequirementBase.ECheckState.hasNone;

    public void GrantReward()
    {
        // Pays only in done and leaves it for afterDone below, so a repeated call does not pay
        // twice.
        if (questState != EQuestState.done) return;
        Manager.GetIfPresent<StatsManager>()?.AdventureQuestFinished(questId);
        reward?.Grant(requirement);
        questState = EQuestState.afterDone;
        ToastManager.ShowToast(TranslationsManager.Translate(GenerateEndDescriptionTranslationKey(), "Quest Done!"), 2);
    }

    public void UpdateLine(int count) => currentLine += count;

    public void UpdateChoosedOption(int newOption) => lastChoosedOpion = newOption;

    public string GenerateDescriptionTranslationKey() => QUEST_DESCRIPTION_KEY + questName;

    public string GenerateEndDescriptionTranslationKey() => QUEST_DESCRIPTION_DONE_KEY + questName;

    /// Takes a downloaded quest's definition and keeps how far the player got.
    public void Edit(QuestDataItem newQuest)
    {
        // State and dialog position are deliberately absent here, which is what preserves
        // progress. Reward and requirement are shared with newQuest, not copied.
        questId = newQuest.questId;
        questName = newQuest.questName;
        maxSteps = newQuest.maxSteps;
        reward = newQuest.reward;
        requirement = newQuest.requirement;
    }

    /// <summary>
    /// The copy has its own reward and requirement and the same state, but its dialog position
    /// starts at zero.
    /// </summary>
    public QuestDataItem DeepCopy() => new(questId, questName, maxSteps, reward?.DeepCopy(), requirement?.DeepCopy()) { questState = questState };

    public bool QuestIsNonQuestable() => requirement?.requirementItemId == RequirementBase.NON_QUESTABLE_ID;

    public void ShowNewQuestToast()
    {
        if (!QuestIsNonQuestable()) ToastManager.ShowToast(TranslationsManager.Translate(QUEST_NEWQUEST_KEY, "You have got a new quest!"), 2);
    }

    /// Dialog-only quests and resources 400 to 599 are given at once; anything else the quest's reward only announces.
    public void GivePlayeritem(int itemToGive)
    {
        // Resource 450 is granted as a single unit here, while 600 on an ordinary quest goes to
        // InformPlayer, or nowhere if the quest has no reward.
        if (QuestIsNonQuestable() || itemToGive is >= 400 and <= 599) new RewardBase(ERewardType.ItemReward, itemToGive, 1).Grant(null);
        else reward?.InformPlayer(itemToGive);
    }

    public override string ToString() => string.Format(CultureInfo.InvariantCulture,
        "questId: {0}({5}), current state: {1}, maxSteps: {2}\nReward:{3}, Requirements:{4}", questId, questState, maxSteps, reward, requirement, questName);
}
