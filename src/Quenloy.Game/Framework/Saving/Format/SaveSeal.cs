using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Security.Cryptography;
using System.Text;

namespace Quenloy.Framework.Saving.Format;

/// <summary>
/// A fingerprint of a save's records, so that a file that still parses but was damaged on the disk (a flipped byte in a
/// balance) is told from a sound one. It travels as the stream's last record: a library record that no class names,
/// whose name is "SaveCheck." and the SHA-256 of every byte before it. Readers of the format take such a record and go
/// on, so the file stays an ordinary MS-NRBF stream; a file of an older version, which has none, is still read.
/// </summary>
internal static class SaveSeal
{
    const string Prefix = "SaveCheck.";
    const int HashHexLength = SHA256.HashSizeInBytes * 2;
    const int NameLength = 74; // Prefix.Length + HashHexLength: below 128, so its length prefix is one byte.

    /// <summary>The record's length: its type, its id, the name's one-byte length and the name.</summary>
    public const int RecordLength = 1 + sizeof(int) + 1 + NameLength;

    static readonly byte[] PrefixBytes = Encoding.ASCII.GetBytes(Prefix);

    /// <summary>Writes the seal over all that the output holds so far, under a record id that nothing else uses.</summary>
    public static void Write(MemoryStream stream, BinaryWriter output, int id)
    {
        output.Flush();
        var hash = SHA256.HashData(stream.GetBuffer().AsSpan(0, (int)stream.Length));
        output.Write((byte)SerializationRecordType.BinaryLibrary);
        output.Write(id);
        output.Write(Prefix + Convert.ToHexStringLower(hash));
    }

    /// <summary>
    /// Throws when the stream carries a seal that does not match its records, or bears the mark of one that is broken.
    /// A stream without any is of an older version, and passes.
    /// </summary>
    public static void Verify(ReadOnlySpan<byte> stream)
    {
        var start = stream.Length - 1 - RecordLength;
        if (start < 0 || !IsSealAt(stream, start))
        {
            if (stream.IndexOf(PrefixBytes) >= 0)
            {
                throw new SerializationException("The save's check is damaged.");
            }

            return;
        }

        var kept = stream.Slice(start + RecordLength - HashHexLength, HashHexLength);
        Span<byte> hash = stackalloc byte[SHA256.HashSizeInBytes];
        SHA256.HashData(stream[..start], hash);
        if (!Encoding.ASCII.GetBytes(Convert.ToHexStringLower(hash)).AsSpan().SequenceEqual(kept))
        {
            throw new SerializationException("The save does not match its check: it was damaged after it was written.");
        }
    }

    static bool IsSealAt(ReadOnlySpan<byte> stream, int start) =>
        stream[start] == (byte)SerializationRecordType.BinaryLibrary
        && stream[start + 1 + sizeof(int)] == NameLength
        && stream.Slice(start + 2 + sizeof(int), PrefixBytes.Length).SequenceEqual(PrefixBytes)
        && stream[^1] == (byte)SerializationRecordType.MessageEnd;
}
