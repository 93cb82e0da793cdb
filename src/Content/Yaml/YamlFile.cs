using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Muster.Content;

/// <summary>
/// Reads the tables and levels of the assets folder, strictly: bad syntax, a missing key, a wrong type and a key that the
/// reader never asked for all throw an <see cref="InvalidDataException"/> that begins with the file's name and the line.
/// </summary>
public static class YamlFile
{
    /// <param name="path">From the assets folder, such as "levels/normal/01.yaml".</param>
    /// <param name="read">Must have read all it wants by the time it returns.</param>
    public static T Read<T>(string path, Func<YamlValue, T> read) =>
        Parse(path, File.ReadAllText(Path.Combine(Catalog.Folder, path)), read);

    /// <summary>The paths of the files in a folder of the assets, in the order of their names.</summary>
    public static IEnumerable<string> In(string folder) => Directory.GetFiles(Path.Combine(Catalog.Folder, folder), "*.yaml")
        .Select(file => $"{folder}/{Path.GetFileName(file)}")
        .Order(StringComparer.Ordinal);

    public static T Parse<T>(string name, string text, Func<YamlValue, T> read)
    {
        var stream = new YamlStream();
        try
        {
            stream.Load(new StringReader(text));
        }
        catch (YamlException exception)
        {
            throw new InvalidDataException($"{name}:{exception.Start.Line}: {exception.Message}");
        }
        catch (InvalidOperationException)
        {
            // The scanner's way of saying that a bracket is never closed.
            throw new InvalidDataException($"{name}:1: a bracket is not closed.");
        }

        if (stream.Documents.Count != 1)
            throw new InvalidDataException($"{name}:1: expected one document.");

        var root = new YamlValue(name, stream.Documents[0].RootNode);
        var result = read(root);
        root.RejectUnreadKeys();
        return result;
    }
}
