using System.Text;

namespace Muster.LocalServices;

/// <summary>
/// A text file that is appended to from any thread, and moved to NAME.1.EXT when it grows large. Each line goes straight to the
/// system, so that a crash loses none. A line that cannot be written is dropped: no record is worth stopping the game for.
/// </summary>
public sealed class RollingFile(string path, long sizeLimit = 4 << 20) : IDisposable
{
    private readonly Lock _gate = new();
    private FileStream? _stream;
    private bool _closed;
    private bool _reported;

    public static string OlderPart(string path) => Path.ChangeExtension(path, ".1" + Path.GetExtension(path));

    public static void TryMove(string from, string to)
    {
        try
        {
            if (File.Exists(from))
                File.Move(from, to, overwrite: true);
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            Log.Warning($"{Path.GetFileName(from)} could not be moved aside: {exception.Message}");
        }
    }

    public void WriteLine(string line)
    {
        try
        {
            lock (_gate)
                Append(Encoding.UTF8.GetBytes(line + "\n"));
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            if (!Interlocked.Exchange(ref _reported, true))
                Log.Warning($"{Path.GetFileName(path)} cannot be written: {exception.Message}");
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _closed = true;
            _stream?.Dispose();
        }
    }

    private void Append(byte[] bytes)
    {
        if (_closed)
            return;

        _stream ??= Open();
        if (_stream.Position >= sizeLimit)
        {
            _stream.Dispose();
            _stream = null;
            File.Move(path, OlderPart(path), overwrite: true);
            _stream = Open();
        }

        long end = _stream.Position;
        try
        {
            _stream.Write(bytes);
        }
        catch (IOException) when (_stream.Length > end)
        {
            // A full disk took a part of the line, which would spoil the next one too.
            _stream.SetLength(end);
            throw;
        }
    }

    private FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
}
