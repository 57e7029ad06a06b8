namespace GameLogic;

/// <summary>
/// A number with 16 fraction bits whose results are the same on every device. No operation fails: arithmetic wraps and
/// a division by zero gives zero. An int is converted before it takes part in an operation.
/// </summary>
public partial struct FixedNumber : IEquatable<FixedNumber>
{
    public const int FIX_FRAC_BITS = 16;

    public static readonly FixedNumber Zero = new(0);
    public static readonly FixedNumber One = new(1);
    public static readonly FixedNumber FN_360 = new(360);
    public static readonly FixedNumber EPSILON = new(6L);
    public static readonly FixedNumber PI = new(205887L);
    public static readonly FixedNumber E = new(178145L);

    private const long Unit = 1L << FIX_FRAC_BITS;

    private long bits;

    public FixedNumber(int x) => bits = x * Unit;

    /// <summary>Takes the raw value, in 65536ths.</summary>
    public FixedNumber(long rawBits) => bits = rawBits;

    public FixedNumber(float x) => bits = (long)(x * Unit);

    public FixedNumber(double x) => bits = (long)(x * Unit);

    public static implicit operator FixedNumber(int x) => new(x);

    public static implicit operator FixedNumber(float x) => new(x);

    public static FixedNumber operator +(FixedNumber a) => a;

    public static FixedNumber operator -(FixedNumber a) => new(-a.bits);

    public static FixedNumber operator +(FixedNumber a, FixedNumber b) => new(a.bits + b.bits);

    public static FixedNumber operator -(FixedNumber a, FixedNumber b) => new(a.bits - b.bits);

    public static FixedNumber operator *(FixedNumber a, FixedNumber b) => new((a.bits * b.bits) >> FIX_FRAC_BITS);

    // The processor traps on the smallest value divided by -1, so that divisor never reaches it.
    public static FixedNumber operator /(FixedNumber a, FixedNumber b) => b.bits switch
    {
        0 => Zero,
        -1 => new FixedNumber(-(a.bits * Unit)),
        _ => new FixedNumber(a.bits * Unit / b.bits),
    };

    public static FixedNumber operator %(FixedNumber a, FixedNumber b) => b.bits switch
    {
        0 => a,
        -1 => Zero,
        _ => new FixedNumber(a.bits % b.bits),
    };

    public static bool operator ==(FixedNumber a, FixedNumber b) => a.bits == b.bits;

    public static bool operator !=(FixedNumber a, FixedNumber b) => a.bits != b.bits;

    public static bool operator <(FixedNumber a, FixedNumber b) => a.bits < b.bits;

    public static bool operator <=(FixedNumber a, FixedNumber b) => a.bits <= b.bits;

    public static bool operator >(FixedNumber a, FixedNumber b) => a.bits > b.bits;

    public static bool operator >=(FixedNumber a, FixedNumber b) => a.bits >= b.bits;

    public static FixedNumber Precision() => new(1L);

    public static FixedNumber MaxValue() => new(long.MaxValue);

    public readonly long GetBits() => bits;

    public void SetBits(long rawBits) => bits = rawBits;

    /// <summary>The floor: -0.5 gives -1.</summary>
    public readonly int ToInt() => (int)(bits >> FIX_FRAC_BITS);

    public readonly int Floor() => ToInt();

    public readonly int Ceil() => (int)(((bits - 1) >> FIX_FRAC_BITS) + 1);

    /// <summary>Halves round away from zero.</summary>
    public readonly int RoundToInt() => (int)((bits / Unit) + (bits % Unit / (Unit / 2)));

    public readonly float ToFloat() => bits * (1f / Unit);

    public readonly double ToDouble() => bits * (1d / Unit);

    public readonly bool Equals(FixedNumber other) => this == other;

    public override readonly bool Equals(object? obj) => obj is FixedNumber other && this == other;

    public override readonly int GetHashCode() => bits.GetHashCode();

    public override readonly string ToString() => ToDouble().ToString();
}
