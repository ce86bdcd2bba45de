/*
 * Drives a quest conversation from the giver's first call to its closing callback.
 * OnPlayerInteraction checks the quest and enters UpdateQuest, which either opens the dialog state
 * with the first screen or refreshes the one already open; each press comes back through
 * OnPlayerClicked into UpdateQuest. CheckForNextDialog fetches the screens and raises
 * sequenceIsDone with the last one, so the following press advances the quest, closes the dialog,
 * calls the giver back and saves. Init has to run first, since it creates the quest set that the
 * lookups and saving rely on.
 */
using Gameplay;
using Platform.Rendering;
using Common.Facts;
using Common.Managers;
using Platform.Diagnostics;
using States;

namespace QuestSystems.Adventure;

/// Owns the adventure quests: runs a giver's dialog on the dialog screen, moves the quest on when a dialog
/// sequence ends, and saves.
public class AdventureQuestManager : Manager
{
    private const string LogTag = "[QuestWorldObjectBase]";

    public QuestsData? savedQuests;
    public readonly QuestLoader questLoader = new();
    public QuestTranslationsParser? questsTranslationsParser;
    /// The screen now shown is the last of its sequence.
    public bool sequenceIsDone;
    public ImageGrabber? imageGrabber;
    public PortalDataHolder? portalDataHolder;
    /// An edition that is all adventure takes free flying away; a game that has the adventure beside free building
    /// keeps it.
    public bool switchesAdventureModeOn = true;

    public AdventureQuestModule? settings => GetIfPresent<ModelManager>()?.GetModule<AdventureQuestModule>();

    public override void Init()
    {
        if (switchesAdventureModeOn) GameplayFacts.get?.AddFactPersistent(Fact.ADVENTURE_MODE_ENABLED, null);
        imageGrabber = GetComponent<ImageGrabber>();
        var module = settings;
        if (module != null)
        {
            // Removing the handler before adding it keeps a repeated Init from subscribing twice.
            module.onQuestsDownloaded -= OnModelDownloadedQuests;
            module.onQuestsDownloaded += OnModelDownloadedQuests;
        }
        savedQuests = new QuestsData(questLoader);
        // Quests downloaded before this point raise no further event, so they are merged here;
        // without a module an empty list is merged.
        savedQuests.Merge(module?.DownloadedQuests ?? []);
        questsTranslationsParser = new QuestTranslationsParser();
        portalDataHolder = GetComponent<PortalDataHolder>() ?? GameObject.AddComponent<PortalDataHolder>();
    }

    /// Only the first download after start reaches the set, so a running story is not rewritten under the player.
    private void OnModelDownloadedQuests()
    {
        var module = settings;
        if (module == null) return;
        savedQuests?.Merge(module.DownloadedQuests);
        module.onQuestsDownloaded -= OnModelDownloadedQuests;
    }

    public void OnPlayerInteraction(int questId, Action<EQuestState>? onQuestSequenceEnd)
    {
        var quest = GetQuest(questId);
        if (quest != null && quest.QuestState != EQuestState.disabled)
        {
            UpdateQuest(questId, onQuestSequenceEnd, null);
            return;
        }
        Log.Info(quest == null ? LogTag + ":No such quest!" : LogTag + ":No quest or quest is disabled!");
        ReturnToCaller(EQuestState.disabled, onQuestSequenceEnd);
    }

    /// <summary>
    /// A quest passed in is used as it is and only null causes a lookup by id, so presses go on
    /// with the item the dialog was opened for.
    /// </summary>
    public void UpdateQuest(int questId, Action<EQuestState>? onQuestSequenceEnd, QuestDataItem? quest)
    {
        quest ??= GetQuest(questId);
        if (quest == null || quest.QuestState == EQuestState.disabled)
        {
            Log.Info(LogTag + ":No quest or quest is disabled!(2)");
            ReturnToCaller(EQuestState.disabled, onQuestSequenceEnd);
            return;
        }
        // Has to come before the next screen is fetched, because the flag describes the screen
        // just dismissed. With two lines, the interaction shows the first, one press shows the
        // second and raises the flag, and the next press ends here.
        if (sequenceIsDone)
        {
            Log.Info(LogTag + ":Sequence ended");
            quest.UpdateState();
            EndSequenceAndClose(quest, onQuestSequenceEnd);
            return;
        }
        // Runs before the dialog lookup, so whatever it changes in the quest already counts when
        // the lines are picked.
        quest.CheckRequirements();
        var machine = Get<StateMachineManager>();
        if (machine != null && machine.IsCurrentStateA<AdventureQuestState>())
        {
            Log.Info(LogTag + ": State is adventurestate. Will get texts...");
            var screen = CheckForNextDialog(quest);
            (machine.currentState as AdventureQuestState)?.UpdateContent(screen, GetSprite(quest));
            return;
        }
        Log.Info(LogTag + ": State is NOT adventurestate. Will get texts...");
        var first = CheckForNextDialog(quest);
        ChangeGamePlayUiVisibility(false);
        machine?.PushState<AdventureQuestState>(new AdventureQuestStateParameter
        {
            onUserClicked = option => OnPlayerClicked(quest, option, onQuestSequenceEnd),
            data = first,
            activeCallerAction = onQuestSequenceEnd,
            characterTexture = GetSprite(quest),
        });
    }

