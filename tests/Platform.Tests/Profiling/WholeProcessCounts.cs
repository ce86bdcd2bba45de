namespace Platform.Tests.Profiling;

/// <summary>Tests that read sums over every live object of the process run alone: a texture another test makes or
/// destroys meanwhile would move their figures.</summary>
[CollectionDefinition(nameof(WholeProcessCounts), DisableParallelization = true)]
public sealed class WholeProcessCounts;
