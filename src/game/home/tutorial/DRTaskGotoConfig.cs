namespace Halvenmoor;

/// <summary>One step of the way to a task. The table is not among those loaded at the start.</summary>
public sealed class DRTaskGotoConfig : DataRowBase
{
    public string Type { get; init; } = "";
    public string Args { get; init; } = "";
}
