namespace Muster.Platform;

/// <summary>Files by full path. A failure of any kind is an <see cref="IOException"/>.</summary>
public interface IFiles
{
    /// <summary>The app's own folder, without a closing separator.</summary>
    string DataFolder { get; }

    bool Exists(string path);

    bool FolderExists(string path);

    void CreateFolder(string path);

    string ReadText(string path);

    byte[] ReadBytes(string path);

    /// <summary>Replaces the file atomically: it holds the old content or the new, never a part.</summary>
    void WriteText(string path, string text);

    /// <inheritdoc cref="WriteText"/>
    void WriteBytes(string path, byte[] bytes);

    void Delete(string path);
}
