/*
 * Finds the characters a font supports by walking its binary tables. ReadOrThrow locates the cmap
 * table, ReadCmap goes through its subtables, and the two format readers add code points to one
 * shared set. Offsets from the file are not checked in advance: U16 and U32 throw when they point
 * outside the data, and Read turns that into null.
 */
using System.Buffers.Binary;

namespace Lagoon.Engine.Raylib.Text;

/// <summary>
/// Reads which code points a TrueType or OpenType file (or the first face of a collection) maps,
/// from its cmap table. A file that does not parse is reported as damaged rather than half-read.
/// </summary>
public static class FontCoverage
{
    /// <summary>The mapped code points, or null when the data is not a readable font.</summary>
    public static HashSet<int>? Read(ReadOnlySpan<byte> data)
    {
        try
        {
            return ReadOrThrow(data);
        }
        catch (Exception e) when (e is ArgumentOutOfRangeException or IndexOutOfRangeException or InvalidDataException)
        {
            return null;
        }
    }

    private static HashSet<int> ReadOrThrow(ReadOnlySpan<byte> data)
    {
        var offset = 0;
        if (U32(data, 0) == 0x74746366) // "ttcf": take the first face
        {
            // The collection header holds the offset of its first face at byte 12.
            offset = (int)U32(data, 12);
        }
        var tag = U32(data, offset);
        if (tag != 0x00010000 && tag != 0x4F54544F && tag != 0x74727565) // 1.0, "OTTO", "true"
        {
            throw new InvalidDataException("not a font");
        }
        var tables = U16(data, offset + 4);
        for (var i = 0; i < tables; i++)
        {
            // Table records of 16 bytes follow a 12-byte header. The table offset at byte 8 of a
            // record counts from the start of the file, so the face offset is not added to it.
            var record = offset + 12 + i * 16;
            if (U32(data, record) == 0x636D6170) // "cmap"
            {
                return ReadCmap(data, (int)U32(data, record + 8));
            }
        }
        throw new InvalidDataException("no cmap");
    }

    private static HashSet<int> ReadCmap(ReadOnlySpan<byte> data, int cmap)
    {
        var result = new HashSet<int>();
        var count = U16(data, cmap + 2);
        for (var i = 0; i < count; i++)
        {
            var platform = U16(data, cmap + 4 + i * 8);
            var encoding = U16(data, cmap + 6 + i * 8);
            var sub = cmap + (int)U32(data, cmap + 8 + i * 8);
            // Unicode subtables only: platform 0, or Windows BMP (3,1) and full repertoire (3,10).
            if (platform != 0 && !(platform == 3 && encoding is 1 or 10))
            {
                continue;
            }
            // Subtables in other formats are passed over; the code points of several readable ones
            // are merged.
            switch (U16(data, sub))
            {
                case 4:
                    ReadFormat4(data, sub, result);
                    break;
                case 12:
                    ReadFormat12(data, sub, result);
                    break;
            }
        }
        if (result.Count == 0)
        {
            throw new InvalidDataException("empty cmap");
        }
        return result;
    }

    private static void ReadFormat4(ReadOnlySpan<byte> d, int sub, HashSet<int> into)
    {
        // The file stores twice the segment count. Four parallel arrays follow, with two bytes of
        // padding after the first, hence the + 2 below.
        var segments = U16(d, sub + 6) / 2;
        var ends = sub + 14;
        var starts = ends + segments * 2 + 2;
        var deltas = starts + segments * 2;
        var ranges = deltas + segments * 2;
        for (var s = 0; s < segments; s++)
        {
            int end = U16(d, ends + s * 2), start = U16(d, starts + s * 2);
            var delta = (short)U16(d, deltas + s * 2);
            var rangeOffset = U16(d, ranges + s * 2);
            // 0xFFFF is the end marker and not a character. Counting in an int lets the loop pass
            // 0xFFFF without wrapping to 0.
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                if (rangeOffset == 0)
                {
                    // The sum wraps at 16 bits: code point 65 with delta -36 is glyph 29.
                    glyph = (c + delta) & 0xFFFF;
                }
                else
                {
                    // The range offset counts bytes from its own place in the array. For segment
                    // 2, offset 8 and the second character, the glyph is at ranges + 4 + 8 + 2.
                    var at = ranges + s * 2 + rangeOffset + (c - start) * 2;
                    glyph = U16(d, at);
                    // Zero means no glyph and must stay zero, so the delta is not added to it.
                    glyph = glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
                }
                if (glyph != 0)
                {
                    into.Add(c);
                }
            }
        }
    }

    private static void ReadFormat12(ReadOnlySpan<byte> d, int sub, HashSet<int> into)
    {
        var groups = U32(d, sub + 12);
        // Refuses an implausible count before looping over it.
        if (groups > 1_000_000)
        {
            throw new InvalidDataException("cmap too large");
        }
        for (var g = 0; g < groups; g++)
        {
            var at = sub + 16 + g * 12;
            var start = (int)U32(d, at);
            var end = (int)U32(d, at + 4);
            // 0x10FFFF is the highest Unicode code point, so a wider group is taken as damage. A
            // group whose end lies before its start adds nothing.
            if (end - start > 0x10FFFF)
            {
                throw new InvalidDataException("bad cmap group");
            }
            for (var c = start; c <= end; c++)
            {
                into.Add(c);
            }
        }
    }

    /// <summary>
    /// Font data is big-endian. Slice throws ArgumentOutOfRangeException past the end, which Read
    /// catches.
    /// </summary>
    private static ushort U16(ReadOnlySpan<byte> d, int at) => BinaryPrimitives.ReadUInt16BigEndian(d.Slice(at, 2));

    private static uint U32(ReadOnlySpan<byte> d, int at) => BinaryPrimitives.ReadUInt32BigEndian(d.Slice(at, 4));
}
