namespace Halvenmoor.Tests;

/// <summary>Tests that open a window in this process, which takes turns with the other tests: two at once crash it.</summary>
[CollectionDefinition(nameof(OnTheDevice), DisableParallelization = true)]
public sealed class OnTheDevice;
