namespace GamePlugins;

/// <summary>Switches the world picture or the interface image on its entity among a list of sprites.</summary>
public sealed class ImageChange : Component
{
    private const float BlinkSeconds = 0.3f;

    private Job? _blink;

    public IReadOnlyList<Sprite?> listSprite { get; set; } = [];

    public Action<int>? changeCallBack { get; set; }

    /// <summary>An index past the end shows the last sprite.</summary>
    public void ChangeImage(int index)
    {
        index = Math.Min(index, listSprite.Count - 1);
        if (index < 0 || Entity.Get<WorldPicture>() is not { } picture)
            return;
        picture.Sprite = listSprite[index];
        changeCallBack?.Invoke(index);
    }

    /// <summary>An empty entry switches the image off.</summary>
    public void ChangeImageUI(int index, bool navetiveSize = false)
    {
        if (index < 0 || index >= listSprite.Count || Entity.Get<UiImage>() is not { } image)
            return;

        image.Enabled = listSprite[index] is not null;
        if (listSprite[index] is not { } sprite)
            return;
        image.Sprite = sprite;
        changeCallBack?.Invoke(index);
        if (navetiveSize)
            image.Box.Extent += sprite.Size - image.Box.Size;
    }

    /// <summary>Changes this entity and its direct children.</summary>
    public void ChangeAll(int index, bool UI)
    {
        foreach (var changer in OnSelfAndChildren<ImageChange>())
        {
            if (UI)
                changer.ChangeImageUI(index);
            else
                changer.ChangeImage(index);
        }
    }

    public void SetDefautColor() => SetColorAll(Rgba.White);

    public void SetColorAll(Rgba color)
    {
        foreach (var picture in OnSelfAndChildren<WorldPicture>())
            picture.Tint = color;
    }

    /// <summary>Blinks between the first two sprites until <see cref="StopFade"/>.</summary>
    public void Fade() => FadeIn();

    public void FadeIn() => Blink(1, FadeOut);

    public void FadeOut() => Blink(0, FadeIn);

    public void StopFade() => _blink?.Stop();

    private void Blink(int index, Action next)
    {
        StopFade();
        _blink = After(BlinkSeconds, next);
        ChangeImage(index);
    }

    private IEnumerable<T> OnSelfAndChildren<T>()
        where T : Component => Entity.Children.ToArray().Prepend(Entity).Select(entity => entity.Get<T>()).OfType<T>();
}
