namespace Halvenmoor;

/// <summary>The face pictures and the skin. Each doll works on materials of her own, so none changes another.</summary>
public sealed partial class DollCpt
{
    public const string EyebrowLayer = "_Texture2D",
        EyeLayer = "_eye",
        CheeksLayer = "_blush",
        LipLayer = "_Lip";

    /// <summary>The asset last asked for in each slot; a load that has been overtaken changes nothing.</summary>
    readonly Dictionary<string, string> wanted = [];

    public void SetEyebrow(int itemId, Action? callBack) =>
        SetOrClear(eyebrow_MeshRenderer, EyebrowLayer, itemId, AssetUtility.GetDollEyebrowTex, callBack);

    public void SetCheeks(int itemId, Action? callBack) =>
        SetOrClear(face_MeshRenderer, CheeksLayer, itemId, AssetUtility.GetDollCheeksTex, callBack);

    public void SetLip(int itemId, Action? callBack) =>
        SetOrClear(face_MeshRenderer, LipLayer, itemId, AssetUtility.GetDollLipTex, callBack);

    /// <summary>Eyes cannot be taken off: an id without a picture leaves the ones she has.</summary>
    public void SetEye(int itemId, Action? callBack) =>
        Load<Texture>(
            EyeLayer,
            AssetUtility.GetDollEyeTex(itemId),
            picture => face_MeshRenderer.Material[EyeLayer] = picture,
            callBack
        );

    public void SetBody(int bodyId, Action? callBack) =>
        Load<Material>(
            nameof(SetBody),
            AssetUtility.GetDollMat($"M_body_{bodyId}"),
            material =>
            {
                var own = material.Copy();
                foreach (var mesh in (MeshView[])[body_MeshRenderer, body_shoes_MeshRenderer, .. body_top, .. body_bt])
                    mesh.Material = own;
            },
            callBack
        );

    /// <summary>The pictures move over to the new material, so that the face is never seen blank.</summary>
    public void SetFace(int bodyId, Action? callBack) =>
        Load<Material>(
            nameof(SetFace),
            AssetUtility.GetDollMat($"M_Face_{bodyId}"),
            material =>
            {
                var own = material.Copy();
                own.Layers = face_MeshRenderer.Material.Layers;
                face_MeshRenderer.Material = own;
            },
            callBack
        );

    void SetOrClear(MeshView mesh, string layer, int itemId, Func<object, string> pathOf, Action? callBack)
    {
        if (itemId != 0)
        {
            Load<Texture>(layer, pathOf(itemId), picture => mesh.Material[layer] = picture, callBack);
            return;
        }
        wanted.Remove(layer);
        mesh.Material[layer] = null;
        callBack?.Invoke();
    }

    void Load<T>(string slot, string path, Action<T> apply, Action? callBack)
    {
        wanted[slot] = path;
        GameEntry.Resource.LoadAsset<T>(
            path,
            LoadPriority,
            asset =>
            {
                if (wanted.GetValueOrDefault(slot) == path)
                    apply(asset);
                callBack?.Invoke();
            },
            _ => callBack?.Invoke()
        );
    }
}
