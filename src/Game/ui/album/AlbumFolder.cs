using System.Buffers.Binary;
using System.Globalization;
using System.Text.RegularExpressions;

namespace LittleTown.Game;

/// <summary>The album's pictures on disk: "album/snap-0001.png" ... in the data folder, numbered in the order they were taken.</summary>
/// <remarks>
/// Only files named as the album names them and holding a PNG header count; anything else in the folder (a stray
/// file, a half-written or damaged picture) is left alone and never shown. A picture is written beside its place and
/// renamed into it, so a crash leaves the old album or the new one, never half a picture under a picture's name.
/// </remarks>
public sealed partial class AlbumFolder
{
    public const string FolderName = "album";
    public const string ResourcePrefix = "Album/";
    private const string TempSuffix = ".tmp";
    private static readonly byte[] Signature = { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A };

    /// <summary>Pictures larger than this on either side are not the album's.</summary>
    public const int MaxSide = 8192;

    public AlbumFolder(string dataFolder) => Folder = Path.Combine(dataFolder, FolderName);

    public string Folder { get; }

    [GeneratedRegex(@"^snap-(\d{4,9})\.png$", RegexOptions.CultureInvariant)]
    private static partial Regex PictureName();

    public static string FileName(int number) => string.Create(CultureInfo.InvariantCulture, $"snap-{number:0000}.png");

    /// <summary>The resource path the interface shows a picture by.</summary>
    public static string ResourcePath(int number) => ResourcePrefix + Path.GetFileNameWithoutExtension(FileName(number));

    public string FilePath(int number) => Path.Combine(Folder, FileName(number));

    /// <summary>The numbers of the album's readable pictures, oldest first; an unreadable folder is an empty album.</summary>
    public List<int> List()
    {
        var found = new List<int>();
        foreach (var (number, file) in Named())
            if (HasPictureHeader(file)) found.Add(number);
        found.Sort();
        return found;
    }

    /// <summary>Writes a picture under its number; null when done, else why not (the album is as it was).</summary>
    public string? Write(int number, byte[] png)
    {
        var path = FilePath(number);
        var temp = path + TempSuffix;
        try
        {
            Directory.CreateDirectory(Folder);
            File.WriteAllBytes(temp, png);
            File.Move(temp, path, overwrite: true);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temp);
            return e.Message;
        }
    }

    /// <summary>Removes a picture; false when its file could not be removed.</summary>
    public bool Delete(int number) => TryDelete(FilePath(number));

    /// <summary>Removes every file the album named, readable or not, and its leftovers; a stranger's files stay.</summary>
    /// <returns>The numbers whose files were there.</returns>
    public List<int> Clear()
    {
        var gone = new List<int>();
        foreach (var (number, file) in Named())
            if (TryDelete(file)) gone.Add(number);
        foreach (var temp in Files("snap-*.png" + TempSuffix)) TryDelete(temp);
        return gone;
    }

    /// <summary>Whether the bytes begin as a PNG picture of a sensible size does.</summary>
    public static bool IsPicture(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < 33 || !bytes[..8].SequenceEqual(Signature)) return false;
        // The first chunk of a PNG is its 13-byte header, naming the width and height.
        if (BinaryPrimitives.ReadInt32BigEndian(bytes[8..]) != 13 || !bytes.Slice(12, 4).SequenceEqual("IHDR"u8)) return false;
        int w = BinaryPrimitives.ReadInt32BigEndian(bytes[16..]), h = BinaryPrimitives.ReadInt32BigEndian(bytes[20..]);
        return w is > 0 and <= MaxSide && h is > 0 and <= MaxSide;
    }

    private static bool HasPictureHeader(string file)
    {
        try
        {
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            Span<byte> head = stackalloc byte[33];
            int read = stream.ReadAtLeast(head, head.Length, throwOnEndOfStream: false);
            return IsPicture(head[..read]);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private IEnumerable<(int Number, string File)> Named()
    {
        foreach (var file in Files("snap-*.png"))
        {
            var m = PictureName().Match(Path.GetFileName(file));
            if (m.Success && int.TryParse(m.Groups[1].Value, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0)
                yield return (n, file);
        }
    }

    private string[] Files(string pattern)
    {
        try { return Directory.Exists(Folder) ? Directory.GetFiles(Folder, pattern) : []; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return []; }
    }

    private static bool TryDelete(string file)
    {
        try
        {
            if (!File.Exists(file)) return false;
            File.Delete(file);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
