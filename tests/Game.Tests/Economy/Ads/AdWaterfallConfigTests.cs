/*
 * Checks how settings become the ordered lists of ad networks for each ad type. A configuration
 * can come from single settings, from one JSON text or from an enciphered form of that text, and
 * it can use the new numbered lists or the old priorities. Apply feeds fresh settings to the
 * shared waterfall, and Lists reads back the step ids. Bad input is expected to be logged or
 * skipped while the rest still works.
 */
using System.Security.Cryptography;
using System.Text;
using Common.Connection;
using Common.Model;
using Common.Waterfall;
using Game.Tests.Common;
using Platform.Diagnostics;
using Platform.Hosting;

namespace Game.Tests.Economy.Ads;

public sealed class AdWaterfallConfigTests : IDisposable
{
    /// <summary>
    /// Has 32 ASCII characters, which makes a 256-bit AES key.
    /// </summary>
    private const string Key = "0123456789abcdefghijABCDEFGHIJ01";
    private const string NewStyleJson = "{\"waterfall.uses.new\": \"true\", \"waterfall.interstitial.config1.order\": \"ironsource, ogury\"}";

    /// <summary>
    /// Field initialisers run in the order written, so the host stands before the shared waterfall
    /// is fetched.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly AdWaterfall waterfall = AdWaterfall.get!;
    /// <summary>
    /// Only these two networks are defined; any other name in an order text is unknown.
    /// </summary>
    private readonly TestStepDefinition[] definitions = [TestStepDefinition.Named("ironsource"), TestStepDefinition.Named("ogury")];

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Starts from empty settings each time, so only what the caller sets reaches the
    /// configuration.
    /// </summary>
    private void Apply(Action<Settings> model)
    {
        var settings = new Settings();
        model(settings);
        waterfall.InitWithConfig(new AdWaterfallConfig(settings, definitions));
    }

    /// <summary>
    /// The outer array holds the lists of one ad type, the inner ones their step ids in the order
    /// they would be tried.
    /// </summary>
    private string[][] Lists(AdWaterfallType type) =>
        waterfall.typeToPossibleSteps[type].lists.Select(l => l.steps.Select(s => s.stepId).ToArray()).ToArray();

    private static void UseKey(string key)
    {
        // Works on a clone, so the configuration object now in use isn't altered before the new
        // one replaces it.
        var config = BackendConfig.Current.Clone();
        config.WaterfallConfigKey = key;
        BackendConfig.Use(config);
    }

