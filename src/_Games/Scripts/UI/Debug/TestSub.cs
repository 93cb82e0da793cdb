/*
 * Opens `channelLink` on the device when the button is clicked.
 */
namespace ZVK;

public sealed class TestSub : Component
{
    public required UiButton button;
    public required string channelLink;

    public void OpenChannel() => Host.Device.OpenLink(channelLink);

    protected override void OnStart() => button.Clicked += OpenChannel;
}
