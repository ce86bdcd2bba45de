using Common.Connection;
using Gameplay;
using Platform.Hosting;
using Platform.Storage;
using States;

namespace Game.Tests.Game.Hud;

/// The components beside the HUD modules: the blueprint and fill buttons' keeper and the per-edition objects.
public sealed class GameplayButtonsTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void OnlyAStoredOneShowsTheBlueprintButton(int stored, bool shown)
    {
        Prefs.SetInt(HideShowGameplayButtons.ShowBlueprintKey, stored);
        var keeper = new GameObject("Keeper").AddComponent<HideShowGameplayButtons>();
        Assert.Equal(shown, keeper.shouldShowBlueprint);
    }

    [Fact]
    public void HidingTheButtonsIsStoredAndAppliedToTheirModules()
    {
        var keeper = new GameObject("Keeper").AddComponent<HideShowGameplayButtons>();
        keeper.blueprintButton = new GameObject("BlueprintButton").AddComponent<BlueprintButtonModule>();
        keeper.blueprintsModule = new GameObject("BlueprintPanel").AddComponent<BlueprintsModule>();
        keeper.SetBlueprintButtonVisible(false);
        keeper.SetFillButtonVisible(false);
        Assert.False(keeper.blueprintButton.GameObject.ActiveSelf);
        Assert.True(keeper.blueprintsModule.forceHideSpeedUp);
        Assert.Equal((0, 0), (Prefs.GetInt(HideShowGameplayButtons.ShowBlueprintKey, 9), Prefs.GetInt(HideShowGameplayButtons.ShowFillKey, 9)));

        keeper.SetBlueprintButtonVisible(true);
        Assert.True(keeper.blueprintButton.GameObject.ActiveSelf);
        // Not yet pressed: it bumps.
        Assert.NotNull(keeper.blueprintButton.GetComponent<Platform.Animation.Animator>());
    }

    [Theory]
    [InlineData("ours", "common", new[] { true, false })]
    [InlineData("theirs", "common", new[] { false, true })]
    [InlineData("theirs", "another", new[] { false, false })]
    public void EachEditionShowsItsOwnObjectsAndTheCommonOnesStandIn(string first, string second, bool[] shown)
    {
        var changer = new GameObject("Changer").AddComponent<GameSpecificObjectChanger>();
        var a = new GameObject("A");
        var b = new GameObject("B");
        var edition = BackendConfig.Current.GameName;
        changer.configurations =
        [
            new GameSpecificObjectChanger.ObjectConfiguration { obj = a, gameNames = [first == "ours" ? edition : first] },
            new GameSpecificObjectChanger.ObjectConfiguration { obj = b, gameNames = [second] },
        ];
        changer.Apply(edition);
        Assert.Equal(shown, new[] { a.ActiveSelf, b.ActiveSelf });
    }
}
