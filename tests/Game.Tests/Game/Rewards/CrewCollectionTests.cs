using Gameplay;
using Platform.UI;
using Scenes;
using States;

namespace Game.Tests.Game.Rewards;

/// The crew collection: each collecting counts one more and a crew member introduces themself in the collect popup.
public sealed class CrewCollectionTests
{
    [Fact]
    public void CollectingTheCrewCountsAndOneOfItsMembersSpeaksUntilAccepted()
    {
        using var world = new RewardScreensWorld(extend: root => CrewContent.AddManager(root));
        var before = CrewContent.Crew.GetAmount();

        CrewContent.Crew.CollectWithPopup();
        world.Step(3);

        Assert.Equal(before + 1, CrewContent.Crew.GetAmount());
        var claim = GameObject.FindFirstObjectByType<ClaimCrew>()!;
        Assert.Contains(claim.members, m => m.text == claim.dialog!.Value);
        Assert.NotNull(claim.crewImage!.Sprite);
        claim.accept!.OnClick.Invoke();
        world.Step(3);
        Assert.Null(world.Current<CollectState>());
    }

    [Fact]
    public void TheDeveloperPageOffersToCollectEveryCollection()
    {
        using var world = new RewardScreensWorld(extend: root => CrewContent.AddManager(root));
        var page = EngineObject.Instantiate(Resources.Load<GameObject>(DeveloperPage.PATH)!);
        var fragment = page.GetComponent<DevFragment>()!;

        fragment.Init(null);

        // The cheat list sits on a set of buttons not shown yet.
        var labels = fragment.buttonParent!.GetComponentsInChildren<Text>(includeInactive: true).Select(t => t.Value);
        Assert.Equal(["Collect Crew", "Collect Seashells"], labels.Where(l => l.StartsWith("Collect ", StringComparison.Ordinal)));
    }
}
