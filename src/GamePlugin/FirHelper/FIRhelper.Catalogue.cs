namespace quonda.sdk;

public sealed partial class FIRhelper
{
    private const string CatalogueLinkKey = "mem_link_inapp";
    private const string DownloadedMark = "105";

    /// <summary>
    /// Fetches the product catalogue for the next start. The saved link is a three-character mark and the address.
    /// </summary>
    public void getListSkuApp()
    {
        string link = Host.Prefs.GetString(CatalogueLinkKey);
        if (link.Length <= 9 || link.StartsWith(DownloadedMark, StringComparison.Ordinal))
            return;

        string url = link[DownloadedMark.Length..];
        Attempt.Do("mysdk: ex=", () => Host.Files.CreateFolder(InappHelper.Folder));
        DownLoadUtil.downloadText(url, InappHelper.DownloadedCatalogue, status =>
        {
            if (status == 1)
                Host.Prefs.SetString(CatalogueLinkKey, DownloadedMark + url);
        });
    }
}
