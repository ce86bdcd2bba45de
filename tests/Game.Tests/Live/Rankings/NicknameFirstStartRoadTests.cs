/*
 * Boots the game for each test with the first-start key deleted, plays from the title until the
 * nickname screen is the current state, and leaves it by cancel. A restart then shows what was
 * remembered: without an arrival the screen comes back, after OnDownloadNickname it does not. The
 * key has to be deleted before the first play, or an earlier run could decide the result.
 */
using Game.Tests.Game;
using Gameplay;
using Platform.Storage;
using States;

namespace Game.Tests.Live.Rankings;

/// The nickname screen offered as the game starts, until the player's nickname has once reached it.
public sealed class NicknameFirstStartRoadTests : IDisposable
{
    private readonly GameBoot boot;

    public NicknameFirstStartRoadTests()
    {
        boot = new GameBoot();
        // A new player, whose nickname has never reached the game.
        Prefs.DeleteKey(NicknameChangeState.FIRST_START_KEY);
    }

    public void Dispose() => boot.Dispose();

    private NicknameChangeState Offered()
    {
        boot.Play(boot.ToTitle());
        Assert.True(boot.StepUntil(() => boot.Current is NicknameChangeState, 10), "The nickname screen was not offered.");
        return (NicknameChangeState)boot.Current!;
    }

    private void RestartAndPlay()
    {
        boot.QuitAndStartAgain();
        boot.Play(boot.ToTitle());
    }

    [Fact]
    public void OfflineTheScreenWaitsForTheNicknameCancelLeavesItAndTheNextStartOffersItAgain()
    {
        var screen = Offered().connector!;
        Assert.True(screen.loading!.ActiveSelf);
        Assert.False(screen.save!.GameObject.ActiveSelf);

        screen.cancel!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5));
        // Not again in this run, whatever world the player goes to.
        SavedWorldManager.ResetCurrentWorld(false);
        // Five seconds give a wrongly repeated offer time to appear before the state is checked.
        boot.StepFor(5f);
        Assert.IsType<GameplayState>(boot.Current);

        RestartAndPlay();
        Assert.True(boot.StepUntil(() => boot.Current is NicknameChangeState, 10), "Cancelled before the nickname came, the screen is offered again.");
    }

    [Fact]
    public void OnceTheNicknameHasArrivedTheScreenIsNotOfferedAgain()
    {
        var screen = Offered();
        // The name is passed in its JSON quotes, and nothing is saved before cancel, so the
        // arrival alone retires the screen.
        screen.OnDownloadNickname("\"Builder\"");
        screen.connector!.cancel!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5));

        RestartAndPlay();
        boot.StepFor(5f);
        Assert.IsType<GameplayState>(boot.Current);
    }
}
