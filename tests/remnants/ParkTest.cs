namespace Halvenmoor.Tests;

/// <summary>The real game at its home screen, with the park game started on top of it by whoever needs it.</summary>
public abstract class ParkTest : IDisposable
{
    protected readonly Player player = Player.Booted();

    protected ParkTest() => player.WaitFor<HomeForm>();

    public void Dispose() => player.Dispose();

    protected static GameMain StartPark()
    {
        var park = new GameMain();
        park.Initialize();
        return park;
    }

    protected static void Table<T>(params string[] lines)
        where T : DataRowBase => GameEntry.DataTable.CreateDataTable(typeof(T)).Parse(string.Join('\n', lines));

    /// <summary>Counts the events of a class from now on.</summary>
    protected static Func<int> Count<T>()
        where T : PooledEvent<T>, new()
    {
        var count = 0;
        GameEntry.Event.Subscribe<T>((_, _) => count++);
        return () => count;
    }

    protected void Fire(GameEventArgs e)
    {
        GameEntry.Event.Fire(this, e);
        player.Step();
    }

    protected string TextOf(string name) => ((Label)player.Find(name)).Text;
}
