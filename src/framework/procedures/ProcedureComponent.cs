namespace Halvenmoor.Framework;

/// <summary>A phase of the game's flow. Exactly one is current, and its object serves every visit.</summary>
public abstract class ProcedureBase : State;

/// <summary>Enters the entrance procedure in the first frame.</summary>
public sealed class ProcedureComponent(IEnumerable<ProcedureBase> procedures, Type entrance) : FrameworkComponent
{
    StateMachine? machine;

    public ProcedureBase? CurrentProcedure => (ProcedureBase?)machine?.Current;

    protected override void OnStart() => (machine = Launcher.Get<FsmComponent>().Create(procedures)).Change(entrance);
}
