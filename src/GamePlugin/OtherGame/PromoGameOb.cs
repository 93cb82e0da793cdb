using MyJson;

namespace quonda.sdk;

public enum MyAdNativeOrient
{
    Vertical,
    Horizontal,
}

/// <summary>One of the makers' other games.</summary>
public sealed class PromoGameOb
{
    private const int ShortestImage = 4;

    public string name { get; init; } = "";

    /// <summary>The package, which identifies the game everywhere.</summary>
    public string pkg { get; init; } = "";

    /// <summary>The game's id in the attribution SDK.</summary>
    public string appid { get; init; } = "";

    public string imgH { get; init; } = "";

    public string imgV { get; init; } = "";

    public string link { get; init; } = "";

    public string des { get; init; } = "";

    /// <summary>The addresses of the icon's frames, joined by commas.</summary>
    public string icons { get; private set; } = "";

    public IReadOnlyList<string> listImgs { get; private set; } = [];

    /// <summary>The frames as the last tile to show the game has loaded them.</summary>
    public IReadOnlyList<Sprite?> ListTT { get; internal set; } = [];

    public void setImg(string addresses) =>
        (icons, listImgs) = (addresses, addresses.Split(',', StringSplitOptions.RemoveEmptyEntries));

    public string getImg(int idx) => listImgs.ElementAtOrDefault(idx) ?? "";

    public string getImgs() => icons;

    internal bool HasImage(MyAdNativeOrient orient) => (orient == MyAdNativeOrient.Vertical ? imgV : imgH).Length > 0;

    internal string ToJson()
    {
        List<(string, object)> members = [("name", name), ("pkg", pkg), ("appid", appid), ("icon", icons), ("link", link)];
        if (imgH.Length >= ShortestImage)
            members.Add(("ad_h", imgH));
        if (imgV.Length >= ShortestImage)
            members.Add(("ad_v", imgV));
        return JsonText.Object([.. members, ("des", des)]);
    }
}
