namespace Brevane.RemoteConfigs;

/// <summary>A converter of any of the types in <see cref="EValueType"/>.</summary>
public interface IValueConverter;
