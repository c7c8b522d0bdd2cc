using System.Buffers.Binary;
using System.Text;

namespace Ragflip.IconFiles;

// The Windows and macOS icon files, each holding PNG images of several sizes (both formats take PNG entries).
internal static class IconContainers
{
    // ICONDIR, one ICONDIRENTRY per size (0 meaning 256), then the images.
    public static byte[] Ico(int[] sizes, IReadOnlyDictionary<int, byte[]> png)
    {
        using var file = new MemoryStream();
        using var w = new BinaryWriter(file);
        w.Write((short)0);
        w.Write((short)1);
        w.Write((short)sizes.Length);
        int offset = 6 + 16 * sizes.Length;
        foreach (int size in sizes)
        {
            w.Write((byte)(size >= 256 ? 0 : size));
            w.Write((byte)(size >= 256 ? 0 : size));
            w.Write((byte)0);
            w.Write((byte)0);
            w.Write((short)1);
            w.Write((short)32);
            w.Write(png[size].Length);
            w.Write(offset);
            offset += png[size].Length;
        }
        foreach (int size in sizes) w.Write(png[size]);
        return file.ToArray();
    }

    // The PNG-holding element types by size: 16, 32 and 64 px, then 128 to 1024.
    static readonly (string Type, int Size)[] IcnsTypes =
        [("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    // "icns", the file's length, then per element its type, its length (with its 8-byte head) and its PNG; all big-endian.
    public static byte[] Icns(IReadOnlyDictionary<int, byte[]> png)
    {
        using var body = new MemoryStream();
        Span<byte> length = stackalloc byte[4];
        foreach (var (type, size) in IcnsTypes)
        {
            body.Write(Encoding.ASCII.GetBytes(type));
            BinaryPrimitives.WriteInt32BigEndian(length, png[size].Length + 8);
            body.Write(length);
            body.Write(png[size]);
        }
        using var file = new MemoryStream();
        file.Write(Encoding.ASCII.GetBytes("icns"));
        BinaryPrimitives.WriteInt32BigEndian(length, (int)body.Length + 8);
        file.Write(length);
        body.WriteTo(file);
        return file.ToArray();
    }
}
