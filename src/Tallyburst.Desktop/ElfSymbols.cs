using System.Buffers.Binary;
using System.Text;

namespace Tallyburst.Desktop;

/// <summary>
/// The full symbol table of a 64-bit little-endian shared object, local symbols included: the window library
/// links its windowing layer in statically and exports none of it, yet keeps the table.
/// </summary>
internal sealed class ElfSymbols
{
    private const int SymbolTable = 2;
    private const int FunctionType = 2;
    private readonly Dictionary<string, ulong> _functions = [];

    private ElfSymbols() { }

    /// <summary>The function's offset from the object's load address, or null when the table does not have it.</summary>
    public ulong? Function(string name) => _functions.TryGetValue(name, out var value) ? value : null;

    /// <summary>The object's functions, or null when the file is no 64-bit little-endian ELF or keeps no table.</summary>
    public static ElfSymbols? Read(ReadOnlySpan<byte> file)
    {
        if (file.Length < 64 || !file[..4].SequenceEqual("\u007fELF"u8) || file[4] != 2 || file[5] != 1) return null;
        var sections = (long)BinaryPrimitives.ReadUInt64LittleEndian(file[0x28..]);
        var entrySize = BinaryPrimitives.ReadUInt16LittleEndian(file[0x3A..]);
        var count = BinaryPrimitives.ReadUInt16LittleEndian(file[0x3C..]);
        if (entrySize < 64 || sections <= 0 || sections + (long)count * entrySize > file.Length) return null;
        var symbols = new ElfSymbols();
        var found = false;
        for (var i = 0; i < count; i++)
        {
            var header = file.Slice((int)(sections + (long)i * entrySize), entrySize);
            if (BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != SymbolTable) continue;
            var link = (int)BinaryPrimitives.ReadUInt32LittleEndian(header[0x28..]);
            if (link >= count) return null;
            var strings = file.Slice((int)(sections + (long)link * entrySize), entrySize);
            if (!symbols.Add(file, Range(file, header), Range(file, strings))) return null;
            found = true;
        }
        return found ? symbols : null;
    }

    private static (long Offset, long Size)? Range(ReadOnlySpan<byte> file, ReadOnlySpan<byte> header)
    {
        var offset = (long)BinaryPrimitives.ReadUInt64LittleEndian(header[0x18..]);
        var size = (long)BinaryPrimitives.ReadUInt64LittleEndian(header[0x20..]);
        return offset >= 0 && size >= 0 && offset + size <= file.Length ? (offset, size) : null;
    }

    private bool Add(ReadOnlySpan<byte> file, (long Offset, long Size)? table, (long Offset, long Size)? names)
    {
        if (table is not { } t || names is not { } n) return false;
        var text = file.Slice((int)n.Offset, (int)n.Size);
        for (var at = t.Offset; at + 24 <= t.Offset + t.Size; at += 24)
        {
            var entry = file.Slice((int)at, 24);
            if ((entry[4] & 0xF) != FunctionType) continue;
            var value = BinaryPrimitives.ReadUInt64LittleEndian(entry[8..]);
            var name = (int)BinaryPrimitives.ReadUInt32LittleEndian(entry);
            if (value == 0 || name >= text.Length) continue;
            var end = text[name..].IndexOf((byte)0);
            if (end < 0) continue;
            _functions.TryAdd(Encoding.ASCII.GetString(text.Slice(name, end)), value);
        }
        return true;
    }
}
