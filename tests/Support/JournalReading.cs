using System.Text.Json.Nodes;
using Muster.LocalServices;

namespace Muster.Tests;

public static class JournalReading
{
    /// <summary>One service's lines of services.jsonl, over all the runs on this folder.</summary>
    public static JsonNode[] Journal(this TempFolder folder, string service) => File.Exists(folder[ServiceJournal.FileName])
        ? [.. File.ReadLines(folder[ServiceJournal.FileName])
            .Select(line => JsonNode.Parse(line)!)
            .Where(line => line.Text("service") == service)]
        : [];

    /// <summary>The names of the events that a service has recorded.</summary>
    public static string[] Events(this TempFolder folder, string service = "analytics") =>
        [.. folder.Journal(service).Select(line => line.Text("event"))];

    public static string Text(this JsonNode line, string field) => line[field]?.ToString() ?? "";
}
