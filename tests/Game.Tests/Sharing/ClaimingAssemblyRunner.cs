using Xunit.Abstractions;
using Xunit.Sdk;

namespace Game.Tests.Sharing;

/// <summary>Runs a test class (each is a collection of its own) only once this process has claimed it; a class
/// another process claimed is left out here, so it reports nothing.</summary>
public sealed class ClaimingAssemblyRunner(ITestAssembly testAssembly, IEnumerable<IXunitTestCase> testCases, IMessageSink diagnosticMessageSink,
    IMessageSink executionMessageSink, ITestFrameworkExecutionOptions executionOptions)
    : XunitTestAssemblyRunner(testAssembly, testCases, diagnosticMessageSink, executionMessageSink, executionOptions)
{
    private readonly ClassClaims claims = ClassClaims.FromEnvironment();

    protected override Task<RunSummary> RunTestCollectionAsync(IMessageBus messageBus, ITestCollection testCollection,
        IEnumerable<IXunitTestCase> testCases, CancellationTokenSource cancellationTokenSource) =>
        claims.Take(testCollection.DisplayName)
            ? base.RunTestCollectionAsync(messageBus, testCollection, testCases, cancellationTokenSource)
            : Task.FromResult(new RunSummary());
}
