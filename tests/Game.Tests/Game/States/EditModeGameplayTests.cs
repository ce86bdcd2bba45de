using Game.Tests.World;
using Common.Managers;
using Gameplay;
using States;
using Platform.Input;
using Tessaly;

namespace Game.Tests.Game.States;

/// Editing with mouse and keyboard on the gameplay screen: the player is kept flying, and Backspace drops one
/// resource at the player; out of edit mode neither happens.
public sealed class EditModeGameplayTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public EditModeGameplayTests() => run.ToGameplay();

    public void Dispose()
    {
        Engine.EditMode = false;
        run.Dispose();
    }

    [Theory]
    [InlineData(true, GlobalSettings.MovingMode.FLYING, 1)]
    [InlineData(false, GlobalSettings.MovingMode.WALKING, 0)]
    public void BackspaceDropsOneResourceAndThePlayerFliesOnlyInEditMode(bool editMode, GlobalSettings.MovingMode mode, int dropped)
    {
        GlobalSettings.mode = GlobalSettings.MovingMode.WALKING;
        // The drop lands on the player and is picked up at once, so its spawn is what is counted.
        var drops = new List<Vector3>();
        var crafting = Manager.Get<CraftingManager>()!;
        crafting.spawnMoneyInsteadOfResources = false;
        crafting.onResourceSpawn += (_, at) => drops.Add(at);
        Engine.EditMode = editMode;

        // The key's own event makes the screen update twice in that frame.
        Input.Virtual!.TapKey(KeyCode.Backspace);
        run.Env.Host.Step();
        run.Env.Host.Step();

        Assert.Equal(mode, GlobalSettings.mode);
        Assert.Equal(dropped, drops.Count);
        var player = Engine.Player!.Transform.Position;
        Assert.All(drops, at => Assert.InRange(Vector3.Distance(at, player), 0f, 1f));
    }
}
