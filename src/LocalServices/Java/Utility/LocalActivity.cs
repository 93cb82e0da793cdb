namespace Muster.LocalServices;

/// <summary>The current activity, which also serves as its own window and resources.</summary>
internal sealed class LocalActivity(ServiceJournal journal)
{
    public void startActivity(LocalIntent intent) => journal.Write(
        "device",
        ("event", "start-activity"),
        ("action", intent.Action),
        ("type", intent.Type),
        ("extras", intent.Extras),
        ("chooser", intent.ChooserTitle));

    public void runOnUiThread(JavaCallback runnable) => MainThread.Post(() => runnable.Invoke("run"));

    public LocalActivity getWindow() => this;

    public LocalActivity getResources() => this;

    /// <summary>A desktop has none of the system's resources, such as a navigation bar.</summary>
    public int getIdentifier(string name, string type, string package) => 0;
}
