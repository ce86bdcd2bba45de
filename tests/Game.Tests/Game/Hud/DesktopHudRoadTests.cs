using Common.Managers;
using Gameplay;
using Platform.Input;
using States;
using Tessaly;

namespace Game.Tests.Game.Hud;

/// The HUD under a desktop player's mouse in the whole game: while the cursor looks around a click digs the aimed
/// block; with it freed for the HUD (Alt held, or Tab) a click on the map button opens the map and digs nothing, and
/// the line at the foot of the screen says how to get there and back.
public sealed class DesktopHudRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    private static string Hint => GameObject.FindFirstObjectByType<DesktopHintModule>()!.text!.Value;

    [Theory]
    [InlineData(KeyCode.LeftAlt, "Let go of Alt to look around again")]
    [InlineData(KeyCode.Tab, "Press Tab or click the world to look around again")]
    public void WithTheCursorFreedForTheHudAClickOnTheMapButtonOpensTheMapAndDigsNothing(KeyCode key, string freed)
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        var you = new DesktopPlayer(boot);
        var quests = Manager.Get<QuestManager>()!;
        // Down at the ground at the player's feet, where a click digs.
        for (var i = 0; i < 10; i++)
        {
            DesktopPlayer.Device.MoveMouseBy(new Vector2(0, -100));
            boot.StepFor(0.1f);
        }
        boot.StepFor(1);
        Assert.Equal("Hold Alt or press Tab to click the buttons", Hint);
        you.Click();
        Assert.Equal(1, quests.blocksDestroyed);
        Assert.IsType<GameplayState>(boot.Current);

        if (key == KeyCode.Tab) you.Key(key);
        else DesktopPlayer.Device.PressKey(key);
        boot.StepFor(0.2f);
        Assert.Equal(freed, Hint);
        you.Click(GameObject.FindFirstObjectByType<MapButtonModule>()!.mapButton!.GameObject);
        Assert.True(boot.StepUntil(() => boot.Current is not GameplayState, 2), "The map did not open.");
        Assert.Equal(1, quests.blocksDestroyed);
        DesktopPlayer.Device.ReleaseKey(key);
    }

    [Fact]
    public void EachClickOnTheQuestButtonClosesOrOpensTheDrawer()
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        var you = new DesktopPlayer(boot);
        var drawer = GameObject.FindFirstObjectByType<QuestsDrawer>()!;
        // It opens by itself once a session, so it may be open or not here.
        var before = drawer.IsShowing;
        you.Key(KeyCode.Tab);
        var opened = new List<bool>();
        for (var i = 0; i < 3; i++)
        {
            you.Click(drawer.drawerButton!.GameObject);
            boot.StepFor(0.3f);
            opened.Add(drawer.IsShowing);
        }
        Assert.Equal([!before, before, !before], opened);
    }
}
