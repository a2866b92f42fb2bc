namespace Plomby.Tests.Support;

/// <summary>The tests that use a <see cref="TestStage"/> in the test runner's own process, and so must run alone.</summary>
[CollectionDefinition(TestStage.Collection, DisableParallelization = true)]
public sealed class StageCollection;
