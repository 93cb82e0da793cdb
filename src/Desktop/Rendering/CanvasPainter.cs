/*
 * Walks each canvas's tree of entities and turns images, labels and particles into quads. The
 * matrix to clip space and the tint are handed down the recursion, so a button's squash or a
 * group's fading reaches the whole subtree. Quads gather in a shared batch, which has to be
 * flushed before the clip area changes and once at the end.
 */
namespace Muster.Desktop;

/// <summary>Draws the canvases, each parent before its children.</summary>
internal sealed class CanvasPainter(QuadBatch quads, SpriteTextures textures, TextPainter text)
{
    private static readonly Rgba Disabled = new(0.62f, 0.62f, 0.68f);

    /// <summary>
    /// Takes the screen's corner (0, 0) to (-1, -1) and its far corner to (1, 1), and flattens
    /// depth to 0.
    /// </summary>
    private static readonly Matrix4x4 ScreenToClip =
        Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);

    private Rect _picture;

    public void Draw(UiSystem ui, Rect picture)
    {
        _picture = picture;
        Rlgl.DisableBackfaceCulling();
        for (int i = 0; i < ui.Canvases.Count; i++)
            Draw(ui.Canvases[i].Entity, ScreenToClip, Rgba.White);
        quads.Flush();
    }

    private void Draw(Entity entity, Matrix4x4 screenToClip, Rgba tint)
    {
        if (!entity.IsShown)
            return;
        // Alphas multiply on the way down: a group at 0.5 inside another at 0.5 shows at 0.25.
        if (entity.Get<UiGroup>() is { } group)
            tint = tint with { A = tint.A * group.Alpha };
        if (tint.A <= 0)
            return;
        if (entity.Get<UiButton>() is { } button)
        {
            // Scales about the button's own position. It goes into the matrix handed down, since
            // children use their own entity matrix and would miss it otherwise.
            screenToClip = Matrix4x4.CreateScale(button.Squash, entity.Position) * screenToClip;
            tint *= button is { Interactable: false, DimsWhenDisabled: true } ? Disabled : Rgba.White;
        }

        foreach (var component in entity.Components)
        {
            if (component.IsLive)
                Draw(component, entity.Matrix * screenToClip, tint);
        }

        // Set only after the entity's own components are drawn, so a scroll clips its children but
        // not itself.
        var window = entity.Get<UiScroll>()?.Box.ScreenRect;
        if (window is { } shown)
            Clip(Gpu.Part(_picture, Rect.Between(shown.Min / Screen.Size, shown.Max / Screen.Size)));
        foreach (var child in entity.Children)
            Draw(child, screenToClip, tint);
        if (window is not null)
            Clip(_picture);
    }

    private void Draw(Component component, in Matrix4x4 toClip, Rgba tint)
    {
        switch (component)
        {
            case UiImage image when image.Color.A > 0 || image.BottomColor is not null:
                ImagePainter.Draw(quads, textures, image, toClip, tint);
                break;
            case UiText label:
                // The outline also takes the label colour's alpha, so it fades along with the
                // letters.
                var outline = label.Outline * tint * Rgba.White with { A = label.Color.A };
                var style = new TextStyle(
                    label.Size, label.Color * tint, outline, label.Align, label.AlignTop, label.Wrap, label.Typeface);
                text.Draw(
                    label.Text, style, label.Box.Size, toClip, label.Entity.Matrix.Y.Length() * _picture.Height / Screen.Height);
                break;
            case ParticleEmitter emitter:
                foreach (ref readonly var particle in emitter.Particles)
                {
                    if (particle.Style.Sprite is not { } sprite)
                        continue;
                    // One unit wide, with the height in proportion: a 64 by 32 sprite becomes 1 by
                    // 0.5, and the placement does the rest.
                    var size = sprite.Size / sprite.Width;
                    quads.AddPicture(textures[sprite], particle.Placement * toClip, size, particle.Color * tint);
                }

                break;
        }
    }

    private void Clip(Rect pixels)
    {
        // Quads still waiting belong to the old clip area and would otherwise be cut by the new
        // one.
        quads.Flush();
        Gpu.Clip(pixels);
    }
}
