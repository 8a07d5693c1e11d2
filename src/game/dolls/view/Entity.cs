namespace Halvenmoor;

/// <summary>An entity that takes its name and place from the <see cref="EntityData"/> it is shown with.</summary>
public abstract class Entity : EntityLogic
{
    protected EntityData? m_EntityData;

    public int Id => EntityId;

    protected override void OnShow(object? userData)
    {
        m_EntityData = userData as EntityData;
        if (m_EntityData is null)
            return;
        Object.Name = $"[Entity {Id}]";
        (Object.LocalPosition, Object.LocalRotation, Object.LocalScale) = (
            m_EntityData.Position,
            m_EntityData.Rotation,
            Vector3.One
        );
    }
}
