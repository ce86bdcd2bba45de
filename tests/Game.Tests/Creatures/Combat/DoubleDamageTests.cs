/*
 * Covers the timed damage boost and the button that shows it. The boost is run by stepping an
 * arena's clock, while the button is driven through a fact whose context the test edits by hand.
 * The two theories pin the plain functions behind them: how a boost's length is chosen and how its
 * remaining time is written.
 */
using Common.Facts;
using Gameplay;
using States;

namespace Game.Tests.Creatures.Combat;

public sealed class DoubleDamageTests
{
    [Fact]
    public void TheBoostDoublesTheDamageForItsTimeAndIgnoresPressesWhileItRuns()
    {
        using var arena = new CombatArena();
        var stat = DataAsset.Create<PlayerStats>();
        stat.Add(PlayerStats.Modifier.Base(3f));
        var boost = new GameObject("Player").AddComponent<PlayerDoubleDPS>();
        boost.statsToDouble = stat;
        // The component gets a frame to start up before it is used.
        arena.Host.Step();

        boost.Active();
        Assert.Equal(6f, stat.GetStats());
        boost.DoubleDPSClicked();
        // 16 frames of 0.25 make 4 seconds, inside the usual five; the next 5 frames bring it to
        // 5.25, just past the end.
        arena.Host.StepFrames(16, 0.25f);
        Assert.True(boost.active);
        arena.Host.StepFrames(5, 0.25f);

        Assert.False(boost.active);
        // Back at the base of 3, so the boost leaves no modifier behind.
        Assert.Equal(3f, stat.GetStats());
        Assert.Equal(PlayerStats.Modifier.BoostPriority, boost.modifier.priority);
    }

    [Theory]
    [InlineData(0, 5f)]
    [InlineData(-3, 5f)]
    [InlineData(12, 12f)]
    public void ARemoteBoostTimeBelowASecondKeepsTheUsualFive(int remote, float used)
    {
        Assert.Equal(used, PlayerDoubleDPS.BoostTime(remote));
    }

    /// <summary>
    /// Minutes appear from 60 seconds and hours when needed: 3725 is 3600 + 2 * 60 + 5, shown as
    /// 01:02:05.
    /// </summary>
    [Theory]
    [InlineData(75f, "01:15")]
    [InlineData(9f, "09")]
    [InlineData(3725f, "01:02:05")]
    [InlineData(60f, "01:00")]
    [InlineData(59f, "59")]
    public void TheTimeLeftShowsOnlyTheGroupsItNeeds(float seconds, string shown)
    {
        Assert.Equal(shown, DoubleDPSModule.TimeLeft(seconds));
    }

    [Fact]
    public void TheButtonShowsTheTimeOnlyWhileTheBoostRuns()
    {
        using var arena = new CombatArena();
        var module = new GameObject("Module").AddComponent<DoubleDPSModule>();
        module.doubleDPSButton = new GameObject("Button").AddComponent<Platform.UI.Button>();
        module.dpsText = new GameObject("Text").AddComponent<Platform.UI.Text>();
        module.Init();
        Assert.False(module.doubleDPSButton.GameObject.ActiveSelf);

        var boost = new DoubleDPSContext();
        GameplayFacts.get!.AddFact(Fact.DOUBLE_DPS, boost);
        module.OnFactsChanged([Fact.DOUBLE_DPS]);
        Assert.True(module.doubleDPSButton.GameObject.ActiveSelf);
        Assert.False(module.dpsText.GameObject.ActiveSelf);

        boost.active = true;
        boost.leftTime = 4.2f;
        // The context was changed in place, so the module has to be told again before it reads the
        // new values; 4.2 seconds shows as 04.
        module.OnFactsChanged([Fact.DOUBLE_DPS]);
        Assert.True(module.dpsText.GameObject.ActiveSelf);
        Assert.Equal("04", module.dpsText.Value);
        Assert.False(module.doubleDPSButton.Interactable);
    }
}
