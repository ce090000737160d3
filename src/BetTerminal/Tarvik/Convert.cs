using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tarvik;

/// <summary>Record conversions of the utility library.</summary>
public static class Convert
{
    /// <summary>Reads a fixed-layout record from the start of <paramref name="bytes"/>, which must hold the whole record.</summary>
    public static T ToStruct<T>(byte[] bytes) where T : unmanaged
    {
        ArgumentNullException.ThrowIfNull(bytes);
        if (bytes.Length < Unsafe.SizeOf<T>())
            throw new ArgumentException($"{typeof(T).Name} needs {Unsafe.SizeOf<T>()} bytes, got {bytes.Length}.", nameof(bytes));
        return MemoryMarshal.Read<T>(bytes);
    }
}
