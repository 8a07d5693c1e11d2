namespace Halvenmoor;

/// <summary>Gives a group's canvas its base sort order.</summary>
public sealed class UGuiGroupHelper : FormGroupHelper
{
    public const int DepthFactor = 10000;

    public override void SetDepth(int depth) => ((Canvas)Object).SortOrder = DepthFactor * depth;
}
