namespace Brevane.Tools;

/// <summary>Routes the drags on a plain scroll area inside another.</summary>
public sealed class ScrollConflictManager(ScrollArea inner, ScrollArea? outer)
    : IScrollConflictManager<ScrollArea>(inner, outer);
