namespace Gameplay.QuestsV2;

/// The count every quest type keeps under its own name.
public class OldQuestDataProvider : MainQuestDataProvider
{
    public QuestType questType;
    private string? _questName;

    private string QuestName => _questName ??= questType.ToString();

    public override bool supportEvents => true;

    public override float GetProgress() => ProgressCounter.GetCountFor(QuestName);

    public override void RegisterCallback(Action<int> callback) => ProgressCounter.AddCallback(QuestName, callback);
}
