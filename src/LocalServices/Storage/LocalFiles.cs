/*
 * Passes file operations to the system and gives their failures one shape, so that a refused
 * access or a malformed path reaches the caller as an IOException, like a disk error. Reads,
 * writes, deletions and folder creation run inside Attempt for this. Text is turned into bytes
 * first, so both kinds of write replace the file through AtomicFile.
 */
using System.Text;

namespace Muster.LocalServices;

internal sealed class LocalFiles(string dataFolder) : IFiles
{
    public string DataFolder { get; } = dataFolder;

    public bool Exists(string path) => File.Exists(path);

    public bool FolderExists(string path) => Directory.Exists(path);

    public void CreateFolder(string path) => Attempt(() => Directory.CreateDirectory(path));

    public string ReadText(string path) => Attempt(() => File.ReadAllText(path));

    public byte[] ReadBytes(string path) => Attempt(() => File.ReadAllBytes(path));

    public void WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    public void WriteBytes(string path, byte[] bytes) => Attempt(() => AtomicFile.Write(path, bytes));

    public void Delete(string path) => Attempt(() => File.Delete(path));

    /// <summary>
    /// Adapts an operation without a result to the generic form; the returned true is discarded.
    /// </summary>
    private static void Attempt(Action operation) => Attempt(() =>
    {
        operation();
        return true;
    });

    /// <summary>
    /// An IOException passes through as it is, so subtypes such as FileNotFoundException survive.
    /// Exceptions that are not file faults also pass unchanged.
    /// </summary>
    private static T Attempt<T>(Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (Exception exception) when (exception is not IOException && exception.IsFileFault())
        {
            throw new IOException(exception.Message, exception);
        }
    }
}
