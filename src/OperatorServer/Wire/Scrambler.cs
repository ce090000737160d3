namespace OperatorServer.Wire;

/// <summary>
/// The time-keyed byte offset that both links apply to header bytes 0-7 and to every body byte.
/// The key travels in clear in header bytes 8-11, so this hides nothing from an eavesdropper; it only
/// has to match what the terminal does, byte for byte.
/// </summary>
public static class Scrambler
{
    /// <summary>Adds key byte (i mod 4), least significant first, to byte i of <paramref name="data"/>.</summary>
    public static void Scramble(Span<byte> data, int key)
    {
        Span<byte> k = stackalloc byte[4];
        KeyBytes(key, k);
        for (int i = 0; i < data.Length; i++)
            data[i] = (byte)(data[i] + k[i & 3]);
    }

    public static void Unscramble(Span<byte> data, int key)
    {
        Span<byte> k = stackalloc byte[4];
        KeyBytes(key, k);
        for (int i = 0; i < data.Length; i++)
            data[i] = (byte)(data[i] - k[i & 3]);
    }

    /// <summary>The frame key for a send time: whole seconds since 1970-01-01 UTC, fractions cut off.</summary>
    public static int KeyFor(DateTimeOffset utc) => unchecked((int)utc.ToUnixTimeSeconds());

    private static void KeyBytes(int key, Span<byte> k)
    {
        k[0] = (byte)key;
        k[1] = (byte)(key >> 8);
        k[2] = (byte)(key >> 16);
        k[3] = (byte)(key >> 24);
    }
}
