/*
 * Boots the whole game into a world for each test and watches for the picture of that world saved
 * a few seconds after entry. The constructor goes through the title into play, so the wait for the
 * picture has begun before a test body runs. Each test then steps game time and checks the file,
 * the log or the scene.
 */
using Gameplay;
using Common.Managers;
using Game.Tests.Game;
using Platform.Diagnostics;

namespace Game.Tests.World;

public sealed class ThumbnailTests : IDisposable
{
    private readonly GameBoot boot = new();

    public ThumbnailTests() => boot.Play(boot.ToTitle());

    public void Dispose() => boot.Dispose();

    private static SavedWorldManager Worlds => Manager.Get<SavedWorldManager>()!;

    private int Taken() => boot.Env.Logged(LogLevel.Info).Count(m => m == "Taking Screenshot");

    [Fact]
    public void AThirdOfTheScreenIsWrittenAsThePngThumbnailFiveSecondsIntoTheWorld()
    {
        var world = Worlds.GetCurrentWorld();
        Assert.True(boot.StepUntil(() => File.Exists(world.GetImagePath()), 10));
        Assert.True(world.screenWasMade);
        var png = File.ReadAllBytes(world.GetImagePath());
        Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G' }, png[..4]);
        var picture = Worlds.GetCurrentWorld().GetThumbnailImage()!;
        Assert.Equal((MathF.Round(Screen.Width * 0.33f), MathF.Round(Screen.Height * 0.33f)), (picture.Rect.Width, picture.Rect.Height));
    }

    [Fact]
    public void AThumbnailThatCannotBeWrittenIsReportedOnceAndGivenUp()
    {
        // A folder where the picture should go makes every write of it fail.
        Directory.CreateDirectory(Worlds.GetCurrentWorld().GetImagePath());
        boot.StepFor(10);
        Assert.Single(boot.Env.Logged(LogLevel.Error), e => e.Contains("thumbnail could not be written"));
        Assert.Null(GameObject.Find("newCamera"));
    }

    [Fact]
    public void ReloadingTheWorldStopsThePendingThumbnailSoOnlyTheNewEntryTakesOne()
    {
        // Two seconds is short of the five the picture waits for, so the first entry's is still
        // pending at the reset. Had it survived, the ten seconds stepped after re-entry would log
        // two lines instead of one.
        boot.StepFor(2);
        SavedWorldManager.ResetCurrentWorld(false);
        Assert.True(boot.StepUntil(() => boot.Current is States.GameplayState, 30));
        boot.StepFor(10);
        Assert.Equal(1, Taken());
    }
}
