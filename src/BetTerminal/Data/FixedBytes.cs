// Fixed-width byte fields of the wire records. Each type is exactly N bytes with alignment 1, so a
// record that embeds one keeps the field's declared width with no padding of its own.
using System.Runtime.CompilerServices;

namespace BetTerminal.Data;

/// <summary>
/// The widths the wire records use, one type per width, named by it (<c>Bytes12</c> is twelve bytes). The
/// records name the widths bare through <c>using static</c> of this holder.
/// </summary>
public static class FixedBytes
{
    [InlineArray(1)] public struct Bytes1 { private byte _e0; }
    [InlineArray(2)] public struct Bytes2 { private byte _e0; }
    [InlineArray(3)] public struct Bytes3 { private byte _e0; }
    [InlineArray(4)] public struct Bytes4 { private byte _e0; }
    [InlineArray(5)] public struct Bytes5 { private byte _e0; }
    [InlineArray(6)] public struct Bytes6 { private byte _e0; }
    [InlineArray(7)] public struct Bytes7 { private byte _e0; }
    [InlineArray(8)] public struct Bytes8 { private byte _e0; }
    [InlineArray(9)] public struct Bytes9 { private byte _e0; }
    [InlineArray(10)] public struct Bytes10 { private byte _e0; }
    [InlineArray(11)] public struct Bytes11 { private byte _e0; }
    [InlineArray(12)] public struct Bytes12 { private byte _e0; }
    [InlineArray(13)] public struct Bytes13 { private byte _e0; }
    [InlineArray(14)] public struct Bytes14 { private byte _e0; }
    [InlineArray(15)] public struct Bytes15 { private byte _e0; }
    [InlineArray(16)] public struct Bytes16 { private byte _e0; }
    [InlineArray(20)] public struct Bytes20 { private byte _e0; }
    [InlineArray(21)] public struct Bytes21 { private byte _e0; }
    [InlineArray(24)] public struct Bytes24 { private byte _e0; }
    [InlineArray(28)] public struct Bytes28 { private byte _e0; }
    [InlineArray(30)] public struct Bytes30 { private byte _e0; }
    [InlineArray(36)] public struct Bytes36 { private byte _e0; }
    [InlineArray(37)] public struct Bytes37 { private byte _e0; }
    [InlineArray(41)] public struct Bytes41 { private byte _e0; }
    [InlineArray(50)] public struct Bytes50 { private byte _e0; }
    [InlineArray(148)] public struct Bytes148 { private byte _e0; }
    [InlineArray(150)] public struct Bytes150 { private byte _e0; }
    [InlineArray(151)] public struct Bytes151 { private byte _e0; }
    [InlineArray(1500)] public struct Bytes1500 { private byte _e0; }
}
