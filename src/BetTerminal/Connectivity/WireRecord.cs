using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace BetTerminal.Connectivity;

/// <summary>
/// Conversion between wire records and bytes. Records are plain unmanaged structs whose declared
/// layout is the wire layout (little-endian, as every supported host is).
/// </summary>
public static class WireRecord
{
    static WireRecord()
    {
        if (!BitConverter.IsLittleEndian)
            throw new PlatformNotSupportedException("The server links need a little-endian host");
    }

    public static int SizeOf<T>() where T : unmanaged => Unsafe.SizeOf<T>();

    public static byte[] ToBytes<T>(in T record) where T : unmanaged
    {
        var bytes = new byte[Unsafe.SizeOf<T>()];
        MemoryMarshal.Write(bytes, in record);
        return bytes;
    }

    public static void Write<T>(Span<byte> destination, in T record) where T : unmanaged
    {
        if (destination.Length < Unsafe.SizeOf<T>())
            throw new ArgumentException(
                $"{typeof(T).Name} needs {Unsafe.SizeOf<T>()} bytes, only {destination.Length} left", nameof(destination));
        MemoryMarshal.Write(destination, in record);
    }

    /// <summary>Reads a <typeparamref name="T"/> from the start of <paramref name="bytes"/>.</summary>
    /// <exception cref="WireFormatException">fewer bytes than the record needs</exception>
    public static T Read<T>(ReadOnlySpan<byte> bytes) where T : unmanaged
    {
        if (bytes.Length < Unsafe.SizeOf<T>())
            throw new WireFormatException(
                $"{typeof(T).Name} needs {Unsafe.SizeOf<T>()} bytes, the data holds {bytes.Length}");
        return MemoryMarshal.Read<T>(bytes);
    }
}
