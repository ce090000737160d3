using System.Numerics;
using System.Runtime.InteropServices;
using RL = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>Reads named symbols' values from a 64-bit little-endian ELF file's symbol table.</summary>
internal static class ElfSymbols
{
    private const uint SymbolTable = 2;
    private const int SymbolSize = 24;

    public static Dictionary<string, ulong>? Read(string path, params string[] names)
    {
        // The names as the table holds them (bytes ending in a zero), to be compared without
        // making a string of each of the library's thousands of symbols.
        var wanted = new byte[names.Length][];
        for (int i = 0; i < names.Length; i++) wanted[i] = System.Text.Encoding.ASCII.GetBytes(names[i] + "\0");
        int distinct = new HashSet<string>(names, StringComparer.Ordinal).Count;
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        using var file = File.OpenRead(path);
        using var r = new BinaryReader(file);
        if (r.ReadUInt32() != 0x464C457F || r.ReadByte() != 2 || r.ReadByte() != 1) return null;
        file.Position = 0x28;
        ulong sectionsAt = r.ReadUInt64();
        file.Position = 0x3A;
        int entrySize = r.ReadUInt16(), count = r.ReadUInt16();
        if (sectionsAt == 0 || entrySize < 64 || count == 0) return null;

        (uint Type, ulong Offset, ulong Size, uint Link) Section(int i)
        {
            file.Position = (long)sectionsAt + (long)i * entrySize + 4;
            uint type = r.ReadUInt32();
            file.Position += 8 + 8;
            ulong offset = r.ReadUInt64(), size = r.ReadUInt64();
            uint link = r.ReadUInt32();
            return (type, offset, size, link);
        }

        for (int i = 0; i < count; i++)
        {
            var symtab = Section(i);
            if (symtab.Type != SymbolTable || symtab.Link >= count) continue;
            var strtab = Section((int)symtab.Link);
            if (strtab.Size > 64 << 20 || symtab.Size > 256 << 20) return null;
            file.Position = (long)strtab.Offset;
            var strings = r.ReadBytes((int)strtab.Size);
            file.Position = (long)symtab.Offset;
            var symbols = r.ReadBytes((int)symtab.Size);
            for (int at = 0; at + SymbolSize <= symbols.Length && found.Count < distinct; at += SymbolSize)
            {
                uint nameAt = BitConverter.ToUInt32(symbols, at);
                ulong value = BitConverter.ToUInt64(symbols, at + 8);
                if (nameAt >= strings.Length || value == 0) continue;
                var name = strings.AsSpan((int)nameAt);
                for (int w = 0; w < wanted.Length; w++)
                    if (name.StartsWith(wanted[w])) found.TryAdd(names[w], value);
            }
            return found;
        }
        return null;
    }
}
