namespace Brevane.Engine;

/// <summary>Designers' data that lives for the whole run and is found through <see cref="Assets"/>.</summary>
public abstract class ConfigAsset;
