/*
 * Tests HUD helpers one at a time on a bare headless host, each built on a fresh GameObject
 * without the whole game. The inputs are state that such a component reads from elsewhere: the
 * static delivery run flags, gameplay facts, stored preferences or the edition's name. A test sets
 * that state, initialises or applies the component, steps a frame where the change needs one, and
 * reads which objects are left or active.
 */
using Common.Connection;
using Common.Facts;
using Gameplay;
using Platform.Hosting;
using Platform.Storage;
using States;

namespace Game.Tests.Game.Hud;

/// The components beside the HUD modules: the blueprint and fill buttons' keeper and the per-edition objects.
public sealed class GameplayButtonsTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose()
    {
        // These flags are static and would carry a delivery run over into the next test.
        DeliveryManManager.InGame = DeliveryManManager.IsExiting = false;
        host.Dispose();
    }

    /// <summary>
    /// The modules go in just one of these cases: in a delivery run that is not yet being left.
    /// </summary>
    [Theory]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    [InlineData(false, false, true)]
    public void TheLevelDisplayAndTheMenuButtonStayAwayDuringADeliveryRun(bool inGame, bool exiting, bool kept)
    {
        DeliveryManManager.InGame = inGame;
        DeliveryManManager.IsExiting = exiting;
        GameplayModule[] modules = [new GameObject("Level").AddComponent<ModernLevelModule>(), new GameObject("Menu").AddComponent<ModernUI.States.MenuModule>()];
        foreach (var module in modules) module.Init();
        host.Step();
        // The array still refers to both modules, so it is the comparison with null that tells a
        // destroyed one.
        Assert.All(modules, module => Assert.Equal(kept, module != null));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void ALevelDisplayMadeToGiveWayHidesItsPartsWhileABlueprintIsFilledNearby(bool showWithBlueprints, bool shownThere)
    {
        var level = new GameObject("Level").AddComponent<ModernLevelModule>();
        level.showWithBlueprints = showWithBlueprints;
        var parts = new[] { new GameObject("Number"), new GameObject("Bar") };
        foreach (var part in parts) part.Transform.SetParent(level.Transform, false);
        level.Init();
        var facts = GameplayFacts.get!;
        var other = new FactContext();
        var blueprint = new BlueprintFillContext();

        // The same fact under a plain context must change nothing. What hides the parts is the
        // blueprint filling context added next, and removing it brings them back.
        facts.AddFact(Fact.IN_BLUEPRINT_RANGE, other);
        host.Step();
        Assert.All(parts, part => Assert.True(part.ActiveSelf));

        facts.AddFact(Fact.IN_BLUEPRINT_RANGE, blueprint);
        host.Step();
        // With showWithBlueprints off the parts hide here; with it on they stay through all three
        // steps.
        Assert.All(parts, part => Assert.Equal(shownThere, part.ActiveSelf));

        facts.RemoveFactContext(Fact.IN_BLUEPRINT_RANGE, blueprint);
        host.Step();
        Assert.All(parts, part => Assert.True(part.ActiveSelf));
    }

    /// <summary>
    /// The stored number is not read as zero or non-zero: 2 hides the button just as 0 does.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void OnlyAStoredOneShowsTheBlueprintButton(int stored, bool shown)
    {
        // Stored before the keeper is made, so that it finds the value however early it reads it.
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
        // The fallback of 9 tells a stored 0 from a key that was never written.
        Assert.Equal((0, 0), (Prefs.GetInt(HideShowGameplayButtons.ShowBlueprintKey, 9), Prefs.GetInt(HideShowGameplayButtons.ShowFillKey, 9)));

        keeper.SetBlueprintButtonVisible(true);
        Assert.True(keeper.blueprintButton.GameObject.ActiveSelf);
        // Not yet pressed: it bumps.
        Assert.NotNull(keeper.blueprintButton.GetComponent<Platform.Animation.Animator>());
    }

    /// <summary>
    /// The common object is a fallback. It stays hidden when an object of the running edition
    /// exists, shows when none does, and with neither a match nor a common entry both objects are
    /// hidden.
    /// </summary>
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
        // Attribute arguments must be constants, so "ours" stands for the running edition's name
        // and is swapped in here. "theirs" and "another" are used as they are and match no
        // edition.
        changer.configurations =
        [
            new GameSpecificObjectChanger.ObjectConfiguration { obj = a, gameNames = [first == "ours" ? edition : first] },
            new GameSpecificObjectChanger.ObjectConfiguration { obj = b, gameNames = [second] },
        ];
        changer.Apply(edition);
        Assert.Equal(shown, new[] { a.ActiveSelf, b.ActiveSelf });
    }
}