    private static string Encipher(string json, string key)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(key);
        // A fixed vector: with a drawn one, a wrong key now and then unpads cleanly and the refusal comes later.
        aes.IV = new byte[16];
        // The text is Base64 over the 16 bytes of the vector followed by the CBC ciphertext, so
        // the reader can take the vector from the front.
        return Convert.ToBase64String([.. aes.IV, .. aes.EncryptCbc(Encoding.UTF8.GetBytes(json), aes.IV, PaddingMode.PKCS7)]);
    }

    private void AssertNewStyleApplied()
    {
        Assert.Equal([["ironsource", "ogury"]], Lists(AdWaterfallType.INTERSTITIAL));
        // A type without an order still gets one list, which is empty; there is never no list at
        // all here.
        Assert.Equal([[]], Lists(AdWaterfallType.REWARDED));
        Assert.Equal([[]], Lists(AdWaterfallType.BANNER));
    }

    [Fact]
    public void TheSettingsModelsOwnTextsBuildTheNewStyleLists()
    {
        Apply(s =>
        {
            s.SetString("waterfall.uses.new", "true");
            s.SetString("waterfall.interstitial.config1.order", "ironsource, ogury");
        });
        AssertNewStyleApplied();
    }

    [Fact]
    public void APlainConfigurationTextBuildsTheSameLists()
    {
        // The whole configuration sits as JSON under a single key, and its entries must act like
        // separate settings.
        Apply(s => s.SetString("waterfall.serialized.config", NewStyleJson));
        AssertNewStyleApplied();
    }

    [Fact]
    public void AnEncipheredConfigurationIsReadWithTheConfiguredKey()
    {
        UseKey(Key);
        Apply(s => s.SetString("waterfall.serialized.config", Encipher(NewStyleJson, Key)));
        AssertNewStyleApplied();
    }

    /// <summary>
    /// The wrong key has the full 32 characters too, so it fails in decryption and not because of
    /// its length.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("ABCDEFGHIJ0123456789abcdefghij01")]
    public void AnEncipheredConfigurationWithoutTheRightKeyIsRefusedAndTheDefaultsStay(string configuredKey)
    {
        using var logs = new LogCapture();
        UseKey(configuredKey);
        Apply(s => s.SetString("waterfall.serialized.config", Encipher(NewStyleJson, Key)));
        Assert.Equal([[]], Lists(AdWaterfallType.INTERSTITIAL));
        // Two errors are expected: one from the failed decryption and one from refusing the
        // configuration as a whole.
        Assert.Contains(logs.Errors, e => e.StartsWith("Waterfall decryption exception: ", StringComparison.Ordinal));
        Assert.Contains(logs.Errors, e => e.StartsWith("Server sent invalid waterfall config! ", StringComparison.Ordinal));
    }

    /// <summary>
    /// Commas, line breaks, tabs and spaces all separate names, and the empty pieces between
    /// doubled separators are dropped. The name repeated in other letter case adds no second entry,
    /// and the network without a definition is left out.
    /// </summary>
    [Theory]
    [InlineData("ironsource,,ogury")]
    [InlineData("ironsource\r\n\r\nogury")]
    [InlineData("ironsource\tIronSource ogury heyzap")]
    public void OrderTextsSplitAtAnySeparatorAndSkipUnknownNetworks(string order)
    {
        Apply(s =>
        {
            s.SetString("waterfall.uses.new", "1");
            s.SetString("waterfall.rewarded.config1.order", order);
        });
        Assert.Equal([["ironsource", "ogury"]], Lists(AdWaterfallType.REWARDED));
    }

    [Fact]
    public void OldStylePrioritiesOrderTheListAndANegativeOneLeavesTheNetworkOut()
    {
        // Without the new-style switch, each network has its own number: the lower comes first, so
        // 0 goes before 5, and -1 removes the network.
        Apply(s =>
        {
            s.SetString("waterfall.rewarded.ogury", "0");
            s.SetString("waterfall.rewarded.ironsource", "5");
            s.SetString("waterfall.banner.ironsource", "-1");
            s.SetString("waterfall.banner.ogury", "3");
        });
        Assert.Equal([["ogury", "ironsource"]], Lists(AdWaterfallType.REWARDED));
        Assert.Equal([["ogury"]], Lists(AdWaterfallType.BANNER));
    }

    [Fact]
    public void NewStyleListsKeepTheirWeights()
    {
        Apply(s =>
        {
            s.SetString("waterfall.uses.new", "true");
            s.SetString("waterfall.banner.config1.order", "ironsource");
            s.SetString("waterfall.banner.config1.weight", "2");
            // List 3 follows list 1 directly: the gap at 2 must not end the reading, and the
            // missing weight counts as 1.
            s.SetString("waterfall.banner.config3.order", "ogury");
        });
        var lists = waterfall.typeToPossibleSteps[AdWaterfallType.BANNER].lists;
        Assert.Equal([2f, 1f], lists.Select(l => l.weight));
    }

    [Fact]
    public void ImpressionListsQueueByNumberAndANewConfigurationReplacesTheQueue()
    {
        using var logs = new LogCapture();
        void Configure() => Apply(s =>
        {
            // Set with 10 first to prove the sorting, which must be by number: compared as text,
            // 10 would come before 2.
            s.SetString("waterfall.banner.impression.10", "ogury");
            s.SetString("waterfall.banner.impression.2", "ironsource");
            s.SetString("waterfall.banner.impression.x", "ogury");
        });
        Configure();
        // The queue is static, so a second pass that appended would give 2, 10, 2, 10.
        Configure();

        var queue = AdWaterfall.waterfallStepsPerAdsWatched[AdWaterfallType.BANNER];
        Assert.Equal([2, 10], queue.Select(p => p.adsWatched));
        Assert.Contains(logs.Errors, e => e.StartsWith("Couldn't parse impression value: x", StringComparison.Ordinal));
    }

    [Fact]
    public void AValueThatCannotBecomeItsTypeIsSkippedAndTheRestIsRead()
    {
        // The switch is a JSON boolean here and text elsewhere; both are read. "sometimes" is no
        // boolean, so verbose stays false, and the order after it must still be applied.
        Apply(s => s.SetString("waterfall.serialized.config",
            "{\"waterfall.uses.new\": true, \"waterfall.verbose\": \"sometimes\", \"waterfall.interstitial.config1.order\": \"ogury\"}"));
        Assert.Equal([["ogury"]], Lists(AdWaterfallType.INTERSTITIAL));
        Assert.False(waterfall.verbose);
    }
}
