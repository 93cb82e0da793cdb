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

    // The new records that await their first answer, oldest first.
    private readonly List<Delivery> _underWay = [];

    // When this run's waiting records were made, so that one that fails late can still take its place among them.
    private readonly Dictionary<ObjectLog, long> _madeThisRun = new(ReferenceEqualityComparer.Instance);
    private long _made;
    private bool _resending;
    private bool _watchingExit;

    private static string RetryFile => Host.Files.DataFolder + "/log.dat";

    /// <summary>Resends the waiting records one after another, until the server fails to accept one.</summary>
    public void pushMemLog()
    {
        if (_resending || listQueueLog is not [var record, ..] || WaitsForAnOlder(record))
            return;

        _resending = true;
        record.tryCount++;
        WriteRetryFile();
        Post(record.url, record.jsonData, accepted =>
        {
            _resending = false;
            if (!accepted)
                return;
            _madeThisRun.Remove(listQueueLog[0]);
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
            ApiManager.Instance.Closing += KeepUnanswered;
        _watchingExit = true;

        var delivery = new Delivery(++_made, url, body);
        _underWay.Add(delivery);
        Post(url, body, accepted =>
        {
            if (!_underWay.Remove(delivery))
                return;
            if (accepted)
            {
                pushMemLog();
            }
            else
            {
                Keep(delivery);
                WriteRetryFile();
            }
        });
    }

    // Should an older record that is still unanswered fail, it is to be resent first.
    private bool WaitsForAnOlder(ObjectLog record) =>
        _madeThisRun.TryGetValue(record, out long made) && _underWay is [var oldest, ..] && oldest.Made < made;

    // Answers come in any order, but the records wait in the order they were made.
    private void Keep(Delivery delivery)
    {
        var record = new ObjectLog(GameHelper.CurrentTimeMilisReal(), delivery.Url, delivery.Body);
        int later = listQueueLog.FindIndex(
            waiting => _madeThisRun.TryGetValue(waiting, out long made) && made > delivery.Made);
        listQueueLog.Insert(later < 0 ? listQueueLog.Count : later, record);
        _madeThisRun[record] = delivery.Made;
    }

    private void KeepUnanswered()
    {
        if (_underWay.Count == 0)
            return;
        foreach (var delivery in _underWay)
            Keep(delivery);
        _underWay.Clear();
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

    /// <param name="Made">Counts the records made in this run.</param>
    private sealed record Delivery(long Made, string Url, string Body);
}
