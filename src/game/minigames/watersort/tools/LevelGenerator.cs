namespace Halvenmoor;

/// <summary>Settings for making levels by swapping portions. The workbench's generator does not use them.</summary>
public sealed record LevelGenerator(
    IntRange _targetSwapRange,
    IntRange _targetGroupRange,
    IntRange _extraHolderRange,
    int _targetLevelCount
);
