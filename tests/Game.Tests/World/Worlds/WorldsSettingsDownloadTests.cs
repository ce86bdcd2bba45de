/*
 * Drives the worlds settings module and the coins manager against a local backend whose handler
 * answers by request path. The first two tests fill the module's settings by hand, and the last
 * lets ModelManager download them. Coins arrive through requests, so the tests step the host until
 * the result shows.
 */
using Common.Managers;
using Common.Model;
using Game.Tests.Common.Connection;
using Gameplay;
using Platform.Storage;
using static Game.Tests.Common.Connection.LocalBackend;

namespace Game.Tests.World.Worlds;

/// What a settings download starts: the catalogue coins catch up with the server then the worlds manager hears.
public sealed class WorldsSettingsDownloadTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void TheDownloadReplaysTheCoinsAndMarksTheFirstDownloadOnlyInTheCatalogueEdition(int catalogue, int firstDownload)
    {
        using var env = new BackendTestHost();
        // A path other than the replay gets a 500, so the 1460 coins can come from the replay
        // alone.
        env.Backend.Handler = r => r.Path == OrvaneSoftCurrencyManager.REPLAY_PATH ? Answer.Ok("1460") : new Answer(500, "");
        env.StartManagers(typeof(GameCallbacksManager), typeof(ConnectionInfoManager), typeof(OrvaneSoftCurrencyManager));
        var coins = Manager.Get<OrvaneSoftCurrencyManager>()!;
        var module = new WorldsSettingsModule();
        module.AssignSettings(new Settings());
        module.settings.SetInt(module.keyWorldsOrvaneSelection, catalogue);
        // Starts at -1, a value neither row expects, so a callback that never runs fails the test
        // instead of passing for 0.
        var worldsToldWithFirstDownload = -1;
        // The flag is read inside the callback, which catches its value at the moment the worlds
        // are told.
        module.OnModelDownload = () => worldsToldWithFirstDownload = Prefs.GetInt(OrvaneSoftCurrencyManager.WAS_FIRST_DOWNLOAD, 0);

        module.OnModelDownloaded();

        // The replay is expected in both editions; the first-download mark is what differs between
        // the rows.
        Assert.True(env.StepUntil(() => coins.GetCurrencyAmount() == 1460));
        Assert.Single(env.Backend.To(OrvaneSoftCurrencyManager.REPLAY_PATH));
        Assert.Equal(firstDownload, worldsToldWithFirstDownload);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void WorldQuestsStayOffInTheOrvaneSelectionThoughTheSettingTurnsThemOn(bool orvaneSelection, bool enabled)
    {
        var module = new WorldsSettingsModule();
        module.AssignSettings(new Settings());
        module.settings.SetBool(module.keyWorldQuestEnabled, true);
        // The selection wins over the quest setting: with quests on and the selection at 1 the
        // answer is still false.
        module.settings.SetInt(module.keyWorldsOrvaneSelection, orvaneSelection ? 1 : 0);

        Assert.Equal(enabled, module.AreWorldQuestEnabled());
    }

    [Fact]
    public void TheReplayOffersTheStartingCoinsOfTheSettings()
    {
        using var env = new BackendTestHost();
        // The settings take two requests: the first answer is the address of the second, whose
        // body carries the selection and the 900 starting coins.
        env.Backend.Handler = r => r.Path switch
        {
            "game/getSettingsURL" => Answer.Ok(env.Backend.BaseUrl + "model"),
            "model" => Answer.Ok("""{"worlds.orvane.selection": 1, "worlds.starting.currency": 900}"""),
            OrvaneSoftCurrencyManager.REPLAY_PATH => Answer.Ok("900"),
            _ => new Answer(500, ""),
        };
        Prefs.SetInt("starting.policy.shown", 1);
        env.StartManagers(typeof(GameCallbacksManager), typeof(ConnectionInfoManager), typeof(OrvaneSoftCurrencyManager), typeof(ModelManager));

        // Waits for the request itself, because the test is about the value sent, not the balance
        // answered.
        Assert.True(env.StepUntil(() => env.Backend.To(OrvaneSoftCurrencyManager.REPLAY_PATH).Any(), 10));
        Assert.Equal("900", env.Backend.To(OrvaneSoftCurrencyManager.REPLAY_PATH).First().Field("value"));
    }
}
