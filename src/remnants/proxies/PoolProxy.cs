namespace Halvenmoor;

/// <summary>Named pools of spare scene objects. An object comes out as it went in.</summary>
public sealed class PoolProxy : Service<PoolProxy>
{
    // The names of the runner game's pools.
    public const string ParkourGame_Ground = "ParkourGameGround{0}";
    public const string ParkourGame_Road = "ParkourGameRoad{0}";
    public const string ParkourGame_Item = "ParkourGameItem{0}";
    public const string ParkourGameVfx_Item = "ParkourGameItemVfx{0}";
    public const string ParkourGame_Building = "ParkourGameBuilding{0}";
    public const string ParkourGame_BuildingSprite = "ParkourGameBuildingSprite{0}";

    readonly Dictionary<string, Queue<SceneObject>> poolDic = [];

    public void CreatePool(string name) => poolDic.TryAdd(name, []);

    public SceneObject? Get(string name, Func<SceneObject>? create = null)
    {
        CreatePool(name);
        return poolDic[name].TryDequeue(out var spare) ? spare : create?.Invoke();
    }

    /// <summary>The object moves under the service's own, unless it is the one that starts its pool.</summary>
    public void Put(string name, SceneObject spare)
    {
        if (!poolDic.TryAdd(name, []))
            spare.Parent = Object;
        poolDic[name].Enqueue(spare);
    }

    public void DestroyPool(string name)
    {
        if (poolDic.Remove(name, out var pool))
            foreach (var spare in pool)
                spare.Destroy();
    }

    public void Dispose()
    {
        poolDic.Clear();
        Object.Destroy();
    }
}

/// <summary>Labels an object with the pool that it belongs to.</summary>
public sealed class PoolCpt : Component
{
    public string poolName { get; set; } = "";
}

/// <summary>Switches its object off when its time is up. Its owner ticks it.</summary>
public sealed class PoolAutoRecoverCpt : Component
{
    public float timer { get; set; }
    public Action? onRecoverCallback { get; set; }

    public void OnUpdate(int elapseFrames, float elapseSeconds)
    {
        timer -= elapseSeconds;
        if (timer > 0)
            return;
        onRecoverCallback?.Invoke();
        onRecoverCallback = null;
        Object.Active = false;
    }
}
