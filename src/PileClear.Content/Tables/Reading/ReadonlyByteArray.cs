using System.Buffers.Binary;
using System.Text;

namespace PileClear.Content.Tables.Reading;

/// <summary>A forward-only reader of little-endian values.</summary>
public sealed class ReadonlyByteArray(ReadOnlyMemory<byte> bytes)
{
    public bool ReadAvailable => !bytes.IsEmpty;

    public byte ReadByte() => ReadBytes(1).Span[0];

    public int ReadInt() => BinaryPrimitives.ReadInt32LittleEndian(ReadBytes(sizeof(int)).Span);

    public float ReadFloat() => BinaryPrimitives.ReadSingleLittleEndian(ReadBytes(sizeof(float)).Span);

    public double ReadDouble() => BinaryPrimitives.ReadDoubleLittleEndian(ReadBytes(sizeof(double)).Span);

    /// <summary>A byte length and then that much UTF-8.</summary>
    public string ReadUTF() => Encoding.UTF8.GetString(ReadBytes(ReadLength()).Span);

    /// <summary>The number of bytes or elements that follow, which cannot exceed the bytes that are left.</summary>
    public int ReadLength() => Available(ReadInt());

    public ReadOnlyMemory<byte> ReadBytes(int length)
    {
        var taken = bytes[..Available(length)];
        bytes = bytes[length..];
        return taken;
    }

    private int Available(int length) => (uint)length <= bytes.Length
        ? length
        : throw new EndOfStreamException($"{length} bytes are wanted and {bytes.Length} are left");
}
