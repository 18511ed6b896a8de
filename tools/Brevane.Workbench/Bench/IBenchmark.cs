namespace Brevane.Workbench;

/// <summary>Something that is measured. The workbench finds every class that implements this.</summary>
internal interface IBenchmark
{
    IEnumerable<Figure> Measure();
}
