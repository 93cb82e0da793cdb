/*
 * Draws one image, centred on its entity's origin, as a plain or two-coloured quad if it has no
 * sprite, and otherwise as a grid of up to nine quads. The grid keeps the sprite's borders at
 * their own size while the middle stretches. A partial fill cuts the picture off at one side and
 * does not squeeze it.
 */
namespace Muster.Desktop;

internal static class ImagePainter
{
    public static void Draw(QuadBatch quads, SpriteTextures textures, UiImage image, in Matrix4x4 toClip, Rgba tint)
    {
        var size = image.Box.Size;
        // The smaller ratio wins: a 100 by 50 sprite in a 200 by 200 box is drawn at 200 by 100.
        if (image is { Fit: ImageFit.Contain, Sprite: { } fitted })
            size = fitted.Size * MathF.Min(size.X / fitted.Width, size.Y / fitted.Height);
        var area = Rect.Between(-size / 2, size / 2);
        // At a width of 200, a fill of 0.25 hides 150, leaving -100 to -50, or 50 to 100 when
        // filling from the right.
        float hidden = size.X * (1 - image.Fill);
        var (left, right) = image.FillsFromRight ? (area.X + hidden, area.Max.X) : (area.X, area.Max.X - hidden);

        if (image.Sprite is not { } sprite)
        {
            quads.AddPlain(toClip, area with { X = left, Width = right - left }, image.Color * tint, image.BottomColor * tint);
            return;
        }

        var border = sprite.Border;
        var margins = new Vector2(border.X + border.Z, border.Y + border.W);
        // Borders shrink together when the box is too small: margins of 40 in a width of 20 halve
        // them. A margin of 0 divides to infinity, which leaves the factor at 1.
        var drawn = border * MathF.Min(1, float.MinNumber(size.X / margins.X, size.Y / margins.Y));
        ReadOnlySpan<float> xs = [area.X, area.X + drawn.X, area.Max.X - drawn.Z, area.Max.X];
        ReadOnlySpan<float> ys = [area.Y, area.Y + drawn.W, area.Max.Y - drawn.Y, area.Max.Y];
        ReadOnlySpan<float> us = [0, border.X / sprite.Width, 1 - border.Z / sprite.Width, 1];
        ReadOnlySpan<float> vs = [1, 1 - border.W / sprite.Height, border.Y / sprite.Height, 0];

        var brush = new Brush(QuadKind.Picture, textures[sprite]);
        for (int column = 0; column < 3; column++)
        {
            var (from, to) = (MathF.Max(xs[column], left), MathF.Min(xs[column + 1], right));
            float slope = (us[column + 1] - us[column]) / (xs[column + 1] - xs[column]);
            for (int row = 0; row < 3; row++)
            {
                // Also skips columns and rows without a border, whose slope may be no number.
                if (to <= from || ys[row + 1] <= ys[row])
                    continue;
                // The source height is negative, as v runs down the sprite while y runs up the
                // screen.
                var source = new Rect(
                    us[column] + (from - xs[column]) * slope, vs[row], (to - from) * slope, vs[row + 1] - vs[row]);
                quads.Add(brush, toClip, new Rect(from, ys[row], to - from, ys[row + 1] - ys[row]), source, image.Color * tint);
            }
        }
    }
}
