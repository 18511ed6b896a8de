namespace Brevane.Screens.LuckyWheel;

/// <summary>A sector and the prize that it was dealt. Several sectors may share one model.</summary>
public sealed record LuckyWheelPrize(UILuckyWheelRewardItem Sector, LuckyWheelItemModel Model);
