/*
 * Reads progress and registers callbacks under the same counter name, so the quest's amount is
 * compared with the raw count.
 */
namespace Gameplay.QuestsV2;

/// A count the game keeps by name.
public class ProgressCounterDataProvider : MainQuestDataProvider
{
    public string name = "";

    public override bool supportEvents => true;

    public override float GetProgress() => ProgressCounter.GetCountFor(name);

    public override void RegisterCallback(Action<int> callback) => ProgressCounter.AddCallback(name, callback);
}
