/*
 * Polls the counter's block total on each call; RegisterCallback ignores its callback, in line
 * with supportEvents being false.
 */
namespace Gameplay.QuestsV2;

/// Blocks placed, ever.
public class PlaceBlockDataProvider : MainQuestDataProvider
{
    public override bool supportEvents => false;

    public override float GetProgress() => ProgressCounter.GetCountFor(ProgressCounter.Countables.BLOCK_PLACED);

    public override void RegisterCallback(Action<int> callback)
    {
    }
}
