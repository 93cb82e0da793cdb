namespace Muster.LocalServices;

internal static class FileFaults
{
    /// <summary>
    /// The disk or the path is at fault, not our code. A file over the size limit is reported as a bad argument.
    /// </summary>
    public static bool IsFileFault(this Exception exception) =>
        exception is IOException or UnauthorizedAccessException or ArgumentException;
}
