using System.Reflection;
using Platform.Hosting;

namespace Platform.Tests.Core;

public class DevelopmentBuildTests
{
    // CI builds the app once more as a development build and looks for the start line there.
    [Fact]
    public void AReleaseBuildIsNoDevelopmentBuildAndSaysNothingOfOne()
    {
        var configuration = typeof(Application).Assembly.GetCustomAttribute<AssemblyConfigurationAttribute>()!.Configuration;
        var lines = new List<string>();
        Log.MessageLogged += (_, text) => lines.Add(text);
        using var host = new HeadlessHost(new HostOptions { LogToFile = false });

        Assert.Equal(configuration == "Debug", Application.IsDevelopmentBuild);
        Assert.Equal(Application.IsDevelopmentBuild, lines.Any(l => l.Contains("development build", StringComparison.Ordinal)));
    }
}
