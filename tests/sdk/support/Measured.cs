namespace Corvel.Tests;

/// <summary>Tests that measure what the whole process allocates, and so take turns with the other tests.</summary>
[CollectionDefinition(nameof(Measured), DisableParallelization = true)]
public sealed class Measured;
