namespace QuestSystems.Adventure;

/// Where a quest dialog stands: its scene, its line and how far the quest is.
public class QuestDialogContainer
{
    public string sceneName = "";
    public int lineNr = 1;
    public EQuestDialogState questdialogState;
}
