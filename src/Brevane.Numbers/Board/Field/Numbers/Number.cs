namespace Brevane.Numbers.Data;

/// <summary>A block's number, held as its exponent.</summary>
public sealed class Number(int pow = 0)
{
    public int Pow { get; private set; } = pow;

    public void SetPow(int pow) => Pow = pow;
}
