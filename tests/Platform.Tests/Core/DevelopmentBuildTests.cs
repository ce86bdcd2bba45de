/*
 * Checks when Application reports a development build and that the log has a matching start line.
 * A WindowHost follows the configuration the assembly was compiled in, while a HeadlessHost
 * follows its options and restores the earlier answer on disposal.
 */
using System.Reflection;
using Platform.Hosting;

namespace Platform.Tests.Core;

public class DevelopmentBuildTests
{
    static bool SaysSo(List<string> lines) => lines.Any(l => l.Contains("development build", StringComparison.Ordinal));

    // CI builds the app once more as a development build and looks for the start line there.
    [Fact]
    public void TheWindowRunsAsADevelopmentBuildOnlyInADebugBuildAndSaysSo()
    {
        var configuration = typeof(Application).Assembly.GetCustomAttribute<AssemblyConfigurationAttribute>()!.Configuration;
        var lines = new List<string>();
        // The handler is attached before the host is built, because the start line is logged
        // during construction and would otherwise be missed.
        Log.MessageLogged += (_, text) => lines.Add(text);
        using var host = new WindowHost(new HostOptions { LogToFile = false });

        Assert.Equal(configuration == "Debug", Application.CompiledAsDevelopmentBuild);
        Assert.Equal(Application.CompiledAsDevelopmentBuild, Application.IsDevelopmentBuild);
        Assert.Equal(Application.IsDevelopmentBuild, SaysSo(lines));
    }

    // Tests give the same answers in a Debug build as in a Release one.
    [Theory]
    [InlineData(null, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void AHeadlessHostIsADevelopmentBuildOnlyWhenAskedAndPutsTheAnswerBack(bool? asked, bool development)
    {
        var before = Application.IsDevelopmentBuild;
        var lines = new List<string>();
        Log.MessageLogged += (_, text) => lines.Add(text);
        // Leaving the option null counts as false here, whatever the build configuration.
        using (new HeadlessHost(new HostOptions { LogToFile = false, DevelopmentBuild = asked }))
        {
            Assert.Equal(development, Application.IsDevelopmentBuild);
            Assert.Equal(development, SaysSo(lines));
        }
        // Read after the using block has disposed the host, which is when the former value
        // returns.
        Assert.Equal(before, Application.IsDevelopmentBuild);
    }
}
