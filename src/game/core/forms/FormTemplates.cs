namespace Halvenmoor;

/// <summary>Answers a form's asset path with a new form of the class that it names.</summary>
sealed class FormTemplates : IContent
{
    public void Register(AssetLibrary assets)
    {
        var catalog = TypeCatalog.Current;
        assets.Provide(
            AssetUtility.GetUIFormAsset("*"),
            name =>
                catalog.Find<UGuiForm>($"Halvenmoor.{name}") is { } type
                    ? new Template(() => new Canvas(name).With((Component)Activator.CreateInstance(type)!))
                    : null
        );
    }
}
