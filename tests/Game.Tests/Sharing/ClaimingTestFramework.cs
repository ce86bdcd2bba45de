using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Game.Tests.Sharing;

/// <summary>xunit's own framework, except that a process runs only the test classes it claims, so that several
/// processes share one run of the suite (see <see cref="ClassClaims"/>).</summary>
public sealed class ClaimingTestFramework(IMessageSink messageSink) : XunitTestFramework(messageSink)
{
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new ClaimingExecutor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);
}
