/*
 * Exercises PopupManager on a bare host: the order in which popups are drawn, their callbacks,
 * caching, reopening and waiting for one another; the last test turns to ImageChange instead. The
 * constructor registers the layouts, then takes the manager and gives it its templates, so each
 * test can show popups at once. Offer and Prize take half a second to come and half a second to
 * go, and the waits in the tests are measured against that; Notice has no clips.
 */
using GamePlugins;
using Muster.Content;
using quonda.sdk;

namespace Muster.Tests;

public sealed class PopupFrameworkTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly PopupManager _manager;

    public PopupFrameworkTests()
    {
        _host.Add<AdsProcessCB>();
        ViewManagerLayouts.Register();
        _manager = PopupManager.Instance!;
        _manager.popupTemplates = [TestViews.Animated<Offer>(), TestViews.Animated<Prize>(isCache: true)];
        // Notice is left out of popupTemplates, so showing it depends on this entry, whose key is
        // built from the full type name.
        Catalog.Register(@"Popup\" + typeof(Notice).FullName, TestViews.Plain<Notice>());
    }

    /// <summary>
    /// Names the active children in their order under the parent, back to front. Popups go by their
    /// type names and the backdrop by Shade.
    /// </summary>
    private string Drawn =>
        string.Join(' ', _manager.parent.Children.ToArray().Where(child => child.Active).Select(child => child.Name));

    [Fact]
    public void TheBackdropStaysJustUnderTheFrontPopup()
    {
        _manager.isShowOverPop = true;
        _manager.showPopup<Offer>();
        _manager.showPopup<Prize>();
        _manager.showPopup<Notice>();
        Assert.Equal("Offer Prize Shade Notice", Drawn);

        // Showing an open popup again moves it to the front instead of making a second one, and
        // the backdrop follows to just beneath it.
        _manager.showPopup<Offer>();
        Assert.Equal("Prize Notice Shade Offer", Drawn);

        // Notice goes first, then the sequence closes the front popup, Offer, whose clip ends
        // within the 0.6 s. Prize is left with the backdrop under it.
        _manager.hidePopup<Notice>();
        _manager.SequenceHidePopup();
        _host.Run(0.6f);
        Assert.Equal("Shade Prize", Drawn);

        _manager.ForceHideAll();
        _host.Run(0.6f);
        Assert.Equal("", Drawn);
    }

    [Fact]
    public void CallbacksWaitForTheClipsAndACachedPopupComesBack()
    {
        string calls = "";
        var prize = _manager.showNewPopup<Prize>(() => calls += "shown ", () => calls += "hidden")!;
        // The shown callback is still missing at 0.55 s, just after the half-second clip, and is
        // there at 0.65 s. The hidden one comes between 0.45 s and 0.55 s.
        _host.Run(0.55f);
        Assert.Equal("", calls);
        _host.Run(0.1f);
        prize.OnCloseClick();
        _host.Run(0.45f);
        Assert.Equal("shown ", calls);
        _host.Run(0.1f);
        Assert.Equal("shown hidden", calls);

        Assert.Same(prize, _manager.showPopup<Prize>());
        // With the clock stopped no clip could ever end, so hiding has to take the popup away at
        // once.
        Clock.Scale = 0;
        prize.Hide();
        Assert.Equal("", Drawn);
    }

    [Fact]
    public void APopupReopenedWhileItClosesStaysOpen()
    {
        var offer = _manager.showPopup<Offer>()!;
        offer.Hide();
        // The popup is reopened 0.2 s into its closing clip. The full second afterwards is long
        // enough for a leftover end of that clip to take it away.
        _host.Run(0.2f);
        _manager.showPopup<Offer>();
        _host.Run(1);

        Assert.Equal("Shade Offer", Drawn);
        // Hiding a popup that was never shown gives null and must not build one on the way.
        Assert.Null(_manager.hidePopup<Notice>());
        Assert.Null(_manager.parent.Find<Notice>());
    }

    [Fact]
    public void AnExclusivePopupWaitsForTheOthersAndTheScreenStaysDisabledMeanwhile()
    {
        var page = ScreenManager.Instance!.parent.AddFill("Page").Add<Page>();
        _host.Step();
        _manager.showPopup<Offer>();
        _manager.showPopup<Prize>();
        bool shown = false;

        // Without overlay Notice waits until Offer and Prize have left. It is absent at 0.95 s and
        // present at 1.05 s, which fits two half-second closings one after the other.
        _manager.showNewPopup<Notice>(() => shown = true, overlay: false);
        _host.Run(0.95f);
        Assert.False(shown || page.IsUsable);
        _host.Run(0.1f);
        Assert.True(shown && _manager.CheckStack(typeof(Notice)));

        _manager.hidePopup<Notice>();
        Assert.True(page.IsUsable);
        // Offer is not cached, so closing it leaves nothing under the parent.
        Assert.Null(_manager.parent.Find<Offer>());
    }

    [Fact]
    public void AnImageChangerClampsBlinksAndSkipsEmptyEntries()
    {
        Sprite?[] sprites = [Catalog.Sprite("Icons/star"), Catalog.Sprite("Icons/key"), null];
        var entity = _manager.parent.AddBox("Image", 0, 0, 1, 1);
        var (picture, image) = (entity.Add<WorldPicture>(), entity.Add<UiImage>());
        var changer = entity.Add(new ImageChange { listSprite = sprites });

        changer.ChangeImageUI(1, navetiveSize: true);
        // Index 3 lies past the end and leaves the second sprite and its size in place. Index 2 is
        // within the list but empty, and switches the image off.
        changer.ChangeImageUI(3);
        Assert.Equal((sprites[1], sprites[1]!.Size), (image.Sprite, image.Box.Size));
        changer.ChangeImageUI(2);
        Assert.False(image.Enabled);

        changer.Fade();
        _host.Run(0.35f);
        changer.StopFade();
        // The second wait shows that blinking has really stopped, with the picture back on the
        // first sprite.
        _host.Run(0.35f);
        Assert.Same(sprites[0], picture.Sprite);
        // Index 9 ends at the last entry, which is null, so the picture is emptied.
        changer.ChangeImage(9);
        Assert.Null(picture.Sprite);
    }

    public void Dispose() => _host.Dispose();

    private sealed class Offer : BasePopup;

    private sealed class Prize : SingletonPopup<Prize>;

    private sealed class Notice : BasePopup;

    /// <summary>
    /// Remembers which of the two control calls came last, so a test can see whether popups hold
    /// the screen disabled.
    /// </summary>
    private sealed class Page : BaseScreen
    {
        public bool IsUsable { get; private set; }

        public override void onEnableControl() => IsUsable = true;

        public override void onDisableControl() => IsUsable = false;
    }
}
