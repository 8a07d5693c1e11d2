namespace Halvenmoor;

/// <summary>What every entity is shown with.</summary>
/// <param name="typeId">A row of the Entity table.</param>
public abstract class EntityData(int entityId, int typeId)
{
    public int Id { get; private set; } = entityId;
    public int TypeId { get; private set; } = typeId;
    public Vector3 Position { get; set; }
    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    public virtual void Disposed() => (Id, TypeId) = (0, 0);
}
