/*
 * Builds the doll's meshes once and returns a template whose delegate assembles an entity from
 * them. Each run makes its own rig, views and DollCpt, while the captured meshes and clothing
 * surfaces are shared between runs. The views hang from the rig's root and are handed to DollCpt
 * by role, with all the body variants present at once.
 */
namespace Halvenmoor.Content;

/// <summary>The doll entity: the rig, the bare body in its variants, and what she wears when she wears nothing.</summary>
static class DollTemplate
{
    public static Template Make()
    {
        // Variants count from 1 but the array from 0: uppers[2] is variant 3, the forearms alone,
        // and its piece is named body_top_03.
        Mesh[] uppers = [.. Enumerable.Range(1, 3).Select(variant => Body.Upper(variant).ToMesh())];
        Mesh[] lowers = [.. Enumerable.Range(1, 4).Select(variant => Body.Lower(variant).ToMesh())];
        Mesh face = Body.Face().ToMesh(),
            brows = Body.Brows().ToMesh(),
            body = Body.NeckAndHands().ToMesh(),
            feet = Body.Feet().ToMesh();
        Surface[] vest = Body.Vest().ToSurfaces(),
            shorts = Body.Shorts().ToSurfaces(),
            hair = Body.DefaultHair().ToSurfaces();

        return new(() =>
        {
            var root = Rig.Build(out var bones);
            // One material serves all the bare body pieces of this doll; the face gets its own,
            // made from the same default skin.
            var skin = Faces.BodyMaterial(Faces.DefaultSkin);
            MeshView Piece(string name, params Surface[] surfaces)
            {
                // Views are tied to the bones that Rig.Build hands out, so the rig must come
                // first.
                var view = Rig.View(name, surfaces, bones);
                view.Parent = root;
                return view;
            }
            MeshView Bare(string name, Mesh mesh) => Piece(name, new Surface(mesh, skin));

            return new SceneObject("Doll") { Layer = Constant.Layer.DollLayerId }
                .With(root)
                .With(
                    new DollCpt
                    {
                        animator = root.Get<Animator>()!,
                        cloth_up = Piece("cloth_up", vest),
                        cloth_und = Piece("cloth_und", shorts),
                        defaultHairGo = Piece("hair", hair),
                        face_MeshRenderer = Piece("face", new Surface(face, Faces.FaceMaterial(Faces.DefaultSkin))),
                        eyebrow_MeshRenderer = Piece("eyebrow", new Surface(brows, Faces.BrowMaterial())),
                        body_MeshRenderer = Bare("body", body),
                        body_shoes_MeshRenderer = Bare("body_shoes", feet),
                        body_top = [.. uppers.Select((mesh, i) => Bare($"body_top_0{i + 1}", mesh))],
                        body_bt = [.. lowers.Select((mesh, i) => Bare($"body_bt_0{i + 1}", mesh))],
                    }
                );
        });
    }
}
