namespace Halvenmoor;

/// <summary>Gives its label the language's font, a style and, when it has a key, that key's text.</summary>
public sealed class LocalizationCpt(string key = "", MatType matType = MatType.Normal) : Component
{
    Label Label => (Label)Object;

    public void SetKey(string newKey)
    {
        key = newKey;
        OnEnable();
    }

    /// <summary>A label that was given a material keeps that material's style in every language.</summary>
    protected override void OnCreate()
    {
        if (Label.Material?.Name.Split(" - ") is not { } parts)
            return;
        if (parts.Length == 1)
            matType = MatType.Normal;
        else if (Enum.TryParse(parts[1], out MatType named))
            matType = named;
    }

    protected override void OnEnable()
    {
        if (key != "")
            Label.Text = GameEntry.Localization.GetString(key);
        if (Label is not PlainLabel)
            (Label.Font, Label.Material) = (
                LocalizationAssetsMgr.CurTextFontAsset,
                LocalizationAssetsMgr.Material(matType)
            );
    }
}
