/*
 * Gives game code static access to the framework's components. OnCreate asks the Launcher for each
 * component and files it under its type, and the properties then read from that store through Get.
 * A property read before its component has been fetched throws KeyNotFoundException. A new service
 * therefore needs two things here, a property and a Fetch line.
 */
namespace Halvenmoor;

/// <summary>The way to every service of the framework. It fetches them when the launch scene comes to life.</summary>
public sealed class GameEntry : Component
{
    /// <summary>
    /// Keyed by the exact type asked for, so a component cannot be reached through a base type.
    /// </summary>
    static readonly PerRun<Dictionary<Type, FrameworkComponent>> fetched = new(() => []);

    public static BaseComponent Base => Get<BaseComponent>();
    public static ConfigComponent Config => Get<ConfigComponent>();
    public static DataNodeComponent DataNode => Get<DataNodeComponent>();
    public static DataTableComponent DataTable => Get<DataTableComponent>();
    public static DebuggerComponent Debugger => Get<DebuggerComponent>();
    public static DownloadComponent Download => Get<DownloadComponent>();
    public static EntityComponent Entity => Get<EntityComponent>();
    public static EventComponent Event => Get<EventComponent>();
    public static FileSystemComponent FileSystem => Get<FileSystemComponent>();
    public static FsmComponent Fsm => Get<FsmComponent>();
    public static LocalizationComponent Localization => Get<LocalizationComponent>();
    public static NetworkComponent Network => Get<NetworkComponent>();
    public static ObjectPoolComponent ObjectPool => Get<ObjectPoolComponent>();
    public static ProcedureComponent Procedure => Get<ProcedureComponent>();
    public static ResourceComponent Resource => Get<ResourceComponent>();
    public static SceneComponent Scene => Get<SceneComponent>();
    public static SettingComponent Setting => Get<SettingComponent>();
    public static SoundComponent Sound => Get<SoundComponent>();
    public static FormComponent UI => Get<FormComponent>();
    public static WebRequestComponent WebRequest => Get<WebRequestComponent>();
    public static BuiltinDataComponent BuiltinData => Get<BuiltinDataComponent>();

    protected override void OnCreate()
    {
        InitBuiltinComponents();
        InitCustomComponents();
    }

    static void InitBuiltinComponents()
    {
        Fetch<BaseComponent>();
        Fetch<ConfigComponent>();
        Fetch<DataNodeComponent>();
        Fetch<DataTableComponent>();
        Fetch<DebuggerComponent>();
        Fetch<DownloadComponent>();
        Fetch<EntityComponent>();
        Fetch<EventComponent>();
        Fetch<FileSystemComponent>();
        Fetch<FsmComponent>();
        Fetch<LocalizationComponent>();
        Fetch<NetworkComponent>();
        Fetch<ObjectPoolComponent>();
        Fetch<ProcedureComponent>();
        Fetch<ResourceComponent>();
        Fetch<SceneComponent>();
        Fetch<SettingComponent>();
        Fetch<SoundComponent>();
        Fetch<FormComponent>();
        Fetch<WebRequestComponent>();
    }

    /// <summary>
    /// Goes into the same store as the built-in ones, which the constraint on Fetch allows because
    /// it too is a FrameworkComponent.
    /// </summary>
    static void InitCustomComponents() => Fetch<BuiltinDataComponent>();

    /// <summary>
    /// The indexer replaces an entry that is already there, so a second OnCreate renews the
    /// components where Add would throw.
    /// </summary>
    static void Fetch<T>()
        where T : FrameworkComponent => fetched.Value[typeof(T)] = Launcher.Get<T>();

    /// <summary>
    /// The cast holds because Fetch files only a T under typeof(T).
    /// </summary>
    static T Get<T>()
        where T : FrameworkComponent => (T)fetched.Value[typeof(T)];
}