    /// -1 is the next button, which keeps the answer given before for the replies that follow.
    public void OnPlayerClicked(QuestDataItem quest, int choosedOption, Action<EQuestState>? activeCallerAction)
    {
        Log.Info("Player clicked option " + choosedOption.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (choosedOption >= 0) quest.UpdateChoosedOption(choosedOption);
        UpdateQuest(quest.QuestId, activeCallerAction, quest);
    }

    public AdventureScreenData CheckForNextDialog(QuestDataItem quest)
    {
        Log.Info(LogTag + ": Checking for dialog lines.");
        questsTranslationsParser ??= new QuestTranslationsParser();
        var result = questsTranslationsParser.GetDialogUntil(quest, out var dialog);
        // Markers are cut out of the screen data in place, so this must happen before the data
        // reaches the view.
        CheckForMarkers(dialog, quest);
        switch (result)
        {
            case QuestTranslationsParser.QuestDialogSequenceState.done:
                Log.Info(LogTag + ": Checking for dialog lines : DONE");
                sequenceIsDone = true;
                break;
            case QuestTranslationsParser.QuestDialogSequenceState.error:
                // A quest without lines cannot be talked through: it is closed without paying.
                Log.Info(LogTag + ": Checking for dialog lines : ERROR");
                // The empty line sends the dialog screen to its answers, where "ok" is the single
                // button. Pressing it reports option 0, and the raised flag makes UpdateQuest
                // close the dialog.
                dialog = new AdventureScreenData("", ["ok"]);
                sequenceIsDone = true;
                quest.SetState(EQuestState.afterDone);
                break;
        }
        return dialog;
    }

    /// Markers are taken out of the said text: "{Q}" announces the quest, a number hands over that resource.
    public static void CheckForMarkers(AdventureScreenData data, QuestDataItem quest)
    {
        var markers = QuestTranslationsParser.GetMarkers(data.mainText);
        if (markers.Count == 0) return;
        foreach (var marker in markers) data.mainText = data.mainText!.Replace(marker, "", StringComparison.Ordinal);
        if (QuestTranslationsParser.CheckForMarker(markers, "{Q}")) quest.ShowNewQuestToast();
        var item = QuestTranslationsParser.CheckForItemMarker(markers);
        // A negative result means no item marker was found; 0 counts as an item.
        if (item >= 0) quest.GivePlayeritem(item);
    }

    public void EndSequenceAndClose(QuestDataItem quest, Action<EQuestState>? activeCallerAction)
    {
        // Lowered before the callback runs, or a dialog started from the callback would end at
        // once. Saving comes last so that quest changes made by the callback are stored too.
        sequenceIsDone = false;
        ReturnToCaller(quest.QuestState, activeCallerAction);
        Save();
    }

    public void ReturnToCaller(EQuestState newState, Action<EQuestState>? activeCallerAction)
    {
        var machine = Get<StateMachineManager>();
        // Popped before the callback is invoked, so a screen the callback opens is not the one
        // taken away.
        if (machine != null && machine.IsCurrentStateA<AdventureQuestState>()) machine.PopState();
        ChangeGamePlayUiVisibility(true);
        activeCallerAction?.Invoke(newState);
    }

    public static void ChangeGamePlayUiVisibility(bool newState)
    {
        var machine = Get<StateMachineManager>();
        // Without a gameplay state on the stack there is no game UI to switch, so the call does
        // nothing.
        if (machine == null || !machine.ContainsState<GameplayState>()) return;
        var gameplay = machine.GetStateInstance<GameplayState>()!;
        if (newState) gameplay.ShowUI();
        else gameplay.HideUI(false);
    }

    public Sprite? GetSprite(QuestDataItem quest)
    {
        Sprite? sprite = null;
        // The picture depends on the quest's state as well as its id, so it is fetched anew for
        // each screen. A null result makes the view hide the character.
        imageGrabber?.GetSprite(quest.QuestId, out sprite, quest.QuestState);
        return sprite;
    }

    public void Save() => savedQuests?.Save();

    /// Forgets the adventure's progress; the last portal does this before returning to the title.
    public void ClearQuests()
    {
        questLoader.DeleteAll();
        // With the set gone, Save writes nothing back over the deletion, lookups give null and
        // AddQuest is ignored until Init builds a new set.
        savedQuests = null;
    }

    public void AddQuest(QuestDataItem newQuest)
    {
        // A quest whose id is already present is left alone, which keeps its progress.
        if (savedQuests != null && !savedQuests.HasQuest(newQuest.QuestId)) savedQuests.AddNewQuest(newQuest);
    }

    public QuestDataItem? GetQuest(int questId) => savedQuests?.GetQuest(questId);

    public List<QuestDataItem>? GetActiveQuestsCopy() => savedQuests?.GetActiveQuests();

    public void DeleteQuest(int questId) => savedQuests?.DeleteQuest(questId);
}
