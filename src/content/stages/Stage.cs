namespace Halvenmoor.Content;

/// <summary>The objects of one scene, by the AssetName of its row in the Scene table.</summary>
public abstract class Stage(string name) : IContent
{
    public void Register(AssetLibrary assets) => assets.Provide(AssetUtility.GetSceneAsset(name), _ => Prepare(assets));

    /// <summary>Does the slow work (meshing, loading) once, on a worker, and answers what builds each visit's objects.</summary>
    protected abstract Template Prepare(AssetLibrary assets);
}

/// <summary>A scene that is all interface. Loading it gets its backdrop ready, and the large pictures of its screens.</summary>
public abstract class EmptyStage(string name, string backdrop, params string[] pictures) : Stage(name)
{
    protected override Template Prepare(AssetLibrary assets)
    {
        try
        {
            Parallel.ForEach(
                pictures.Prepend($"Backdrop/{backdrop}"),
                picture => assets.Warm(AssetUtility.GetTextureAsset(picture))
            );
        }
        catch (AggregateException faults) when (faults.InnerExceptions is [var fault])
        {
            // A missing picture is reported as itself, as it would be if it were the only one.
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(fault);
        }
        return new(() => new("stage"));
    }
}

sealed class MenuStage() : EmptyStage("Menu", "menu");

sealed class HomeStage() : EmptyStage("Home", "home", "Home/valance", "Home/shelf", "Home/wrapping", "Home/showcase");
