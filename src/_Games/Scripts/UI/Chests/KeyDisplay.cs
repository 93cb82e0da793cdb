/*
 * Shows a key count on the child images: the first `keys` get `keySprite`, the rest `hideKey`.
 */
namespace ZVK;

public sealed class KeyDisplay : Component
{
    public required Sprite keySprite;
    public required Sprite hideKey;

    public void UpdateKeyDisplay(int keys)
    {
        for (int i = 0; i < Entity.Children.Length; i++)
            Entity.Children[i].Require<UiImage>().Sprite = i < keys ? keySprite : hideKey;
    }
}
