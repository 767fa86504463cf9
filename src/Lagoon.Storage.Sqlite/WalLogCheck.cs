using System.Buffers.Binary;

namespace Lagoon.Storage.Sqlite;

/// <summary>
/// Reads a save's write-ahead log the way SQLite replays it, to tell before opening whether SQLite
/// would silently drop committed frames: a log with a broken header, or a broken frame followed by
/// more frames of the same log.
/// </summary>
internal static class WalLogCheck
{
    private const int HeaderBytes = 32;
    private const int FrameHeaderBytes = 24;
    private const uint MagicLittle = 0x377f0682;
    private const uint MagicBig = 0x377f0683;

    /// <summary>True when the log at <paramref name="walPath"/> holds frames that SQLite would discard.</summary>
    public static bool WouldLoseFrames(string walPath)
    {
        var info = new FileInfo(walPath);
        if (!info.Exists || info.Length == 0)
        {
            return false;
        }
        var bytes = File.ReadAllBytes(walPath);
        if (bytes.Length < HeaderBytes)
        {
            // A log cut inside its header never got a frame written.
            return false;
        }
        var magic = BinaryPrimitives.ReadUInt32BigEndian(bytes);
        if (magic is not (MagicLittle or MagicBig))
        {
            return true;
        }
        var bigEndian = magic == MagicBig;
        var pageSize = (int)BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(8));
        if (pageSize == 1)
        {
            pageSize = 65536;
        }
        var (s0, s1) = Checksum(bytes.AsSpan(0, 24), bigEndian, 0, 0);
        if (s0 != BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(24)) || s1 != BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(28))
            || pageSize < 512 || (pageSize & (pageSize - 1)) != 0)
        {
            return true;
        }
        var salt = bytes.AsSpan(16, 8);
        var frameBytes = FrameHeaderBytes + pageSize;
        var offset = HeaderBytes;
        var broken = false;
        for (; offset + frameBytes <= bytes.Length; offset += frameBytes)
        {
            var frame = bytes.AsSpan(offset, frameBytes);
            if (!frame.Slice(8, 8).SequenceEqual(salt))
            {
                // Frames of an earlier log that this one overwrote in part: SQLite stops here, rightly.
                return false;
            }
            if (broken)
            {
                // The log goes on past a broken frame: what follows was committed and would be dropped.
                return true;
            }
            (s0, s1) = Checksum(frame[..8], bigEndian, s0, s1);
            (s0, s1) = Checksum(frame[FrameHeaderBytes..], bigEndian, s0, s1);
            if (s0 != BinaryPrimitives.ReadUInt32BigEndian(frame[16..]) || s1 != BinaryPrimitives.ReadUInt32BigEndian(frame[20..]))
            {
                broken = true;
            }
        }
        return false;
    }

    // SQLite's log checksum: pairs of 32-bit words in the log's byte order, added in a Fibonacci-like chain.
    private static (uint, uint) Checksum(ReadOnlySpan<byte> data, bool bigEndian, uint s0, uint s1)
    {
        for (var i = 0; i + 8 <= data.Length; i += 8)
        {
            var x0 = bigEndian ? BinaryPrimitives.ReadUInt32BigEndian(data[i..]) : BinaryPrimitives.ReadUInt32LittleEndian(data[i..]);
            var x1 = bigEndian ? BinaryPrimitives.ReadUInt32BigEndian(data[(i + 4)..]) : BinaryPrimitives.ReadUInt32LittleEndian(data[(i + 4)..]);
            s0 += x0 + s1;
            s1 += x1 + s0;
        }
        return (s0, s1);
    }
}
