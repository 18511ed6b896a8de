namespace Brevane.Rewards;

/// <summary>A number of one kind of thing.</summary>
public abstract class BaseRewardItem<T>(T entityType, int entityCount) where T : struct, Enum
{
    public T EntityType { get; } = entityType;

    public int EntityCount { get; } = entityCount;

    public bool Equals(T type) => EqualityComparer<T>.Default.Equals(EntityType, type);
}
