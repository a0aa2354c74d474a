using System.Buffers.Binary;
using System.Text;

namespace Featherbrain.Engine.Graphics.Painting;

/// <summary>The tables and big-endian numbers of a TrueType file.</summary>
internal sealed class FontFile
{
    private readonly byte[] bytes;
    private readonly Dictionary<string, int> tables = [];

    public FontFile(byte[] bytes)
    {
        this.bytes = bytes;
        for (int i = 0; i < UShort(4); i++)
        {
            int record = 12 + (16 * i);
            tables[Encoding.ASCII.GetString(bytes, record, 4)] = Int(record + 8);
        }

        UnitsPerEm = UShort(Table("head") + 18);
    }

    public float UnitsPerEm { get; }

    public int Table(string tag) => tables[tag];

    public byte Byte(int at) => bytes[at];

    public int Short(int at) => BinaryPrimitives.ReadInt16BigEndian(bytes.AsSpan(at));

    public int UShort(int at) => BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(at));

    public int Int(int at) => BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));

    public float Ems(int at) => Short(at) / UnitsPerEm;

    /// <summary>Follows an offset that is stored in a table and counted from that table's start.</summary>
    public int Follow(int table, int field) => table + UShort(table + field);
}
