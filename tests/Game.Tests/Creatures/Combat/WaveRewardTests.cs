/*
 * Tests what a survived wave earns and what happens once its fight is over. WaveRewardModule works
 * the coins out from settings, while WaveSurvivedRewarder reacts to the end of combat, reading the
 * contexts held by SurvivalContextsBroadcaster and the static ArmedPlayer.died. The contexts must
 * therefore be updated before OnCombatTimeChange is called.
 */
using Common.Managers;
using Common.Model;
using Game.Tests.Activities.Dating;
using Gameplay;

namespace Game.Tests.Creatures.Combat;

public sealed class WaveRewardTests
{
    /// <summary>
    /// Builds a module on the given settings alone; with no values it has empty settings to fall
    /// back from.
    /// </summary>
    private static WaveRewardModule Module(params (string Key, int Value)[] values)
    {
        var settings = new Settings();
        foreach (var (key, value) in values) settings.SetInt(key, value);
        var module = new WaveRewardModule();
        module.AssignSettings(settings);
        return module;
    }

    [Theory]
    // wave, coins
    [InlineData(3, 50)]
    [InlineData(4, 200)]
    [InlineData(12, 200)]
    public void AWaveWithItsOwnRewardPaysItAndLaterWavesPayTheOverReward(int wave, int coins)
    {
        var module = Module(("survival.wave.survived.currency.3", 50), ("survival.wave.survived.currency.over", 200));

        // Wave 3 has a key of its own and pays 50; waves 4 and 12 have none and take the value
        // under "over".
        Assert.Equal(coins, module.GetWaveEarn(wave));
    }

    [Fact]
    public void WithoutSettingsTheWavePaysItsNumberAndANegativeRewardPaysNothing()
    {
        // With neither key set the wave number itself is paid, so wave 12 earns 12. A reward of
        // -40 is held at 0 and takes no coins away.
        Assert.Equal(12, Module().GetWaveEarn(12));
        Assert.Equal(0, Module(("survival.wave.survived.currency.2", -40)).GetWaveEarn(2));
    }

    [Fact]
    public void ADeathInTheWaveForfeitsItsRewardOnce()
    {
        using var arena = new CombatArena();
        var rewarder = arena.Survival.GameObject.AddComponent<WaveSurvivedRewarder>();
        var combat = new CombatTimeContext { isCombat = false, becauseRestarted = false };
        SurvivalContextsBroadcaster.instance.UpdateContext(combat);
        ArmedPlayer.died = true;

        rewarder.OnCombatTimeChange();
        // The death is used up by the wave it belongs to, so the next one can pay again.
        Assert.False(ArmedPlayer.died);

        // The context already handed over is changed in place, so the rewarder must read this same
        // object. When combat ends through a restart, the death flag is left as it is.
        combat.becauseRestarted = true;
        ArmedPlayer.died = true;
        rewarder.OnCombatTimeChange();
        Assert.True(ArmedPlayer.died);
        // The flag is static and would otherwise carry a death into later tests.
        ArmedPlayer.died = false;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASurvivedWavePostsItsDayToTheRewardersLeaderboardWhenItSaves(bool saves)
    {
        using var arena = new CombatArena(addManagers: managers =>
        {
            var social = new GameObject(nameof(SocialPlatformManager));
            social.Transform.SetParent(managers.Transform, false);
            social.AddComponent<SocialPlatformManager>();
        });
        var ranking = new RecordingRanking();
        Manager.Get<SocialPlatformManager>()!.instantiatedSocial = ranking;
        // The table maps the name used in the game to the platform's id, one pair per line.
        GooglePlayConstants.Instance.Initialize("leaderboardDays,CgkDays\n");
        var rewarder = arena.Survival.GameObject.AddComponent<WaveSurvivedRewarder>();
        rewarder.leaderboardId = "leaderboardDays";
        rewarder.hasSaveToLeaderboard = saves;
        SurvivalContextsBroadcaster.instance.UpdateContext(new DayTimeContext { day = 4 });
        SurvivalContextsBroadcaster.instance.UpdateContext(new CombatTimeContext { isCombat = false });

        rewarder.OnCombatTimeChange();

        // The score is the day, 4, posted under the mapped id and not under the name. Without
        // saving, nothing is posted.
        List<(string, long)> posted = saves ? [("CgkDays", 4L)] : [];
        Assert.Equal(posted, ranking.scores);
    }
}
