namespace Torvane.Engine;

/// <summary>The keys and mouse buttons that the engine knows.</summary>
// csharpier-ignore
public enum Key
{
    MouseLeft,
    MouseRight,
    A,
    B,
    C,
    D,
    E,
    F,
    G,
    H,
    I,
    J,
    K,
    L,
    M,
    N,
    O,
    P,
    Q,
    R,
    S,
    T,
    U,
    V,
    W,
    X,
    Y,
    Z,
    Space,
    Escape,
    Enter,
    Backspace,
    Shift,
    Control,
    F5,
    Left,
    Right,
    Up,
    Down,
}

/// <summary>Some keys, one bit each. A key is a set of one; <c>+</c> joins two sets and <c>-</c> leaves keys out.</summary>
public readonly record struct KeySet(ulong Bits)
{
    public static implicit operator KeySet(Key key) => new(1UL << (int)key);

    public static KeySet operator +(KeySet a, KeySet b) => new(a.Bits | b.Bits);

    public static KeySet operator -(KeySet a, KeySet b) => new(a.Bits & ~b.Bits);

    public bool Has(Key key) => (Bits & (1UL << (int)key)) != 0;
}
