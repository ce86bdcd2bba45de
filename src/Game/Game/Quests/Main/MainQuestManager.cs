using Common.Facts;
using Common.Managers;
using Platform.Storage;

namespace Gameplay.QuestsV2;

/// The linear chain of main quests: started and stopped by tutorials, it keeps the current quest's index, moves on
/// once the current quest is done and claimed, and announces the current quest through its fact every frame while
/// active.
public class MainQuestManager : Manager
{
    public const string CURRENT_KEY = "main.quest.current";
    public const string ACTIVE_KEY = "main.quest.active";

    public List<MainQuest> quests = [];
    private MainQuestContext? _mainQuestContext;

    public MainQuestContext mainQuestContext => _mainQuestContext ??= new MainQuestContext { currentQuest = currentQuest };

    public int currentQuestIndex
    {
        get => Prefs.GetInt(CURRENT_KEY, 0);
        set
        {
            Prefs.SetInt(CURRENT_KEY, value);
            Prefs.Save();
        }
    }

    public bool questActive
    {
        get => Prefs.GetInt(ACTIVE_KEY, 0) == 1;
        set
        {
            Prefs.SetInt(ACTIVE_KEY, value ? 1 : 0);
            Prefs.Save();
        }
    }

    /// Past either end of the chain, its last quest.
    public MainQuest? currentQuest
    {
        get
        {
            if (quests.Count == 0) return null;
            var index = currentQuestIndex;
            return index >= 0 && index < quests.Count ? quests[index] : quests[^1];
        }
    }

    public override void Init() => LoadLastQuest();

    public void LoadLastQuest()
    {
        if (questActive) AddContext();
    }

    protected override void Update()
    {
        if (!questActive) return;
        UpdateMainQuestProgress();
        GameplayFacts.get?.NotifyFactChanged(Fact.MAIN_QUEST);
    }

    public void UpdateMainQuestProgress()
    {
        if (currentQuest is not { } quest || !quest.IsDone() || !quest.isClaimed) return;
        var next = currentQuestIndex + 1;
        currentQuestIndex = next;
        mainQuestContext.currentQuest = currentQuest;
        if (next < quests.Count) return;
        questActive = false;
        RemoveContext();
    }

    /// Resumes at the stored quest; past the end of the chain, or with no chain, it stays inactive.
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
        var facts = GameplayFacts.get;
        if (facts != null && !facts.FactExists(Fact.MAIN_QUEST)) facts.AddFact(Fact.MAIN_QUEST, mainQuestContext);
    }

    public void RemoveContext() => GameplayFacts.get?.RemoveFact(Fact.MAIN_QUEST);
}
