using Common.Managers;
using Common.Model;
using Game.Tests.Common;
using Game.Tests.Player;
using Gameplay;
using Scenes;
using States;

namespace Game.Tests.World.Palette;

/// A played world with the gameplay screen on top, the block choosers registered and the settings a test asks for.
public sealed class PaletteWorld : IDisposable
{
    public readonly PlayWorld World;

    public TestSoftCurrency? Currency;

    public PaletteWorld(Action<Settings>? settings = null, (int Balance, int Price)? currency = null, bool steering = false, Action<GameObject>? managers = null)
    {
        MainScene.Register();
        World = new PlayWorld(extendManagers: root =>
        {
            // Before the player, whose dispatcher hands the steering its callbacks when it wakes.
            if (steering) new GameObject("Steering").AddComponent<global::Tessaly.TavoSteering>();
            PlayWorld.Child<OfflineModelManager>(root).change = settings;
            if (currency is { } money)
            {
                Currency = PlayWorld.Child<TestSoftCurrency>(root);
                Currency.balance = money.Balance;
                Currency.price = money.Price;
            }
            managers?.Invoke(root);
            PlayWorld.Child<CanvasManager>(root).mainCanvas = CanvasManager.CreateDefaultCanvas();
            var machine = PlayWorld.Child<StateMachineManager>(root);
            var gameplay = new GameObject(nameof(GameplayState));
            gameplay.Transform.SetParent(machine.Transform, false);
            var state = gameplay.AddComponent<GameplayState>();
            state.uiTemplateResource = MainScene.GAMEPLAY_VIEW;
            machine.startingState = state;
            MainScene.AddPaletteStates(machine.GameObject);
        });
        World.Steps(2);
    }

    public StateMachineManager Machine => Manager.Get<StateMachineManager>()!;

    public void Steps(int frames) => World.Steps(frames);

    /// Opens the classic chooser and waits until every block button exists.
    public BlocksFragment OpenPalette()
    {
        BlocksPopupState.Show(false);
        Steps(30);
        return Machine.GetStateInstance<BlocksPopupState>()!.blocks!;
    }

    public void Dispose() => World.Dispose();
}
