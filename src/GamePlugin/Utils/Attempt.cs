namespace quonda.sdk;

/// <summary>Work on files and outside text, whose failure is worth a line in the log and no more.</summary>
internal static class Attempt
{
    /// <summary>None when a file could not be read or its text was not of the expected form.</summary>
    public static T? Get<T>(string logPrefix, Func<T?> work)
    {
        try
        {
            return work();
        }
        catch (Exception exception)
            when (exception is IOException or InvalidDataException or FormatException or OverflowException)
        {
            Log.Error(logPrefix + exception.Message);
            return default;
        }
    }

    /// <returns>Whether the work was done.</returns>
    public static bool Do(string logPrefix, Action work) => Get(logPrefix, () =>
    {
        work();
        return true;
    });
}
