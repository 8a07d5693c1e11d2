namespace Halvenmoor.Engine;

/// <summary>Toy shading: warm shadows, a spot of gloss, and an outline in the surface's own colour.</summary>
public sealed class Material(string name = "")
{
    public const int MaxLayers = 4;

    public string Name => name;

    /// <summary>Multiplies the vertex colours and the picture.</summary>
    public Color Color { get; set; } = Color.White;
    public Texture? Picture { get; set; }

    /// <summary>Named pictures laid over the surface in order, such as the cheeks, lips and eyes of a face.</summary>
    public MaterialLayer[] Layers { get; set; } = [];
    public float Gloss { get; set; } = 0.06f;

    /// <summary>How deep the shadow side is, from 0 to 1.</summary>
    public float Shade { get; set; } = 1;

    /// <summary>The outline's width in world units; 0 for none.</summary>
    public float Outline { get; set; }
    public bool Unlit { get; set; }
    public bool Translucent { get; set; }
    public bool TwoSided { get; set; }

    /// <summary>The picture of a named layer.</summary>
    public Texture? this[string layer]
    {
        get => Layers[IndexOf(layer)].Picture;
        set => Layers[IndexOf(layer)].Picture = value;
    }

    /// <summary>A material that can be changed without changing this one.</summary>
    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.Layers = [.. Layers];
        return copy;
    }

    int IndexOf(string layer) =>
        Array.FindIndex(Layers, each => each.Name == layer) is >= 0 and var index
            ? index
            : throw new ArgumentException($"'{name}' has no layer '{layer}'.");
}

public record struct MaterialLayer(string Name, Texture? Picture = null);
