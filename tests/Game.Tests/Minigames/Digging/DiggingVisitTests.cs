/*
 * Runs the booted game from the world into the digging scene and out again. The constructor plays
 * on from the title, so a player and the managers exist before a test begins. One test opens a dig
 * site placed in the world, the other starts the minigame through DiggingManager and follows its
 * callbacks. Scene changes take several frames, so each is awaited with StepUntil before anything
 * in the new scene is read.
 */
using Common.Managers;
using Game.Tests.Game;
using Gameplay.Digging;
using Platform.Diagnostics;
using Scenes;
using States;
using Tessaly;

namespace Game.Tests.Minigames.Digging;

/// From a dig site in the world to the digging scene and back, on the real game.
public sealed class DiggingVisitTests : IDisposable
{
    private readonly GameBoot boot = new();

    public DiggingVisitTests() => boot.Play(boot.ToTitle());

    public void Dispose() => boot.Dispose();

    /// <summary>
    /// Both parts are needed: the state tells that the game has left the world, the manager that
    /// the scene is there to be played.
    /// </summary>
    private bool InTheDiggingScene() => boot.Current is DummyState && DiggingMinigameManager.get != null;

    [Fact]
    public void AFreeVisitLeavesTheSiteOpenAndGoesDigging()
    {
        var player = PlayerMovement.instance!.Transform;
        var site = GameObject.Instantiate(Resources.Load<GameObject>(DiggingViews.SITE)!, player.Position + 4 * player.Forward, Quaternion.Identity).GetComponent<DiggingMinigameMarker>()!;
        // The site is not usable the moment it is made, so opening it has to wait for both flags.
        Assert.True(boot.StepUntil(() => site.openable && site.canOpen, 5), "The dig site did not become open.");

        site.Open();

        Assert.True(site.openable);
        // A free visit sets no unlock time in the future, so the site can be opened again at once.
        Assert.False(site.unlockTime > WallClock.Now);
        Assert.True(boot.StepUntil(InTheDiggingScene, 10), "The digging scene did not open.");
        Assert.Equal(DiggingMinigameManager.BasePicks, DiggingMinigameManager.get!.PicksAvailable);
    }

    [Fact]
    public void LeavingTheSceneLoadsTheWorldAgainAndThenRunsTheCallback()
    {
        var digging = Manager.GetIfPresent<DiggingManager>()!;
        var (started, finished) = (0, 0);
        var gameplayAsked = false;
        digging.StartMinigame(() =>
        {
            finished++;
            // Noted inside the callback, because only there can it be seen that the world was
            // already back or loading when the callback ran.
            gameplayAsked = boot.Machine.IsStateInStack<GameplayState>() || boot.Current is LoadLevelState;
        }, () => started++);
        // Free, so nothing was spent to start.
        Assert.Equal(0, started);
        Assert.True(boot.StepUntil(InTheDiggingScene, 10), "The digging scene did not open.");
        Assert.Equal(0, finished);

        DiggingMinigameManager.get!.ExitGame(null);

        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 20), "The world did not come back.");
        Assert.Equal(1, finished);
        Assert.True(gameplayAsked);
        Assert.False(SceneManager.GetSceneByName(DiggingScene.NAME).IsLoaded);
    }
}
