namespace Vantor.Tests;

/// <summary>For tests that weigh the memory of the whole process, to which any test running beside them would add.</summary>
[CollectionDefinition(nameof(Alone), DisableParallelization = true)]
public sealed class Alone;
