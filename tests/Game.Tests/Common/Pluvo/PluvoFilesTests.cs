/*
 * Checks how PluvoFiles finds a game's settings in the RuntimePluvoData text asset: an unknown
 * game gets fresh empty settings, a known one its own record, and the asset is read once and then
 * kept. A test opens its host before the first lookup, and Dispose registers the shipped data
 * again because the asset registry is shared.
 */
using Common.Pluvo;
using Platform.Hosting;

namespace Game.Tests.Common.Pluvo;

public sealed class PluvoFilesTests : IDisposable
{
    // Registered assets outlive the host, so the shipped data goes back for the tests that start the ad networks.
    public void Dispose() => Resources.RegisterAsset("RuntimePluvoData",
        new TextAsset("RuntimePluvoData", File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "RuntimePluvoData.json"))));

    [Fact]
    public void AGameMissingFromTheDataGetsANewEmptySettingsEachTime()
    {
        using var host = new HeadlessHost();
        var first = PluvoFiles.GetSettingsForGame("nobody");
        Assert.Empty(first.GetStrings());
        Assert.NotSame(first, PluvoFiles.GetSettingsForGame("nobody"));
    }

    [Fact]
    public void EachGameGetsItsOwnRecordAndTheResourceIsReadOnce()
    {
        using var host = new HeadlessHost();
        Resources.RegisterAsset("RuntimePluvoData", new TextAsset("RuntimePluvoData",
            """{"blockwright": {"strings": {"ironsource.api.key": " k1 "}, "ints": {"n": 2}, "floats": {}, "bools": {}}, "other": {"strings": {"ogury.app.key": "o"}}}"""));
        // The spaces around the value come back untouched; the lookup does not trim.
        Assert.Equal(" k1 ", PluvoFiles.GetSettingsForGame("blockwright").GetString("ironsource.api.key"));
        Assert.Equal(2, PluvoFiles.GetSettingsForGame("blockwright").GetInt("n"));
        // The asset now holds no games, so finding "other" afterwards proves that the lookup uses
        // the data kept from the first read.
        Resources.RegisterAsset("RuntimePluvoData", new TextAsset("RuntimePluvoData", "{}"));
        Assert.Equal("o", PluvoFiles.GetSettingsForGame("other").GetString("ogury.app.key"));
    }
}
