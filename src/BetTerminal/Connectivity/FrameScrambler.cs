using System.Buffers.Binary;
using System.Numerics;

namespace BetTerminal.Connectivity;

/// <summary>
/// The send-time keyed byte offset that both server links put on their frames. The key's four
/// bytes, least significant first, are added to the first eight header bytes and to the body
/// (the body's own index picks the key byte); the key itself travels in clear at bytes 8 to 11.
/// </summary>
public static class FrameScrambler
{
    public const int HeaderSize = 12;
    public const int ScrambledHeaderBytes = 8;
    public const int KeyOffset = 8;

    /// <summary>Scrambles a 12-byte header in place and stamps <paramref name="key"/> into bytes 8 to 11.</summary>
    public static void ScrambleHeader(Span<byte> header, int key)
    {
        BinaryPrimitives.WriteInt32LittleEndian(header.Slice(KeyOffset, 4), key);
        Add(header[..ScrambledHeaderBytes], key);
    }

    /// <summary>Unscrambles a header in place with the key that it carries; returns the key.</summary>
    public static int UnscrambleHeader(Span<byte> header)
    {
        int key = BinaryPrimitives.ReadInt32LittleEndian(header.Slice(KeyOffset, 4));
        Subtract(header[..ScrambledHeaderBytes], key);
        return key;
    }

    public static void ScrambleBody(Span<byte> body, int key) => Add(body, key);

    public static void UnscrambleBody(Span<byte> body, int key) => Subtract(body, key);

    /// <summary>data[j] += K[j mod 4] (mod 256).</summary>
    public static void Add(Span<byte> data, int key) => Apply(data, (uint)key, negate: false);

    /// <summary>data[j] -= K[j mod 4] (mod 256).</summary>
    public static void Subtract(Span<byte> data, int key) => Apply(data, (uint)key, negate: true);

    private static void Apply(Span<byte> data, uint key, bool negate)
    {
        // Subtracting K is adding its byte-wise two's complement; lanes never carry into each other.
        uint k = negate ? NegateBytes(key) : key;
        int i = 0;
        if (Vector.IsHardwareAccelerated && data.Length >= Vector<byte>.Count)
        {
            // Vector<byte>.Count is a multiple of 4, so every vector starts at key phase 0.
            var kv = Vector.AsVectorByte(new Vector<uint>(k));
            for (; i <= data.Length - Vector<byte>.Count; i += Vector<byte>.Count)
            {
                var slice = data.Slice(i, Vector<byte>.Count);
                (new Vector<byte>(slice) + kv).CopyTo(slice);
            }
        }
        for (; i < data.Length; i++)
            data[i] = (byte)(data[i] + (byte)(k >> (8 * (i & 3))));
    }

    private static uint NegateBytes(uint key)
    {
        uint r = 0;
        for (int b = 0; b < 4; b++)
            r |= (uint)(byte)(-(int)((key >> (8 * b)) & 0xFF)) << (8 * b);
        return r;
    }
}
