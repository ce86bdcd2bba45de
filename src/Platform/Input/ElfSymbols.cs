/*
 * Loads the whole library file and walks its section headers to find symbol addresses. For each
 * symbol table, Read follows the link to its string table and compares the symbols' names with the
 * wanted ones. A name that is not found is left out of the result, so a library stripped of its
 * symbol table gives an empty one.
 */
using System.Buffers.Binary;
using System.Text;

namespace Platform.Input;

/// <summary>Reads the addresses of named functions from the symbol table of a 64-bit little-endian ELF library.</summary>
internal static class ElfSymbols
{
    private const int SymbolTableSection = 2;
    private const int SymbolSize = 24;

    /// <summary>The wanted names found, with their addresses relative to the library's load address.</summary>
    public static Dictionary<string, ulong> Read(string path, params string[] wanted)
    {
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        var elf = File.ReadAllBytes(path);
        // The ELF header is 64 bytes long, so this length check also covers the fixed-offset reads
        // below.
        if (elf.Length < 64 || elf[0] != 0x7F || elf[1] != (byte)'E' || elf[2] != (byte)'L' || elf[3] != (byte)'F' || elf[4] != 2 || elf[5] != 1)
            throw new BadImageFormatException($"{path} is not a 64-bit little-endian ELF library.");
        var sections = (long)BinaryPrimitives.ReadUInt64LittleEndian(elf.AsSpan(0x28));
        int sectionSize = BinaryPrimitives.ReadUInt16LittleEndian(elf.AsSpan(0x3A));
        int sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(elf.AsSpan(0x3C));
        for (var s = 0; s < sectionCount; s++)
        {
            var header = elf.AsSpan(Checked(elf, sections + (long)s * sectionSize, 64));
            if (BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != SymbolTableSection) continue;
            var offset = (long)BinaryPrimitives.ReadUInt64LittleEndian(header[0x18..]);
            var size = (long)BinaryPrimitives.ReadUInt64LittleEndian(header[0x20..]);
            // The field at 0x28 is the index of the section holding this table's names: index 5
            // with 64-byte headers lies 320 bytes into the header table.
            var names = elf.AsSpan(Checked(elf, sections + (long)BinaryPrimitives.ReadUInt32LittleEndian(header[0x28..]) * sectionSize, 64));
            var namesOffset = (long)BinaryPrimitives.ReadUInt64LittleEndian(names[0x18..]);
            for (var at = offset; at + SymbolSize <= offset + size; at += SymbolSize)
            {
                var symbol = elf.AsSpan(Checked(elf, at, SymbolSize), SymbolSize);
                var value = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
                // Undefined symbols, such as imports, have value zero and no address here.
                if (value == 0) continue;
                var name = NameAt(elf, namesOffset + BinaryPrimitives.ReadUInt32LittleEndian(symbol));
                // When a name occurs twice, the later entry wins.
                if (Array.IndexOf(wanted, name) >= 0) found[name] = value;
            }
        }
        return found;
    }

    /// <summary>
    /// Returns the offset itself so it can be checked inline; the cast fits because array lengths
    /// are ints.
    /// </summary>
    private static int Checked(byte[] elf, long offset, int length) =>
        offset >= 0 && offset + length <= elf.Length ? (int)offset : throw new BadImageFormatException("The library's section table runs past its end.");

    /// <summary>
    /// Names end at a zero byte; without one, the name runs to the end of the file.
    /// </summary>
    private static string NameAt(byte[] elf, long offset)
    {
        var start = Checked(elf, offset, 1);
        var end = Array.IndexOf(elf, (byte)0, start);
        return Encoding.ASCII.GetString(elf, start, (end < 0 ? elf.Length : end) - start);
    }
}
