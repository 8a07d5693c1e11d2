namespace Halvenmoor;

/// <summary>A procedure for trying things out: it reads a table and shows the menu. Nothing changes to it.</summary>
public sealed class ProcedureTest : ProcedureBase
{
    public DRPerson? Person { get; private set; }

    protected override void OnEnter()
    {
        Person = Tables.Row<DRPerson>(1);
        GameEntry.UI.OpenUIForm(UIFormId.MenuForm);
    }
}
