/*
 * Enabling or disabling one garment recuts the mesh of each one still worn under the same parent,
 * from the cover the whole outfit gives it.
 */
namespace Halvenmoor.Content;

/// <summary>Refits a doll's garments to one another whenever one is put on or taken off.</summary>
sealed class Fitting(Garment garment, Func<float?, Surface[]> cut) : Component
{
    SceneObject? doll;

    Garment Garment => garment;

    protected override void OnEnable() => Refit(doll = Object.Parent);

    protected override void OnDisable()
    {
        // Clearing the field before the refit makes the filter there leave this garment out.
        var wearer = doll;
        doll = null;
        Refit(wearer);
    }

    static void Refit(SceneObject? doll)
    {
        Fitting[] worn =
        [
            .. doll?.Children.Select(child => child.Get<Fitting>())
                .OfType<Fitting>()
                .Where(fitting => fitting.doll == doll)
                ?? [],
        ];
        foreach (var fitting in worn)
            fitting.FitTo(worn.Select(other => other.Garment));
    }

    /// <summary>
    /// The cover is null when nothing worn reaches over this garment.
    /// </summary>
    void FitTo(IEnumerable<Garment> outfit) => ((MeshView)Object).Surfaces = [.. cut(garment.CoverIn(outfit))];
}
