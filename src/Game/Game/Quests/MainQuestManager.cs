using Common.Facts;
using Common.Managers;
using Platform.Storage;

namespace Gameplay.QuestsV2;

/// The linear chain of main quests: started and stopped by tutorials, it keeps the current quest's index and
/// announces the current quest through its fact while active.
public class MainQuestManager : Manager
{
    public const string CURRENT_KEY = "main.quest.current";
    public const string ACTIVE_KEY = "main.quest.active";

    public List<MainQuest> quests = [];
    private MainQuestContext? _mainQuestContext;

    public MainQuestContext mainQuestContext => _mainQuestContext ??= new MainQuestContext();

    public int currentQuestIndex
    {
        get => Prefs.GetInt(CURRENT_KEY, 0);
        set => Prefs.SetInt(CURRENT_KEY, value);
    }

    public bool questActive
    {
        get => Prefs.GetInt(ACTIVE_KEY, 0) == 1;
        set => Prefs.SetInt(ACTIVE_KEY, value ? 1 : 0);
    }

    public MainQuest? currentQuest => quests.Count == 0 ? null : quests[Math.Clamp(currentQuestIndex, 0, quests.Count - 1)];

    public override void Init()
    {
        if (questActive) AddContext();
    }

    /// Resumes at the stored quest; past the end of the chain it stays inactive.
    public void StartQuest()
    {
        var index = currentQuestIndex;
        if (index < 0 || index >= quests.Count)
        {
            questActive = false;
            RemoveContext();
            return;
        }
        questActive = true;
        AddContext();
    }

    public void StopQuest()
    {
        questActive = false;
        RemoveContext();
    }

    public void AddContext()
    {
        mainQuestContext.currentQuest = currentQuest;
        var facts = GameplayFacts.get;
        if (facts != null && !facts.FactExists(Fact.MAIN_QUEST)) facts.AddFact(Fact.MAIN_QUEST, mainQuestContext);
    }

    public void RemoveContext() => GameplayFacts.get?.RemoveFact(Fact.MAIN_QUEST);
}
