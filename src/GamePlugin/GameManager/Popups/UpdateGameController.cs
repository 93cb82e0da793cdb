/*
 * Shows an update offer and carries it out. showUpdate keeps the offer's status, game id and link
 * in fields, and OnUpdate reads them when the player accepts.
 */
using quonda.sdk;

/// <summary>Offers a newer version of the game, or insists on it.</summary>
public sealed class UpdateGameController : Component
{
    private const int Offered = 1;
    private const int Forced = 2;
    private const int ShortestText = 4;

    private int statusUpdate;
    private string gameidUpdate = "";
    private string linkUpdate = "";

    public required UiText txtTitle { get; init; }

    public required UiText txtDes { get; init; }

    public required UiButton btClose { get; init; }

    public required UiButton btUpdate { get; init; }

    public void showUpdate(int verup, int status, string gameid, string link, string title, string des)
    {
        if (verup < AppConfig.verapp)
            return;

        // A forced update has no close button, so the player cannot dismiss it.
        btClose.Entity.Active = status != Forced;
        SetShown(true);
        // A title or description under four characters leaves the label's present text.
        if (title.Length >= ShortestText)
            txtTitle.Text = title;
        if (des.Length >= ShortestText)
            txtDes.Text = des;
        (statusUpdate, gameidUpdate, linkUpdate) = (status, gameid, link);
    }

    protected override void OnCreate()
    {
        btClose.Clicked += () => SetShown(false);
        btUpdate.Clicked += OnUpdate;
    }

    private void OnUpdate()
    {
        // Only an offered update closes here; a forced one stays up after the link or store has
        // been opened.
        if (statusUpdate == Offered)
            SetShown(false);
        if (linkUpdate.Length >= ShortestText)
            GameHelper.Instance.gotoLink(linkUpdate);
        else
            GameHelper.Instance.gotoStore(gameidUpdate);
    }

    /// <summary>
    /// The parent is switched together with the popup, so the popup needs one that no other visible
    /// content depends on.
    /// </summary>
    private void SetShown(bool shown) => Entity.Active = Entity.Parent!.Active = shown;
}
