/*
 * Checks the basic form sent to the backend, its fields, their order and the signature over the
 * package id, and the addresses the connection manager gives out. The form tests start a test
 * host, build a form and compare it with the static device, version and configuration values it
 * was made from. The last ones change BackendConfig.Current while a manager is running and look at
 * the addresses or objects that follow from it.
 */
using Common.Connection;
using Common.Managers;
using Platform.Diagnostics;

namespace Game.Tests.Common.Connection;

public class FormFactoryTests
{
    /// <summary>
    /// The last key holds a letter outside ASCII, which takes two bytes in UTF-8, so a key encoded
    /// in another way would give another hash.
    /// </summary>
    [Theory]
    [InlineData("com.blockwright.game", "blockwright",
        "0736e3bf4d31703c5f969cb919c77667719c031377a10cb7898f89dcd6dd6dc69629b42e3578e3e167e90adac06ea10fe3c714fe57e29d926efdc25d741b4529")]
    [InlineData("pkg", "",
        "970265512a76a67e32c64387a453c638d63c2d7cd6ca0f7894b18c13fc7ebdea147e7ea79fa515cfd3c181fddafc998b4eb93e54a36fb03d1241a0956d51a5b6")]
    [InlineData("com.x", "graż",
        "2ff7379de509c2c9bbe325ac970aba19eff0369b33b1205503b87708220dbe4074bb727f0f5de30eea6bc37fdcff74af56674ad3bdacc7eb8ac827243d352f4f")]
    public void HashIsLowerCaseHexHmacSha512OfThePackageUnderTheUtf8Key(string packageId, string key, string expected)
    {
        Assert.Equal(expected, FormFactory.Sign(packageId, key));
    }

    [Fact]
    public void BasicFormCarriesTheIdentifyingFieldsInOrderThenTheHash()
    {
        using var env = new BackendTestHost();
        env.StartManagers(typeof(ConnectionInfoManager));
        var form = FormFactory.CreateBasicForm();
        Assert.Equal(["playerId", "platform", "gamename", "package_id", "version", "hash"], form.Fields.Select(f => f.Key));
        Assert.Equal(DeviceInfo.InstallId, form.Get("playerId"));
        Assert.Equal("android", form.Get("platform"));
        Assert.Equal(BackendConfig.Current.GameName, form.Get("gamename"));
        Assert.Equal(VersionDependend.applicationBundleIdentifier, form.Get("package_id"));
        Assert.Equal(FormFactory.GetVersionCode(), form.Get("version"));
        Assert.Equal(FormFactory.Sign(VersionDependend.applicationBundleIdentifier, BackendConfig.Current.SigningKey), form.Get("hash"));
        // SHA-512 gives 64 bytes, written as two hex digits each: 128.
        Assert.Matches("^[0-9a-f]{128}$", form.Get("hash"));
    }

    [Fact]
    public void WithoutAPackageIdTheFormIsNotSigned()
    {
        using var env = new BackendTestHost();
        env.StartManagers(typeof(ConnectionInfoManager));
        var packageId = DeviceInfo.PackageId;
        // The id is static state, so the old value goes back in the finally block even when the
        // assert fails. With an empty id the package_id field is still sent, while hash is left
        // out altogether.
        DeviceInfo.PackageId = "";
        try
        {
            Assert.Equal(["playerId", "platform", "gamename", "package_id", "version"], FormFactory.CreateBasicForm().Fields.Select(f => f.Key));
        }
        finally
        {
            DeviceInfo.PackageId = packageId;
        }
    }

    [Fact]
    public void TheSigningKeyComesFromConfigurationWithTheEditionNameAsItsValue()
    {
        var shipped = BackendConfig.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "Config", "backend.json")));
        Assert.Equal(shipped.GameName, shipped.SigningKey);
        // Two empty values would also be equal, so the check above needs this one to mean
        // anything.
        Assert.NotEmpty(shipped.SigningKey);
    }

    /// <summary>
    /// Null stands for a configuration without the signingKey entry, the empty string for one where
    /// it is present but blank; both must sign alike.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(null)]
    public void WithNoKeyConfiguredTheFormIsSignedWithTheGameName(string? key)
    {
        using var env = new BackendTestHost();
        var config = BackendConfig.Parse(key == null ? """{"gameName": "blockwright"}""" : """{"gameName": "blockwright", "signingKey": ""}""");
        // The parsed configuration replaces the one the test host installed, so the local address
        // has to be set again before Use.
        config.ProductionServerUrl = env.HomeUrl;
        BackendConfig.Use(config);
        var form = FormFactory.CreateBasicForm();
        Assert.Equal(FormFactory.Sign(VersionDependend.applicationBundleIdentifier, "blockwright"), form.Get("hash"));
    }

    [Fact]
    public void TheVersionIsLoggedOnceARun()
    {
        using var env = new BackendTestHost();
        env.StartManagers(typeof(ConnectionInfoManager));
        FormFactory.CreateBasicForm();
        FormFactory.CreateBasicForm();
        Assert.Single(env.Logged(LogLevel.Info), m => m.StartsWith("Application Version : ", StringComparison.Ordinal));
    }

    /// <summary>
    /// The third address already contains https, so its inner http stays; the last one has none,
    /// and both occurrences are rewritten, the one in the path included.
    /// </summary>
    [Theory]
    [InlineData("http://api.example/", "https://api.example/")]
    [InlineData("https://api.example/", "https://api.example/")]
    [InlineData("https://a.example/?next=http://b", "https://a.example/?next=http://b")]
    [InlineData("http://a.example/http/", "https://a.example/https/")]
    public void PlainHttpIsUpgradedUnlessHttpsIsMentioned(string url, string expected)
    {
        Assert.Equal(expected, ConnectionInfoManager.HttpToHttps(url));
    }

    [Fact]
    public void HomeAddressIsUpgradedButALocalServerIsKeptAsGiven()
    {
        using var env = new BackendTestHost();
        var manager = env.StartManagers(typeof(ConnectionInfoManager)).GetComponentInChildren<ConnectionInfoManager>()!;
        Assert.Equal(env.HomeUrl, manager.homeURL);
        // The manager is already running, so the new address shows up only if homeURL follows the
        // current configuration when read.
        BackendConfig.Current.ProductionServerUrl = "http://api.example/";
        Assert.Equal("https://api.example/", manager.homeURL);
        BackendConfig.Current.DevelopmentBuild = true;
        BackendConfig.Current.CrosspromoDevUrl = "http://promo.example:8080/jsonrpc";
        Assert.Equal("http://promo.example:8080/jsonrpc", manager.crosspromoUrl);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void ADevelopmentMarkStaysOnlyWhileTheHomeAddressIsADevServer(bool development, bool kept)
    {
        using var env = new BackendTestHost();
        env.StartManagers(typeof(ConnectionInfoManager));
        BackendConfig.Current.DevelopmentBuild = development;
        BackendConfig.Current.DevServerUrl = "http://127.0.0.1:9/{0}/";
        var mark = new GameObject("server name");
        mark.AddComponent<CheckConnectionInfoLink>();
        env.Host.Step();
        // The local is assigned once, so it can equal null only through the engine's own
        // comparison, which treats a destroyed object as null.
        Assert.Equal(kept, mark != null);
    }
}
