/*
 * Runs the translations manager against a local backend and checks which text a key gives: a
 * downloaded one, a shipped one, the caller's default or, for developers, the key itself. A test
 * scripts the backend's answers where it needs them, then calls Start, and waits on
 * translationsDownloaded before it reads downloaded texts. The class for the unreachable server
 * holds an instance of the main test class to reuse this setup, and passes Dispose on to it.
 */
using Common.Behaviours;
using Common.Managers;
using Game.Tests.Common.Connection;
using Platform.Diagnostics;
using Platform.Storage;
using Platform.UI;
using static Game.Tests.Common.Connection.LocalBackend;

namespace Game.Tests.Common.Translations;

public sealed class TranslationsManagerTests : IDisposable
{
    private readonly BackendTestHost test;
    private TranslationsManager manager = null!;

    public TranslationsManagerTests() : this(false)
    {
    }

    /// <summary>
    /// Kept apart from the public constructor, which the test runner needs without arguments, so
    /// that the other class can ask for a host whose server is down.
    /// </summary>
    internal TranslationsManagerTests(bool serverDown) => test = new BackendTestHost(serverDown);

    public void Dispose() => test.Dispose();

    internal BackendTestHost Test => test;

    internal TranslationsManager Start()
    {
        var root = test.StartManagers(typeof(ConnectionInfoManager), typeof(TranslationsManager));
        manager = root.GetComponentInChildren<TranslationsManager>()!;
        return manager;
    }

    /// <summary>Answers the two-step translations download with the given texts.</summary>
    private void ServeTranslations(string json) => test.Backend.Handler = request => request.Path switch
    {
        "game/getTranslationsURL" => Answer.Ok(test.Backend.BaseUrl + "model"),
        "model" => Answer.Ok(json),
        _ => Answer.Ok(),
    };

    [Fact]
    public void LookupFallsBackToTheCallersDefaultOnlyForMissingKeys()
    {
        ServeTranslations("{\"empty.text\": \"\", \"\": \"under the empty key\"}");
        Start();
        Assert.True(test.StepUntil(() => manager.translationsDownloaded));

        Assert.Equal("fallback", manager.GetText("no.such.key", "fallback"));
        Assert.Equal("", manager.GetText("empty.text", "fallback"));
        Assert.Equal("fallback", manager.GetText("", "fallback"));
        // The served JSON lacks this key, so the text comes from those present without a download
        // and still goes before the caller's default.
        Assert.Equal("RETRY", manager.GetText("internet.retry", "fallback"));
    }

    [Fact]
    public void KeyDisplayModeAnswersKeysOnlyForDevelopers()
    {
        Start();
        // Debug mode alone changes nothing; keys are shown once a developer component exists too,
        // and then even for a key with no text, ahead of the default x.
        manager.debugMode = true;
        Assert.Equal("RETRY", manager.GetText("internet.retry", "x"));

        new GameObject("Developer").AddComponent<DeveloperModeBehaviour>().isDeveloper = true;

        Assert.Equal("internet.retry", manager.GetText("internet.retry", "x"));
        Assert.Equal("made.up", manager.GetText("made.up", "x"));
    }

    [Fact]
    public void DevelopersGetTheMissingKeysLogged()
    {
        Start();
        new GameObject("Developer").AddComponent<DeveloperModeBehaviour>().isDeveloper = true;

        // The lookup itself records the missing key and its default; LogUnusedKeysFound then
        // writes them as an error, with a tab between key and text.
        manager.GetText("quest.title", "Find the key");
        manager.LogUnusedKeysFound();

        Assert.True(test.LoggedContaining(LogLevel.Error, "UNUSED TRANSLATION KEYS WITH DEFAULT TEXTS USED:\nquest.title\tFind the key"));
    }

    [Fact]
    public void SwitchingToPolishUsesTheShippedPolishTextsAndIsRemembered()
    {
        Start();
        Assert.Equal("RETRY", manager.GetText("internet.retry", "x"));

        // The shipped Polish text is there at once, before another frame runs; the enum's number
        // goes to Prefs, and a request naming the new language follows.
        manager.UpdateCurrentLanguage(SystemLanguage.Polish);

        Assert.Equal("PONÓW", manager.GetText("internet.retry", "x"));
        Assert.Equal((int)SystemLanguage.Polish, Prefs.GetInt("game.language", -1));
        Assert.True(test.StepUntil(() => test.Backend.To("game/getTranslationsURL").Any(r => r.Field("language") == "Polish")));
    }

    [Fact]
    public void DownloadedTextsWinAndTheirKeysAreKeptForTheNextStart()
    {
        ServeTranslations("{\"error.connection\": \"No network\", \"dating.proposal\": \"Will you?\"}");
        Start();

        Assert.True(test.StepUntil(() => manager.translationsDownloaded));

        Assert.Equal("Will you?", manager.GetText("dating.proposal", "x"));
        Assert.Equal("No network", manager.GetConnectionErrorText());
        // The stored list ends with a space, so splitting leaves an empty last entry, and these
        // keys stand in the order of the served JSON.
        var keys = Prefs.GetString(TranslationsManager.DOWNLOADED_TRANSLATIONS_KEYS_PREF_KEY).Split(' ');
        Assert.Equal("", keys[^1]);
        Assert.Contains("dating.proposal", keys);
        Assert.True(Array.IndexOf(keys, "error.connection") < Array.IndexOf(keys, "dating.proposal"));
    }

