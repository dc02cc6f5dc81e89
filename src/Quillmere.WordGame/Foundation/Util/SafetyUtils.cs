using System.IO.Compression;
using System.Text;

namespace Quillmere.WordGame.Foundation.Util;

/// <summary>The container of the level files: eight bytes of header, then gzipped UTF-8 text.</summary>
public static class SafetyUtils
{
    public const int HeaderSize = 8;

    /// <summary>The text of the packed file at a resource path.</summary>
    /// <exception cref="LevelDataException">The file is missing or damaged.</exception>
    public static string Decompress(string path) =>
        Unpack(Resources.Bytes(path) ?? throw LevelDataException.Missing(path), path);

    /// <summary>The text in a container's bytes; the path only names the file in a failure.</summary>
    public static string Unpack(byte[] container, string path)
    {
        if (container.Length <= HeaderSize)
        {
            throw LevelDataException.Damaged(path);
        }

        try
        {
            var packed = new MemoryStream(container, HeaderSize, container.Length - HeaderSize);
            using var reader = new StreamReader(new GZipStream(packed, CompressionMode.Decompress), Encoding.UTF8);
            return reader.ReadToEnd();
        }
        catch (InvalidDataException error)
        {
            throw LevelDataException.Damaged(path, error);
        }
    }

    /// <summary>The gzip stream of a text, without the container's header.</summary>
    public static byte[] Compress(string text)
    {
        var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Optimal))
        {
            gzip.Write(Encoding.UTF8.GetBytes(text));
        }

        return packed.ToArray();
    }

    /// <inheritdoc cref="TextJiami.Encrypt"/>
    public static string Encrypt(string text) => TextJiami.Encrypt(text);

    /// <inheritdoc cref="TextJiami.Decrypt"/>
    public static string Decrypt(string text) => TextJiami.Decrypt(text);
}
