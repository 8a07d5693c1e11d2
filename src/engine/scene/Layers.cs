namespace Halvenmoor.Engine;

/// <summary>The layers that cameras and rays choose among. A mask has one bit for each.</summary>
public static class Layers
{
    public const int Everything = ~0;

    static readonly Dictionary<string, int> ids = new()
    {
        ["Default"] = 0,
        ["UI"] = 5,
        ["Ground"] = 6,
        ["Obstacle"] = 7,
        ["Targetable Object"] = 8,
        ["Item"] = 9,
        ["Zipper"] = 10,
        ["RollBag"] = 11,
        ["MapInteractive"] = 12,
        ["Dress"] = 13,
        ["Doll"] = 14,
    };

    public static int IdOf(string name) => ids[name];

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }
}
