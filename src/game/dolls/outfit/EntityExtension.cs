namespace Halvenmoor;

public static class EntityExtension
{
    static readonly PerRun<int> s_SerialId = new();

    extension(EntityComponent entities)
    {
        /// <summary>-1, -2 and so on; never the same twice in a run.</summary>
        public int GenerateSerialId() => --s_SerialId.Value;

        /// <summary>Does nothing without data, or when the Entity table has no row for its type.</summary>
        public void ShowEntity<TLogic>(string entityGroup, int priority, EntityData? data)
            where TLogic : EntityLogic, new()
        {
            if (data is not null && Tables.Row<DREntity>(data.TypeId) is { } row)
                entities.ShowEntity<TLogic>(
                    data.Id,
                    AssetUtility.GetEntityAsset(row.AssetName),
                    entityGroup,
                    priority,
                    data
                );
        }

        public void ShowDoll(DollData data) =>
            entities.ShowEntity<Doll>("Doll", Constant.AssetPriority.DollAsset, data);

        public void HideEntity(EntityLogic entity) => entities.HideEntity(entity.EntityId);

        public Entity? GetGameEntity(int entityId) => entities.GetEntity(entityId) as Entity;

        /// <summary>Hangs an entity from a shown one, or from the object at a path below that.</summary>
        public void AttachEntity(EntityLogic entity, int ownerId, string? path = null, object? userData = null) =>
            entities.AttachEntity(
                entity,
                entities.GetEntity(ownerId) ?? throw new ArgumentException($"Entity {ownerId} is not shown."),
                path,
                userData
            );
    }
}
