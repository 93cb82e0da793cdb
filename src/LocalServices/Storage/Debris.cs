namespace Muster.LocalServices;

/// <summary>What lies in a file's place and cannot be used. It is renamed, never deleted: somebody may want to mend it.</summary>
internal static class Debris
{
    /// <returns>Its new name.</returns>
    /// <exception cref="StartupException">It cannot be moved.</exception>
    public static string SetAside(string path)
    {
        string aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{path}.damaged-{number}")
            .First(name => !Path.Exists(name));
        try
        {
            // Moves a file too.
            Directory.Move(path, aside);
            return Path.GetFileName(aside);
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            throw new StartupException($"{path} is damaged and cannot be set aside: {exception.Message}", exception);
        }
    }

    /// <summary>Sets aside a folder that would make every write to this file fail.</summary>
    /// <returns>The same path.</returns>
    public static string MakeWayFor(string file)
    {
        if (Directory.Exists(file))
            Log.Warning($"{Path.GetFileName(file)} is a folder and was set aside as {SetAside(file)}.");
        return file;
    }
}
