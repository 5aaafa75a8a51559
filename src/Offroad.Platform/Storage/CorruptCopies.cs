using System.Globalization;

namespace Offroad.Platform.Storage;

/// <summary>
/// Keeps damaged preference files beside the real one as "&lt;file&gt;.corrupt-&lt;yyyyMMddHHmmss&gt;" (UTC), so a bad file can be
/// looked at later rather than lost, and keeps only the <see cref="Kept"/> newest so they do not pile up.
/// </summary>
internal sealed class CorruptCopies(string filePath, TimeProvider time)
{
    /// <summary>How many copies stay; older ones are removed.</summary>
    public const int Kept = 5;

    private readonly string _prefix = Path.GetFileName(filePath) + ".corrupt-";

    /// <summary>Moves the file aside (<paramref name="move"/>) or copies it byte for byte; returns the copy's path.</summary>
    /// <exception cref="IOException">The file could not be moved or copied.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder does not allow it.</exception>
    public string Keep(bool move)
    {
        var stamp = time.GetUtcNow().ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        var asidePath = $"{filePath}.corrupt-{stamp}";
        for (var suffix = 1; File.Exists(asidePath) || Directory.Exists(asidePath); suffix++)
        {
            asidePath = $"{filePath}.corrupt-{stamp}-{suffix}";
        }

        if (move)
        {
            File.Move(filePath, asidePath);
        }
        else
        {
            File.Copy(filePath, asidePath);
        }

        RemoveOld();
        return asidePath;
    }

    // Best effort: a copy that cannot be removed costs only disk space.
    private void RemoveOld()
    {
        var folder = Path.GetDirectoryName(filePath)!;
        var copies = Directory.GetFiles(folder, _prefix + "*")
            .Select(path => (Path: path, Order: OrderOf(Path.GetFileName(path))))
            .Where(copy => copy.Order is not null)
            .OrderByDescending(copy => copy.Order!.Value.Stamp, StringComparer.Ordinal)
            .ThenByDescending(copy => copy.Order!.Value.Suffix)
            .Skip(Kept);
        foreach (var copy in copies)
        {
            try
            {
                File.Delete(copy.Path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
            }
        }
    }

    // The stamp and same-second suffix of one of our copies, or null for any other file that happens to match.
    private (string Stamp, int Suffix)? OrderOf(string name)
    {
        var rest = name[_prefix.Length..];
        var dash = rest.IndexOf('-', StringComparison.Ordinal);
        var stamp = dash < 0 ? rest : rest[..dash];
        var suffix = 0;
        if (stamp.Length != 14 || !stamp.All(char.IsAsciiDigit)
            || (dash >= 0 && !int.TryParse(rest[(dash + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out suffix)))
        {
            return null;
        }

        return (stamp, suffix);
    }
}
