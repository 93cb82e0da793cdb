using System.Text.RegularExpressions;
using quonda.sdk;

namespace Myapi;

public sealed partial class LogEventApi
{
    private const int TimeoutSeconds = 30;
    private const int TriesBeforeExpiry = 4;
    private const long ExpiryMilliseconds = 3 * TimeSpan.MillisecondsPerDay;
    private const string FaultPrefix = "mysdk: ex=";

    private readonly List<ObjectLog> listQueueLog = [];
    private readonly Queue<Delivery> _underWay = new();
    private bool _resending;
    private bool _watchingExit;

    private static string RetryFile => Host.Files.DataFolder + "/log.dat";

    /// <summary>Resends the waiting records one after another, until the server fails to accept one.</summary>
    public void pushMemLog()
    {
        if (_resending || listQueueLog is not [var record, ..])
            return;

        _resending = true;
        record.tryCount++;
        WriteRetryFile();
        Post(record.url, record.jsonData, accepted =>
        {
            _resending = false;
            if (!accepted)
                return;
            listQueueLog.RemoveAt(0);
            if (listQueueLog.Count == 0)
                WriteRetryFile();
            pushMemLog();
        });
    }

    [GeneratedRegex("\"status\":1(?![0-9.eE])")]
    private static partial Regex Acceptance();

    private static void Post(string url, string body, Action<bool> done) =>
        ApiManager.Instance.postRequest(url, body, (ok, reply) => done(ok && Acceptance().IsMatch(reply)), TimeoutSeconds);

    private void SendNew(string url, string body)
    {
        if (!_watchingExit)
            ApiManager.Instance.Closing += () => KeepFailures(includeUnanswered: true);
        _watchingExit = true;

        var delivery = new Delivery(url, body);
        _underWay.Enqueue(delivery);
        Post(url, body, accepted =>
        {
            delivery.Accepted = accepted;
            KeepFailures(includeUnanswered: false);
            if (accepted)
                pushMemLog();
        });
    }

    // Answers come in any order, but records must wait in the order they were made.
    private void KeepFailures(bool includeUnanswered)
    {
        int before = listQueueLog.Count;
        while (_underWay.TryPeek(out var oldest) && (includeUnanswered || oldest.Accepted is not null))
        {
            _underWay.Dequeue();
            if (oldest.Accepted != true)
                listQueueLog.Add(new ObjectLog(GameHelper.CurrentTimeMilisReal(), oldest.Url, oldest.Body));
        }

        if (listQueueLog.Count > before)
            WriteRetryFile();
    }

    private void ReadRetryFile()
    {
        if (!Host.Files.Exists(RetryFile) || Attempt.Get(FaultPrefix, () => Host.Files.ReadText(RetryFile)) is not { } text)
            return;

        long expired = GameHelper.CurrentTimeMilisReal() - ExpiryMilliseconds;
        foreach (string line in text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (Attempt.Get(FaultPrefix, () => ObjectLog.Parse(line)) is { } record
                && (record.tryCount < TriesBeforeExpiry || record.logId >= expired))
                listQueueLog.Add(record);
        }
    }

    private void WriteRetryFile() =>
        Attempt.Do(
            FaultPrefix, () => Host.Files.WriteText(RetryFile, string.Concat(listQueueLog.Select(record => $"{record}\n"))));

    private sealed record Delivery(string Url, string Body)
    {
        /// <summary>None until the server has answered.</summary>
        public bool? Accepted { get; set; }
    }
}
