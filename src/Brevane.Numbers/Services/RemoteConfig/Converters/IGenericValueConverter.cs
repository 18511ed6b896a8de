namespace Brevane.RemoteConfigs;

/// <summary>Turns a remote value's text into a value and back, in the same way on every device.</summary>
public interface IGenericValueConverter<T> : IValueConverter
{
    /// <summary>Never fails: a text that is absent or doesn't parse gives the type's fallback.</summary>
    T FromString(string? text);

    string? ToString(T value);
}
