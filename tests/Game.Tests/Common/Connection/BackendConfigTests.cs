/*
 * Checks which address a loaded backend configuration ends up with when the command line names
 * another, and what loading and parsing give without one. The flag tests start a headless host,
 * parse the flag, load the configuration and then parse an empty command line. That last step
 * matters because the parsed flags are static state that outlives the test.
 */
using Common.Connection;
using Platform.Hosting;

namespace Game.Tests.Common.Connection;

public class BackendConfigTests
{
    [Theory]
    [InlineData("http://127.0.0.1:9000", "http://127.0.0.1:9000/")]
    [InlineData("https://staging.example/api/", "https://staging.example/api/")]
    [InlineData("ftp://elsewhere.example/", "https://api.blockwright.example/")]
    [InlineData("not a url", "https://api.blockwright.example/")]
    public void TheBackendUrlFlagReplacesTheProductionAddressWhenItIsAWebAddress(string flag, string expected)
    {
        using var host = new HeadlessHost();
        CommandLine.Parse(["--backend-url", flag]);
        try
        {
            Assert.Equal(expected, BackendConfig.Load().ProductionServerUrl);
        }
        finally
        {
            CommandLine.Parse([]);
        }
    }

    /// <summary>
    /// The file address is a well-formed URI and is still passed over, so the scheme decides and
    /// the configured page stays.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:9/", "http://127.0.0.1:9/")]
    [InlineData("file:///etc/passwd", "https://www.example.com/")]
    public void TheOnlineCheckFlagMovesThePageWhenItIsAWebAddress(string flag, string expected)
    {
        using var host = new HeadlessHost();
        CommandLine.Parse(["--online-check-url", flag]);
        try
        {
            Assert.Equal(expected, BackendConfig.Load().OnlineCheckUrl);
        }
        finally
        {
            CommandLine.Parse([]);
        }
    }

    [Fact]
    public void TheShippedConfigurationIsReadThroughTheResources()
    {
        using var host = new HeadlessHost();
        var config = BackendConfig.Load();
        Assert.Equal("blockwright", config.GameName);
        Assert.False(config.DevelopmentBuild);
        Assert.True(Platform.Web.WebRequest.IsWebAddress(config.OnlineCheckUrl));
    }

    [Fact]
    public void BrokenConfigurationFallsBackToEmptyValues()
    {
        using var host = new HeadlessHost();
        // Unreadable text yields a configuration object with an empty, non-null name instead of an
        // exception.
        Assert.Equal("", BackendConfig.Parse("{ not json").GameName);
    }
}
