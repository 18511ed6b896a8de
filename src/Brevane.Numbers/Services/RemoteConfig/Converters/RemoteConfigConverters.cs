namespace Brevane.RemoteConfigs;

/// <summary>Finds the converter for a type.</summary>
public static class RemoteConfigConverters
{
    /// <summary>The converter for an int, a float, a bool, a colour or a text.</summary>
    public static IGenericValueConverter<T> For<T>() => Shared<T>.Converter;

    public static EValueType GetConverterType(Type type) =>
        type == typeof(int) ? EValueType.Int
        : type == typeof(float) ? EValueType.Float
        : type == typeof(bool) ? EValueType.Bool
        : type == typeof(Color) ? EValueType.Color
        : EValueType.String;

    public static IValueConverter GetConverter(EValueType valueType) => valueType switch
    {
        EValueType.Int => new IntValueConverter(),
        EValueType.Float => new FloatValueConverter(),
        EValueType.Bool => new BoolValueConverter(),
        EValueType.Color => new ColorValueConverter(),
        _ => new StringValueConverter(),
    };

    // Converters have no state, so reads share one and allocate nothing.
    private static class Shared<T>
    {
        public static readonly IGenericValueConverter<T> Converter =
            (IGenericValueConverter<T>)GetConverter(GetConverterType(typeof(T)));
    }
}
