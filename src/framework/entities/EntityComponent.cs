/*
 * Tracks each entity id through two dictionaries: an id waits in one while its asset loads and
 * moves to the other once shown, so it is never in both. A finished load takes an object from the
 * pool, gives it its logic, runs the hooks and queues an event. Hiding undoes this, children
 * first, and returns the object to the pool.
 */
namespace Halvenmoor.Framework;

/// <summary>Shows and hides entities. An entity appears in a later frame, once its asset has loaded.</summary>
public sealed class EntityComponent : FrameworkComponent
{
    readonly Dictionary<int, EntityLogic> shown = [];

    /// <summary>A ticket for each id, so that a cancelled load cannot answer for a later one of the same id.</summary>
    readonly Dictionary<int, object> loading = [];

    public IReadOnlyCollection<EntityLogic> Entities => shown.Values;

    public EntityLogic? GetEntity(int id) => shown.GetValueOrDefault(id);

    public bool HasEntity(int id) => shown.ContainsKey(id);

    public bool IsLoadingEntity(int id) => loading.ContainsKey(id);

    public void ShowEntity<TLogic>(int id, string assetName, string groupName, int priority, object? userData)
        where TLogic : EntityLogic, new()
    {
        var ticket = new object();
        if (HasEntity(id) || !loading.TryAdd(id, ticket))
            throw new ArgumentException($"Entity {id} is already shown.");
        Launcher
            .Get<ResourceComponent>()
            .LoadAsset<Template>(
                assetName,
                priority,
                template =>
                {
                    // If id 7 is shown, hidden and shown again before the first load ends, that
                    // load finds the second request's ticket and stops here.
                    if (!Redeem())
                        return;
                    var body = Launcher.Get<ObjectPoolComponent>().Take(assetName, template);
                    body.Parent = Object.Find(groupName) ?? new SceneObject(groupName) { Parent = Object };
                    // This has to be asked before GetOrAdd, which would add the logic. An object
                    // from the pool that already has it skips OnInit.
                    var isNew = body.Get<TLogic>() is null;
                    // The id is registered before the hooks run, so they can already look the
                    // entity up or hide it.
                    var logic = shown[id] = body.GetOrAdd<TLogic>();
                    (logic.EntityId, logic.AssetName, body.Active) = (id, assetName, true);
                    if (isNew)
                        logic.OnInit(userData);
                    logic.OnShow(userData);
                    Launcher.Get<EventComponent>().Fire(this, ShowEntitySuccessEventArgs.Create(logic, userData));
                },
                message =>
                {
                    if (!Redeem())
                        return;
                    Log.Error(message);
                    Launcher
                        .Get<EventComponent>()
                        .Fire(this, ShowEntityFailureEventArgs.Create(assetName, userData, message));
                }
            );

        // The ticket is compared before the removal, so an outdated load cannot remove the ticket
        // of a newer one.
        bool Redeem() => loading.GetValueOrDefault(id) == ticket && loading.Remove(id);
    }

    /// <summary>Hides the entity and those attached to it, or cancels it while it is still loading.</summary>
    public void HideEntity(int id, object? userData = null)
    {
        // The id leaves its dictionary before any hook runs, so a nested call for the same id
        // returns at once.
        if (loading.Remove(id) || !shown.Remove(id, out var logic))
            return;
        // The list is a copy because each recursive call removes entries from the dictionary being
        // searched.
        foreach (var child in shown.Values.Where(each => each.ParentEntity == logic).ToList())
            HideEntity(child.EntityId, userData);
        Detach(logic, userData);
        Log.Guard(() => logic.OnHide(Launcher.IsShuttingDown, userData));
        logic.WhileShown.Run();
        Log.Guard(logic.OnRecycle);
        logic.Object.StopTweens();
        Launcher.Get<ObjectPoolComponent>().Return(logic.AssetName, logic.Object);
    }

    /// <summary>
    /// The loads themselves run on, but find no ticket when they end and do nothing.
    /// </summary>
    public void HideAllLoadingEntities() => loading.Clear();

    /// <summary>
    /// The ids are copied first. One that was already hidden along with its parent is skipped by
    /// HideEntity.
    /// </summary>
    public void HideAllLoadedEntities() => shown.Keys.ToList().ForEach(id => HideEntity(id));

    /// <param name="path">The object below the parent to hang the child from; the parent's own when null.</param>
    public void AttachEntity(EntityLogic child, EntityLogic parent, string? path = null, object? userData = null)
    {
        Detach(child, userData);
        child.ParentEntity = parent;
        // A path that finds nothing also falls back to the parent's own object.
        child.Object.Parent = (path is null ? null : parent.Object.Find(path)) ?? parent.Object;
        parent.OnAttached(child, userData);
        child.OnAttachTo(parent, userData);
    }

    protected internal override void OnShutdown()
    {
        HideAllLoadingEntities();
        HideAllLoadedEntities();
    }

    void Detach(EntityLogic child, object? userData)
    {
        if (child.ParentEntity is not { } parent)
            return;
        (child.ParentEntity, child.Object.Parent) = (null, Object);
        // The link is already cleared when the hooks run, and the parent hears of it before the
        // child.
        parent.OnDetached(child, userData);
        child.OnDetachFrom(parent, userData);
    }
}
