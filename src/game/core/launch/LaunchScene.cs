using System.Reflection;

namespace Halvenmoor;

/// <summary>The scene that holds the framework, and the settings it starts with.</summary>
/// <param name="Assemblies">Where procedures, forms, row types and content are looked for.</param>
public sealed record LaunchScene(params IReadOnlyList<Assembly> Assemblies)
{
    public bool EditorResourceMode { get; init; }
    public Language EditorLanguage { get; init; }
    public ResourceMode ResourceMode { get; init; } = ResourceMode.Package;
    public ReadWritePathType ReadWritePathType { get; init; }

    /// <summary>Starts the game on the current host.</summary>
    public void Start()
    {
        TypeCatalog.Use(Assemblies);
        Host.Current.GivesWay.Add(DollProxy.LetAPortraitGo);
        foreach (var content in TypeCatalog.OneOfEach<IContent>())
            content.Register(Host.Current.Assets);

        // The first screens would each stop to paint these, one after another, and the workers are idle now. The
        // interface atlas goes first, as the loading screen cannot open without it.
        Host.Current.Assets.LoadAsync<Atlas>(
            AssetUtility.GetAtlasAsset(UIAtlasName.UI1),
            Constant.AssetPriority.AtlasAsset,
            static _ => { }
        );
        foreach (var picture in (string[])["Backdrop/menu", "Logo", "Backdrop/home"])
            Host.Current.Assets.LoadAsync<Texture>(AssetUtility.GetTextureAsset(picture), 0, static _ => { });
        Launcher.Start(new(Build));
    }

    SceneObject Build()
    {
        var forms = new FormComponent();
        foreach (var (depth, group) in new[] { "Default", "Dialog", "Guide", "Tips", "Loading" }.Index())
            forms.AddGroup(group, depth, new UGuiGroupHelper());

        var framework = new SceneObject("Framework").With(new GameEntry()).With(new SavingNotice());
        Launcher.Register(
            framework,
            new BaseComponent { EditorResourceMode = EditorResourceMode, EditorLanguage = EditorLanguage },
            new EventComponent(),
            new FsmComponent(),
            new ProcedureComponent(TypeCatalog.OneOfEach<ProcedureBase>(), entrance: typeof(ProcedureLaunch)),
            forms,
            new EntityComponent(),
            new SoundComponent(new("Music", channels: 2), new("Sound", channels: 8), new("UISound", channels: 8)),
            new ResourceComponent { ResourceMode = ResourceMode, ReadWritePathType = ReadWritePathType },
            new SceneComponent(),
            new ConfigComponent(),
            new DataNodeComponent(),
            new DataTableComponent(),
            new LocalizationComponent(new XmlLocalizationHelper())
            {
                Fallback = XmlLocalizationHelper.EnglishFallback(),
            },
            new ObjectPoolComponent(),
            new SettingComponent(),
            new DebuggerComponent(),
            new DownloadComponent(),
            new FileSystemComponent(),
            new NetworkComponent(),
            new WebRequestComponent(),
            new BuiltinDataComponent(
                ReadBuildInfo(),
                m_DefaultDictionaryTextAsset: null,
                new Template(DownLoadForm.Build)
            )
        );
        return framework;
    }

    static TextAsset? ReadBuildInfo()
    {
        try
        {
            return Host.Current.Assets.Load<TextAsset>("Assets/GameMain/Configs/BuildInfo.json");
        }
        catch (IOException)
        {
            // Nothing depends on the build record, so the game starts without it.
            return null;
        }
    }
}
