/*
 * Follows the cursor's lock through a booted game: free on the title, locked in gameplay, freed by
 * a state pushed on top and locked again once it is popped. The steps after each push and pop let
 * the state change finish before the cursor is read.
 */
using States;
using Game.Tests.Game;
using Platform.Input;

namespace Game.Tests.Player;

/// The cursor through the real screens: free on the screens, taken for looking in the world.
public sealed class GameplayCursorTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    [Fact]
    public void EnteringGameplayAndClosingAScreenOverItTakeTheCursor()
    {
        var title = boot.ToTitle();
        Assert.Equal(CursorLockMode.None, Cursor.LockState);

        boot.Play(title);
        Assert.Equal(CursorLockMode.Locked, Cursor.LockState);

        boot.Machine.PushState<DummyState>();
        boot.StepFor(0.3f);
        Assert.Equal(CursorLockMode.None, Cursor.LockState);
        Assert.True(Cursor.Visible);

        boot.Machine.PopState();
        boot.StepFor(0.3f);
        Assert.Equal(CursorLockMode.Locked, Cursor.LockState);
        Assert.False(Cursor.Visible);
    }
}