    [Fact]
    public void TextComponentShowsItsDefaultThroughVisitorsAndRefreshesAfterTheDownload()
    {
        ServeTranslations("{\"coins.count\": \"{0} coins\"}");
        Start();
        var label = new GameObject("Label");
        var text = label.AddComponent<Text>();
        // Inactive during setup, so the component wakes only with key, default, transformation and
        // visitor in place. Before the download {0} gold becomes 12 GOLD, afterwards {0} coins
        // becomes 12 COINS.
        label.SetActive(false);
        var translate = label.AddComponent<TranslateText>();
        translate.translationKey = "coins.count";
        translate.defaultText = "{0} gold";
        translate.transformation = TranslateText.TransformationMode.TO_UPPER;
        translate.AddVisitor(t => string.Format(System.Globalization.CultureInfo.InvariantCulture, t, 12));
        label.SetActive(true);

        Assert.Equal("12 GOLD", text.Value);
        Assert.True(test.StepUntil(() => manager.translationsDownloaded));
        // The flag may turn true before the label has taken the new text, so a little more time is
        // allowed.
        test.Settle(3);
        Assert.Equal("12 COINS", text.Value);
    }

    [Fact]
    public void ThreeFingerSwipeSwitchesLanguageOncePerFinger()
    {
        Start();
        new GameObject("Developer").AddComponent<DeveloperModeBehaviour>().isDeveloper = true;
        manager.currentLanguage = SystemLanguage.Hungarian;
        manager.GameObject.AddComponent<TranslationsSwapperController>();
        var device = Platform.Input.Input.Virtual!;
        device.TouchDown(1, new Vector2(100, 500));
        device.TouchDown(2, new Vector2(200, 500));
        device.TouchDown(3, new Vector2(300, 500));
        test.Host.Step();

        // Moving one of three held fingers by 30 is enough to switch; the further 70 by that
        // finger must not switch again.
        device.TouchMove(3, new Vector2(300, 470));
        test.Host.Step();
        Assert.Equal(SystemLanguage.Greek, manager.currentLanguage);
        device.TouchMove(3, new Vector2(300, 400));
        test.Host.Step();
        Assert.Equal(SystemLanguage.Greek, manager.currentLanguage);
        Assert.True(manager.hideNewLanguageDisplayTime > Time.RealtimeSinceStartup);

        // With finger 1 lifted, finger 4 makes three again and has its own switch to spend; its Y
        // rises by 60, the opposite way, which leads back to Hungarian.
        device.TouchUp(1);
        test.Host.Step();
        device.TouchDown(4, new Vector2(400, 500));
        test.Host.Step();
        device.TouchMove(4, new Vector2(400, 560));
        test.Host.Step();
        Assert.Equal(SystemLanguage.Hungarian, manager.currentLanguage);
        // Unlike UpdateCurrentLanguage, the swipe does not save the language it lands on.
        Assert.NotEqual((int)SystemLanguage.Hungarian, Prefs.GetInt("game.language", -1));
    }

    [Fact]
    public void NumberedTextsAreReadUntilTheFirstGap()
    {
        ServeTranslations("{\"numbered.text.0\": \"Dig\", \"numbered.text.1\": \"Build\", \"numbered.text.3\": \"Skip\"}");
        Start();
        Assert.True(test.StepUntil(() => manager.translationsDownloaded));

        // Index 2 is missing, so reading stops there and index 3 is not returned; the other helper
        // gives the indices along with the texts.
        Assert.Equal(["Dig", "Build"], TranslationHelper.GetAllTranslationsWithKey(i => "numbered.text." + i));
        Assert.Empty(TranslationHelper.GetAllTranslationsWithKey(i => "missing.quote." + i));
        Assert.Equal([0, 1], global::Common.Utils.TranslationsHelper.GetAllTranslationsAndIndicesWithKey(i => "numbered.text." + i).Keys);
    }
}

public sealed class TranslationsWithoutServerTests : IDisposable
{
    private readonly TranslationsManagerTests down = new(serverDown: true);

    public void Dispose() => down.Dispose();

    [Fact]
    public void FailedDownloadIsReportedAndStopsTheWait()
    {
        var failing = down.Start();

        Assert.False(failing.translationsDownloaded);
        // The flag means that the attempt has ended, not that it succeeded, so code waiting on it
        // can go on, and the shipped texts still answer.
        Assert.True(down.Test.StepUntil(() => failing.translationsDownloaded));
        Assert.True(down.Test.LoggedContaining(LogLevel.Warning, "Translations download"));
        Assert.Equal("RETRY", failing.GetText("internet.retry", "x"));
    }
}
