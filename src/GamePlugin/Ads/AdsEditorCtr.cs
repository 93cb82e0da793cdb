namespace quonda.sdk;

/// <summary>Panels that stand for an interstitial and a rewarded video while the app is developed without ad networks.</summary>
public sealed class AdsEditorCtr : Component
{
    /// <summary>Holds the interstitial's panel and then the video's.</summary>
    public required Entity adsEditor;
    public required FullEditorCtr fullEditor;
    public required GiftEditorCtr giftEditor;
    public LoadingAdsCtr? loadingAdsCtr;

    public bool isFullEditorLoaded { get; set; }

    public bool isFullEditorLoading { get; set; }

    public bool isGiftEditorLoaded { get; set; }

    public bool isGiftEditorLoading { get; set; }

    public void showFullEditor() => Show(isVideo: false);

    public void showGiftEditor() => Show(isVideo: true);

    // A panel has nothing to load.
    public void loadFullEditor() { }

    public void loadGiftEditor() { }

    private void Show(bool isVideo) =>
        (adsEditor.Active, adsEditor.Children[0].Active, adsEditor.Children[1].Active) = (true, !isVideo, isVideo);
}

public sealed class FullEditorCtr : Component
{
    public required UiButton bt;
    public required UiImage img;
    public required UiText txt;
}

public sealed class GiftEditorCtr : Component
{
    public required UiText txt;
}
