namespace Brevane.Engine;

/// <summary>The few milliseconds of sound that the mixer works on at a time.</summary>
internal sealed class StereoBlock
{
    /// <summary>A multiple of every processor's vector width.</summary>
    public const int Capacity = 128;

    public float[] Left { get; } = new float[Capacity];

    public float[] Right { get; } = new float[Capacity];

    public void Clear()
    {
        Array.Clear(Left);
        Array.Clear(Right);
    }

    public void Add(StereoBlock other, float gain)
    {
        for (var i = 0; i < Capacity; i += Vector<float>.Count)
            Add(i, new Vector<float>(other.Left, i) * gain, new Vector<float>(other.Right, i) * gain);
    }

    public void Add(int index, Vector<float> left, Vector<float> right)
    {
        (new Vector<float>(Left, index) + left).CopyTo(Left, index);
        (new Vector<float>(Right, index) + right).CopyTo(Right, index);
    }
}
