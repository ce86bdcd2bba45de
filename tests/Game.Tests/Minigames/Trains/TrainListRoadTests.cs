using Gameplay;
using Game.Tests.Game;
using Minigames.Trains;
using Tessaly;

namespace Game.Tests.Minigames.Trains;

/// The train list in the whole game, opened as the rail's use button opens it: the metro train's card shows its
/// passengers and energy, and its button leaves the world for the metro game.
public sealed class TrainListRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    [Fact]
    public void TheTrainListOpenedFromARailShowsTheTrainsToPutOnIt()
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        GameObject.FindFirstObjectByType<CameraEventsSender>()!.GetHoverAction<ContextTrainPlacementHoverAction>()!.OnChooseTrain();
        Assert.True(boot.StepUntil(() => boot.Current is TrainSelectState, 3), "The train list did not open.");
        boot.StepUntil(() => false, 1);

        var cards = GameObject.FindObjectsByType<TrainCard>().Where(c => c.GameObject.ActiveInHierarchy).ToList();
        Assert.Equal(["Train", "Train Wagon", "Sliding Car"], cards.Select(c => c.caption!.Value));
        // A card of no height shows nothing to click.
        Assert.All(cards, c => Assert.True(((Platform.UI.RectTransform)c.Transform).WorldRect.Height > 100, $"The {c.caption!.Value} card is {((Platform.UI.RectTransform)c.Transform).WorldRect.Height} high."));
        // Each card shows its train: an image with no picture draws a plain white square.
        Assert.All(cards, c => Assert.True(c.picture!.Sprite != null, $"The {c.caption!.Value} card shows no picture."));
    }

    [Fact]
    public void TheMetroCardOnTheTrainListStartsTheMetroGame()
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        GameObject.FindFirstObjectByType<CameraEventsSender>()!.GetHoverAction<ContextTrainPlacementHoverAction>()!.OnChooseTrain();
        Assert.True(boot.StepUntil(() => boot.Current is TrainSelectState, 3), "The train list did not open.");
        // Opened from a rail without its bottom bar, the list must still show.
        Assert.True(((TrainSelectState)boot.Current!).connector!.GameObject.ActiveInHierarchy, "The train list is hidden.");
        ItemDefinitionItemConnector? card = null;
        Assert.True(boot.StepUntil(() => (card = GameObject.FindFirstObjectByType<ItemDefinitionItemConnector>()) != null, 3), "The list shows no metro train.");
        var stats = card!.statsParent!.GetComponentsInChildren<LevelupRewardItem>().Select(row => row.itemName!.Value);
        Assert.Equal(["4", "5"], stats);

        card.bottomButton!.OnClick.Invoke();

        Assert.True(boot.StepUntil(() => TrainMinigameManager.get is { trainController: not null }, 10), "The metro game did not start.");
    }
}
