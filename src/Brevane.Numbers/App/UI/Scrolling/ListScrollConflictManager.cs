namespace Brevane.Tools;

/// <summary>Routes the drags on a recycling list inside a scroll area.</summary>
public sealed class ListScrollConflictManager<TItem>(RecyclingList<TItem> inner, ScrollArea? outer)
    : IScrollConflictManager<RecyclingList<TItem>>(inner, outer);
