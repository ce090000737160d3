/*
 * Translates keys between the engine and raylib in both directions from a single table of pairs.
 * The table is built once, when the type is initialised, and both lookups scan it from the start,
 * so a pair added in Build takes effect both ways.
 */
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>Which raylib key stands for each engine key.</summary>
public static class KeyMap
{
    private static readonly (Key Key, KeyboardKey Raylib)[] Pairs = Build();

    /// <summary>Every engine key but <see cref="Key.None"/>, with its raylib key.</summary>
    public static ReadOnlySpan<(Key Key, KeyboardKey Raylib)> All => Pairs;

    /// <summary>
    /// A key without a pair, Key.None among them, gives KeyboardKey.Null rather than an exception.
    /// </summary>
    public static KeyboardKey ToRaylib(Key key)
    {
        foreach (var (k, r) in Pairs) if (k == key) return r;
        return KeyboardKey.Null;
    }

    /// <summary>
    /// The same scan on the other column; a raylib key the table lacks comes back as Key.None,
    /// which callers must expect.
    /// </summary>
    public static Key FromRaylib(KeyboardKey key)
    {
        foreach (var (k, r) in Pairs) if (r == key) return k;
        return Key.None;
    }

    private static (Key, KeyboardKey)[] Build()
    {
        var list = new List<(Key, KeyboardKey)>();
        // The runs pair keys by offset, so both enums must number each run consecutively and in
        // the same order: i = 2 pairs Key.A + 2 with KeyboardKey.A + 2. A member inserted inside a
        // run of either enum would silently shift the pairs after it.
        for (int i = 0; i < 26; i++) list.Add((Key.A + i, KeyboardKey.A + i));
        for (int i = 0; i < 10; i++) list.Add((Key.Alpha0 + i, KeyboardKey.Zero + i));
        for (int i = 0; i < 10; i++) list.Add((Key.Keypad0 + i, KeyboardKey.Kp0 + i));
        for (int i = 0; i < 12; i++) list.Add((Key.F1 + i, KeyboardKey.F1 + i));
        // Keys outside those runs are paired by name. Return and KeypadEnter have separate raylib
        // keys, so they stay distinct in both directions.
        list.AddRange(new (Key, KeyboardKey)[]
        {
            (Key.KeypadEnter, KeyboardKey.KpEnter), (Key.KeypadPlus, KeyboardKey.KpAdd),
            (Key.KeypadMinus, KeyboardKey.KpSubtract), (Key.KeypadMultiply, KeyboardKey.KpMultiply),
            (Key.KeypadDivide, KeyboardKey.KpDivide), (Key.KeypadPeriod, KeyboardKey.KpDecimal),
            (Key.Return, KeyboardKey.Enter), (Key.Tab, KeyboardKey.Tab), (Key.Space, KeyboardKey.Space),
            (Key.Escape, KeyboardKey.Escape), (Key.Backspace, KeyboardKey.Backspace), (Key.Delete, KeyboardKey.Delete),
            (Key.Insert, KeyboardKey.Insert), (Key.Home, KeyboardKey.Home), (Key.End, KeyboardKey.End),
            (Key.PageUp, KeyboardKey.PageUp), (Key.PageDown, KeyboardKey.PageDown),
            (Key.UpArrow, KeyboardKey.Up), (Key.DownArrow, KeyboardKey.Down),
            (Key.LeftArrow, KeyboardKey.Left), (Key.RightArrow, KeyboardKey.Right),
            (Key.LeftShift, KeyboardKey.LeftShift), (Key.RightShift, KeyboardKey.RightShift),
            (Key.LeftControl, KeyboardKey.LeftControl), (Key.RightControl, KeyboardKey.RightControl),
            (Key.LeftAlt, KeyboardKey.LeftAlt), (Key.RightAlt, KeyboardKey.RightAlt),
            (Key.Minus, KeyboardKey.Minus), (Key.Equals, KeyboardKey.Equal), (Key.Comma, KeyboardKey.Comma),
            (Key.Period, KeyboardKey.Period), (Key.Slash, KeyboardKey.Slash), (Key.Semicolon, KeyboardKey.Semicolon),
            (Key.Quote, KeyboardKey.Apostrophe), (Key.LeftBracket, KeyboardKey.LeftBracket),
            (Key.RightBracket, KeyboardKey.RightBracket), (Key.Backslash, KeyboardKey.Backslash),
            (Key.BackQuote, KeyboardKey.Grave),
        });
        return list.ToArray();
    }
}
