/*
 * Writes the bytes to a draft beside the target, flushes them, and only then renames the draft
 * into place, keeping the old file as the backup when one is named.
 */
namespace Muster.LocalServices;

internal static class AtomicFile
{
    public static string Draft(string path) => path + ".tmp";

    /// <summary>Leaves the old file untouched unless the whole of the new one has reached the disk.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? backup = null)
    {
        string temporary = Draft(path);
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0))
            {
                stream.Write(bytes);
                // Without this the rename could reach the disk before the data, and a power cut
                // could leave an empty or partial file.
                stream.Flush(flushToDisk: true);
            }

            if (backup is not null && File.Exists(path))
                File.Replace(temporary, path, backup);
            else
                File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            // The draft still exists only if a step above failed, since the rename takes its name
            // away.
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }
}
