/*
 * Covers DeviceInfo's install id and languages, and the path of log messages to listeners and to
 * the log file. These are static services that a HeadlessHost sets up, so a test opens a host
 * first and reads them while it lives. A data folder passed in the options outlives its host,
 * which lets a test start a second host on it or read the finished log.
 */
using System.Globalization;
using Platform.Diagnostics;
using Platform.Hosting;
using Platform.Tests.Storage;

namespace Platform.Tests.Diagnostics;

public class DiagnosticsTests
{
    [Fact]
    public void InstallIdIsRandomAndKeptAcrossStarts()
    {
        using var folder = new TempFolder();
        using var other = new TempFolder();
        string first;
        // The hosts run one after another: two share a folder and must agree on the id, while the
        // third has a fresh folder and must get a different one.
        using (new HeadlessHost(new HostOptions { DataDir = folder.Path })) first = DeviceInfo.InstallId;
        using (new HeadlessHost(new HostOptions { DataDir = folder.Path })) Assert.Equal(first, DeviceInfo.InstallId);
        using (new HeadlessHost(new HostOptions { DataDir = other.Path })) Assert.NotEqual(first, DeviceInfo.InstallId);
        Assert.Matches("^[0-9a-f]{32}$", first);
    }

    [Fact]
    public void DamagedInstallIdIsReplaced()
    {
        using var folder = new TempFolder();
        // Anything but 32 lowercase hex digits counts as damaged, and a new id takes its place
        // instead of an error.
        File.WriteAllText(folder.File("install-id"), "../../not an id");
        using var host = new HeadlessHost(new HostOptions { DataDir = folder.Path });
        Assert.Matches("^[0-9a-f]{32}$", DeviceInfo.InstallId);
    }

    [Theory]
    [InlineData("pl-PL", "pl", "Polish")]
    [InlineData("en-US", "en", "English")]
    [InlineData("de", "de", "German")]
    public void LanguageIsNamedInEnglishWithoutItsRegion(string culture, string code, string englishName)
    {
        using var host = new HeadlessHost();
        DeviceInfo.Language = CultureInfo.GetCultureInfo(culture);
        Assert.Equal(code, DeviceInfo.LanguageCode);
        Assert.Equal(englishName, DeviceInfo.LanguageEnglishName);
    }

    /// <summary>
    /// LANGUAGE is a colon-separated list in order of preference. The encoding and the @ modifier
    /// are dropped and the underscore becomes a hyphen, so pl_PL.UTF-8:en gives pl-PL, then en.
    /// </summary>
    [Theory]
    [InlineData("pl_PL.UTF-8:en", "pl_PL.UTF-8", new[] { "pl-PL", "en" })]
    [InlineData(null, "de_DE.UTF-8@euro", new[] { "de-DE" })]
    [InlineData(null, "C", new[] { "en" })]
    public void SystemLanguagesComeFromTheLocaleVariables(string? language, string lang, string[] expected)
    {
        var names = new[] { "LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG" };
        var saved = names.Select(Environment.GetEnvironmentVariable).ToArray();
        try
        {
            // Variables belong to the whole process, so the machine's own locale settings are
            // cleared first; a leftover LC_ALL could otherwise override the LANG under test.
            foreach (var n in names) Environment.SetEnvironmentVariable(n, null);
            Environment.SetEnvironmentVariable("LANGUAGE", language);
            Environment.SetEnvironmentVariable("LANG", lang);
            // Declared inside the try, so the host is closed before the finally block puts the
            // variables back.
            using var host = new HeadlessHost();
            DeviceInfo.Language = CultureInfo.GetCultureInfo("en");
            Assert.Equal(expected, DeviceInfo.SystemLanguages());
        }
        finally
        {
            for (int i = 0; i < names.Length; i++) Environment.SetEnvironmentVariable(names[i], saved[i]);
        }
    }

    [Fact]
    public void LogReachesListenersAndTheFileFromAnyThread()
    {
        using var folder = new TempFolder();
        var heard = new List<(LogLevel, string)>();
        using (var host = new HeadlessHost(new HostOptions { DataDir = folder.Path }))
        {
            // The listener can be called on the worker's thread as well as this one, hence the
            // lock around the list.
            Log.MessageLogged += (level, message) => { lock (heard) heard.Add((level, message)); };
            Log.Info("hello");
            var worker = new Thread(() => Log.Warning("from a worker"));
            worker.Start();
            // Waiting for the worker fixes the order of the three messages, which the assertion on
            // levels relies on.
            worker.Join();
            Log.Exception(new InvalidOperationException("broken"));
        }
        Assert.Equal([LogLevel.Info, LogLevel.Warning, LogLevel.Error], heard.Select(h => h.Item1));
        // Read only after the host has closed. Level names are padded to five characters, so INFO
        // and WARN are followed by two spaces and ERROR by one.
        var file = File.ReadAllText(folder.File(AppIdentity.Unnamed.Name + ".log"));
        Assert.Contains("INFO  hello", file);
        Assert.Contains("WARN  from a worker", file);
        Assert.Contains("ERROR System.InvalidOperationException: broken", file);
    }
}
