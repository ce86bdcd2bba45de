/*
 * Runs CrosspromoManager inside an AdsWorld and checks when it asks for the promotion icon, when
 * the icon goes away and how long the header text lasts. World adds the managers, WorldWith also
 * registers one screen, and ShowThenCover brings that screen up and lays a popup over it. Results
 * are read from currentlyShowingAtType on the manager and runningInstance on the single-icon
 * controller. Each change of screen is followed by two steps before anything is checked.
 */
using Common.Crosspromo;
using Common.Facts;
using Common.Managers;
using Game.Tests.Economy.Ads;

namespace Game.Tests.Economy.Crosspromo;

public class CrosspromoManagerTests
{
    private static AdsWorld World(Action<GameObject>? extendStates = null) => new(extendManagers: root =>
    {
        foreach (var type in new[] { typeof(TranslationsManager), typeof(CrosspromoManager) })
            new GameObject(type.Name).AddComponent(type).Transform.SetParent(root.Transform, false);
    }, extendStates: extendStates);

    // A world whose state machine also holds one screen of the kind, with a bare view.
    private static AdsWorld WorldWith<TState, TConnector>() where TState : global::Common.Managers.States.UI.UIConnectedState<TConnector>, new()
        where TConnector : global::Common.Managers.States.UI.UIConnector, new() => World(machine =>
    {
        var screen = new GameObject(typeof(TState).Name);
        screen.Transform.SetParent(machine.Transform, false);
        // The generic constraints tie TConnector to TState, so the view holds the connector type
        // the screen is declared with.
        screen.AddComponent<TState>().uiTemplate = Platform.Core.Templates.Build(typeof(TState).Name + "View", v => v.AddComponent<TConnector>());
    });

    // Puts the screen on top, sees its icon asked for, then covers the screen with a popup.
    private static CrosspromoManager ShowThenCover<TState>(AdsWorld world) where TState : global::Common.Managers.States.State
    {
        var manager = Manager.Get<CrosspromoManager>()!;
        world.Machine.SetState<TState>();
        world.Step();
        world.Step();
        // Confirms that the icon was asked for, so a null seen after the popup means it was taken
        // away and not that it never came.
        Assert.Equal(typeof(TState), manager.currentlyShowingAtType);
        world.Machine.PushState<States.WatchXAdsPopUpState>(new States.WatchXAdsPopUpStateStartParameter { onSuccess = _ => { } });
        world.Step();
        world.Step();
        return manager;
    }

    [Fact]
    public void OnlyTheFirstShowsSinceInstallationGetTheHeaderAlsoAfterARestart()
    {
        using var world = World();
        // The shipped limit is ten.
        var headers = Enumerable.Range(0, 11).Select(_ => Manager.Get<CrosspromoManager>()!.GetHeaderText()).ToList();
        // Each GetHeaderText call uses up one show: the first ten of the eleven calls give the
        // header and the last gives none.
        Assert.Equal([.. Enumerable.Repeat(CrosspromoManager.DEFAULT_HEADER, 10), ""], headers);
        world.Restart();
        // A count kept only in memory would start again here and return the header.
        Assert.Equal("", Manager.Get<CrosspromoManager>()!.GetHeaderText());
    }

    [Fact]
    public void NoIconIsAskedForInATutorialOrWhileAdsFreeAndAScreenChangeTakesItAway()
    {
        using var world = World();
        var manager = Manager.Get<CrosspromoManager>()!;
        var canvas = Manager.Get<CanvasManager>()!.canvas;
        // The two blocks are tried one at a time: this call meets only the tutorial fact, the next
        // only the ads-free flag.
        GameplayFacts.get!.AddFact(Fact.IN_TUTORIAL, new FactContext());
        manager.TryToShowIconAt(canvas, world.Machine.currentState, new Vector2(1, 0.5f));
        // Set before the fact is removed, so there is no moment between the two calls when neither
        // block holds.
        Manager.Get<AbstractModelManager>()!.modulesContext.isAdsFree = true;
        GameplayFacts.get.RemoveFact(Fact.IN_TUTORIAL);
        manager.TryToShowIconAt(canvas, world.Machine.currentState, new Vector2(1, 0.5f));
        Assert.Null(manager.currentlyShowingAtType);
        Assert.Null(QorCommon.Crosspromo.CrosspromoController.getQuietly!.runningInstance);

        Manager.Get<AbstractModelManager>()!.modulesContext.isAdsFree = false;
        // The same call with the same arguments now succeeds, which shows that the nulls above
        // came from the blocks and not from a setup that could not show an icon.
        manager.TryToShowIconAt(canvas, world.Machine.currentState, new Vector2(1, 0.5f));
        Assert.NotNull(QorCommon.Crosspromo.CrosspromoController.getQuietly!.runningInstance);
        world.Machine.PushState<States.WatchXAdsPopUpState>(new States.WatchXAdsPopUpStateStartParameter { onSuccess = _ => { } });
        world.Step();
        world.Step();
        Assert.Null(manager.currentlyShowingAtType);
        Assert.Null(QorCommon.Crosspromo.CrosspromoController.getQuietly!.runningInstance);
    }

    [Fact]
    public void TheKitchenShowsItsIconAtStartAndAgainWhenAPopupOverItCloses()
    {
        using var world = WorldWith<States.CookingGameplayState, States.CookingGameplayStateConnector>();
        var manager = ShowThenCover<States.CookingGameplayState>(world);
        Assert.Null(manager.currentlyShowingAtType);
        // The test makes no request of its own after this, so the icon can only return because the
        // kitchen is on top again.
        world.Machine.PopState();
        world.Step();
        world.Step();
        Assert.Equal(typeof(States.CookingGameplayState), manager.currentlyShowingAtType);
    }

    [Fact]
    public void APlayScreenAsksForItsIconOnlyWhileItIsOnTop()
    {
        using var world = WorldWith<States.CombatSate, States.CombatStateConnector>();
        var manager = ShowThenCover<States.CombatSate>(world);
        // Called directly on the covered screen, whose instance still exists. The request has to
        // be dropped, leaving both the manager and the controller empty.
        world.Machine.GetStateInstance<States.CombatSate>()!.ShowCrosspromo();
        Assert.Null(manager.currentlyShowingAtType);
        Assert.Null(QorCommon.Crosspromo.CrosspromoController.getQuietly!.runningInstance);
    }
}
