/*
 * Keeps the fallback content for billboards: entries read from preferences, served in rotation,
 * with pictures loaded on first use and kept on the entry. The position in the rotation is saved
 * after each 6x5 request, so it carries on in the next session.
 */
using quonda.sdk;

public sealed partial class AdCanvasHelper
{
    private const string DefaultPictureName = "adcanvasttdefault";
    private const string NextDefaultKey = "adcanvas_6x5_idx";
    private const int PictureWidth = 60;
    private const int PictureHeight = 50;

    static AdCanvasHelper() => Statics.OnReset(() => cf_adcanvas_alshow = 1);

    /// <summary>When 1, billboards without an ad show their default content instead of hiding.</summary>
    public static int cf_adcanvas_alshow { get; private set; } = 1;

    public Sprite? textureDefault { get; set; }

    public Dictionary<AdCanvasSize, TTWithTypeAdcanvas> dicDefault { get; } = [];

    public void configDefault()
    {
        dicDefault.Clear();
        if (Host.Prefs.GetString("adcanvas_v1_6x5") is { Length: > 0 } text)
        {
            var entries = text.Split('#').Select(TTAdCanvas.Parse).ToList();
            int next = Host.Prefs.GetInt(NextDefaultKey);
            // A saved position past the end of a shortened list restarts at 0.
            dicDefault[AdCanvasSize.Size6x5] = new TTWithTypeAdcanvas { list = entries, idx = next < entries.Count ? next : 0 };
        }

        // With no default content the setting is ignored and boards without an ad hide.
        cf_adcanvas_alshow = dicDefault.Count > 0 ? Host.Prefs.GetInt("cf_adcanvas_alshow", 1) : 0;
    }

    /// <summary>The next default entry of a size. Its picture goes to the callback once it is at hand.</summary>
    public TTAdCanvas? getTTDefault(BaseAdCanvas? provider, AdCanvasSize type, Action<TTAdCanvas, Sprite>? cb)
    {
        if (dicDefault.GetValueOrDefault(type) is not { list.Count: > 0 } content)
            return null;

        // Cycle moves idx on before it is saved: with three entries and idx 2, the third is served
        // and 0 is stored.
        var entry = Cycle(content.list, ref content.idx);
        if (type == AdCanvasSize.Size6x5)
            Host.Prefs.SetInt(NextDefaultKey, content.idx);
        if (entry.textures is [var loaded, ..])
        {
            cb?.Invoke(entry, loaded);
            return entry;
        }

        // The entry is returned without waiting for this load, so its textures may still be empty;
        // the callback signals the picture.
        ImageLoader.loadImageTexture(entry.urlImgs[0], PictureWidth, PictureHeight, picture =>
        {
            entry.textures.Clear();
            entry.textures.Add(picture.Renamed(DefaultPictureName));
            cb?.Invoke(entry, entry.textures[0]);
        });
        return entry;
    }

    protected override void Prepare()
    {
        // Must run before the providers wake, because the boards they build then read
        // cf_adcanvas_alshow and textureDefault.
        configDefault();
        textureDefault = textureDefault?.Renamed(DefaultPictureName);
    }
}
