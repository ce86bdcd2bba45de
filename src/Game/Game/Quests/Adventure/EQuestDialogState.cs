namespace QuestSystems.Adventure;

/// How far the quest of a dialog is.
public enum EQuestDialogState
{
    start = 0,
    not_done = 1,
    done_partialy = 2,
    done = 3,
}
