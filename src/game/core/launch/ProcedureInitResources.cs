/*
 * Starts the preparation on entry and polls a flag until the completion callback has set it; a
 * subclass that overrides Prepare must see to it that OnInitResourcesComplete is called in the
 * end.
 */
namespace Halvenmoor;

/// <summary>Makes the packaged resources ready, and goes on to the preload.</summary>
public class ProcedureInitResources : ProcedureBase
{
    bool m_InitResourcesComplete;

    protected override void OnEnter()
    {
        // Cleared before Prepare, or a callback that comes at once would be lost.
        m_InitResourcesComplete = false;
        Prepare();
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (m_InitResourcesComplete)
            ChangeState<ProcedurePreload>();
    }

    protected virtual void Prepare() => GameEntry.Resource.InitResources(OnInitResourcesComplete);

    protected void OnInitResourcesComplete() => m_InitResourcesComplete = true;
}
