/*
 * Checks that FlowScript runs functions registered under a name. One test registers on a template
 * and calls on its copy, the other calls a name that was not registered and listens to the log.
 * The log event is static, so the listener must be removed again.
 */
using Platform.Diagnostics;
using Platform.Hosting;
using Platform.Scripting;

namespace Platform.Tests.Scripting;

public class FlowScriptTests
{
    [Fact]
    public void CallsRunTheNamedFunctionOnTheScriptTheyAreMadeOn()
    {
        using var host = new HeadlessHost();
        // The function works on the script passed to it and captures no object. That lets the
        // registration carry over to a copy and change the copy's name while the template keeps
        // its own.
        var template = Templates.Build("vehicle", go => go.AddComponent<FlowScript>().RegisterCustomFunction("Mount", s => s.Name += " mounted"));
        var copy = EngineObject.Instantiate(template);

        copy.GetComponent<FlowScript>()!.CallCustomFunction("Mount");

        Assert.Equal("vehicle(Clone) mounted", copy.Name);
        Assert.Equal("vehicle", template.Name);
        Assert.True(copy.GetComponent<FlowScript>()!.HasCustomFunction("Mount"));
    }

    [Fact]
    public void UnknownFunctionIsReportedOnceAndDoesNothing()
    {
        using var host = new HeadlessHost();
        var warnings = new List<string>();
        void Record(LogLevel level, string message)
        {
            if (level == LogLevel.Warning)
                warnings.Add(message);
        }

        Log.MessageLogged += Record;
        try
        {
            var script = new GameObject("pony").AddComponent<FlowScript>();
            script.CallCustomFunction("Unmount");
            script.CallCustomFunction("Unmount");
            // Two calls, one warning. Filtering by the quoted name keeps unrelated warnings from
            // breaking the count.
            Assert.Single(warnings, w => w.Contains("\"Unmount\"", StringComparison.Ordinal));
        }
        finally
        {
            Log.MessageLogged -= Record;
        }
    }
}
