using System.Text.Json;

namespace Muster.LocalServices;

/// <summary>Tells the author of a hand-written file why it is ignored.</summary>
internal static class JsonFaults
{
    public static void Report(string fileName, Exception fault)
    {
        if (fault is not JsonException json)
        {
            Log.Warning($"{fileName}: the file is ignored. {fault.Message}");
            return;
        }

        // The message ends with a line number of its own, which counts from 0 and would contradict ours.
        string reason = json.Message.Split("LineNumber:")[0].TrimEnd(' ', '|');
        Log.Warning($"{fileName}:{(json.LineNumber ?? 0) + 1}: the file is ignored. {reason}");
    }
}
