using System.Numerics;
using System.Runtime.InteropServices;
using RL = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>Reads named symbols' values from a 64-bit little-endian ELF file's symbol table.</summary>
internal static class ElfSymbols
{
    private const uint SymbolTable = 2;
    private const int SymbolSize = 24;

    /// <summary>
    /// The values found, by name: arrays searched in turn, not a dictionary of them, whose code for
    /// a value of eight bytes the JIT would compile while the window opens (a handful of names).
    /// </summary>
    public sealed class Found(string[] names)
    {
        private readonly ulong[] _values = new ulong[names.Length];
        private readonly bool[] _has = new bool[names.Length];

        public bool Has(string name)
        {
            int i = IndexOf(name);
            return i >= 0 && _has[i];
        }

        public bool TryGetValue(string name, out ulong value)
        {
            int i = IndexOf(name);
            value = i >= 0 && _has[i] ? _values[i] : 0;
            return i >= 0 && _has[i];
        }

        internal int Count { get; private set; }

        /// <summary>Keeps the first value seen for the name at this place (and every place holding the same name).</summary>
        internal void Take(int at, ulong value)
        {
            for (int i = 0; i < names.Length; i++)
                if (!_has[i] && names[i] == names[at])
                {
                    _has[i] = true;
                    _values[i] = value;
                    if (IndexOf(names[i]) == i) Count++;
                }
        }

        private int IndexOf(string name) => Array.IndexOf(names, name);
    }

    // A section's header as far as it is read here: a struct of ours, not a tuple (compiled ahead with us).
    private readonly struct Section(uint type, ulong offset, ulong size, uint link)
    {
        public readonly uint Type = type, Link = link;
        public readonly ulong Offset = offset, Size = size;
    }

    public static Found? Read(string path, params string[] names)
    {
        // The names as the table holds them (bytes ending in a zero), to be compared without
        // making a string of each of the library's thousands of symbols.
        var wanted = new byte[names.Length][];
        for (int i = 0; i < names.Length; i++) wanted[i] = System.Text.Encoding.ASCII.GetBytes(names[i] + "\0");
        int distinct = 0;
        for (int i = 0; i < names.Length; i++)
            if (Array.IndexOf(names, names[i]) == i) distinct++;
        var found = new Found(names);
        using var file = File.OpenRead(path);
        using var r = new BinaryReader(file);
        if (r.ReadUInt32() != 0x464C457F || r.ReadByte() != 2 || r.ReadByte() != 1) return null;
        file.Position = 0x28;
        ulong sectionsAt = r.ReadUInt64();
        file.Position = 0x3A;
        int entrySize = r.ReadUInt16(), count = r.ReadUInt16();
        if (sectionsAt == 0 || entrySize < 64 || count == 0) return null;

        Section SectionAt(int i)
        {
            file.Position = (long)sectionsAt + (long)i * entrySize + 4;
            uint type = r.ReadUInt32();
            file.Position += 8 + 8;
            ulong offset = r.ReadUInt64(), size = r.ReadUInt64();
            uint link = r.ReadUInt32();
            return new Section(type, offset, size, link);
        }

        for (int i = 0; i < count; i++)
        {
            var symtab = SectionAt(i);
            if (symtab.Type != SymbolTable || symtab.Link >= count) continue;
            var strtab = SectionAt((int)symtab.Link);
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
                    if (name.StartsWith(wanted[w])) found.Take(w, value);
            }
            return found;
        }
        return null;
    }
}
