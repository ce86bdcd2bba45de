/*
 * Builds a small manager tree by hand on a headless host, with a state machine that starts in
 * GameplayState, and checks how the HUD modules look when the scene supplies little else. The
 * constructor wires the tree and steps a few frames. The tests then just read the modules the
 * state has made, through Module.
 */
using Common.Managers;
using Gameplay;
using Platform.Hosting;
using Scenes;
using States;

namespace Game.Tests.Game.Hud;

/// The gameplay screen of a scene that brings no map, shop or daily rewards: what would show as an empty square is
/// painted or left out.
public sealed class BareGameplayHudTests : IDisposable
{
    /// <summary>
    /// A field initializer runs before the constructor's body, so the host is there before the
    /// first GameObject is made.
    /// </summary>
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly GameplayState gameplay;

    public BareGameplayHudTests()
    {
        MainScene.Register();
        var root = new GameObject("Managers");
        Child<GameCallbacksManager>(root);
        Child<CanvasManager>(root).mainCanvas = CanvasManager.CreateDefaultCanvas();
        var machine = Child<StateMachineManager>(root);
        var state = new GameObject(nameof(GameplayState));
        state.Transform.SetParent(machine.Transform, false);
        gameplay = state.AddComponent<GameplayState>();
        gameplay.uiTemplateResource = MainScene.GAMEPLAY_VIEW;
        machine.startingState = gameplay;
        ShellViews.AddWalkingSubstate(gameplay);
        // Added last, when the manager children exist and the machine already knows its starting
        // state.
        root.AddComponent<ManagersContainer>();
        host.StepFrames(3, 0.02f);
    }

    public void Dispose() => host.Dispose();

    private static T Child<T>(GameObject root) where T : Component, new()
    {
        var obj = new GameObject(typeof(T).Name);
        obj.Transform.SetParent(root.Transform, false);
        return obj.AddComponent<T>();
    }

    /// <summary>
    /// Single throws when the module is missing or there twice, so a test cannot pass on a HUD that
    /// lacks it.
    /// </summary>
    private T Module<T>() where T : GameplayModule => gameplay.GetModules().OfType<T>().Single();

    [Fact]
    public void TheCountersShowTheirCurrencysPictureWithoutTheShop()
    {
        Assert.Same(CurrencyIcons.Coin, Module<SoftCurrencyModule>().currencyIcon!.Sprite);
        Assert.Same(CurrencyIcons.Gem, Module<ModernUI.States.HardCurrencyModule>().currencyIcon!.Sprite);
    }

    [Fact]
    public void TheBlocksButtonShowsNoBlankPictureWithNothingInHand() =>
        Assert.False(Module<BlocksPopupButtonModule>().blocksButtonImage!.Enabled);

    [Fact]
    public void TheMinimapAndTheDailyButtonStayHiddenWithNothingToShowOrOpen()
    {
        Assert.False(Module<MiniMapModule>().GameObject.ActiveSelf);
        Assert.False(Module<DailyRewardsButtonModule>().GameObject.ActiveSelf);
    }
}
