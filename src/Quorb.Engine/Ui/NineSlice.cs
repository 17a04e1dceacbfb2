namespace Quorb.Engine;

/// <summary>Draws a bordered sprite in nine parts: fixed corners, edges stretched along one axis, a stretched middle.</summary>
internal static class NineSlice
{
    public static void Draw(in UiDrawContext ctx, Sprite sprite, RectF rect, Color color, bool fillCenter)
    {
        var src = sprite.Source;
        var b = sprite.Border; // left, top, right, bottom in pixels
        var ppu = sprite.PixelsPerUnit;
        float l = b.X / ppu, t = b.Y / ppu, r = b.Z / ppu, bo = b.W / ppu;
        // A rectangle smaller than its borders shrinks them in proportion instead of overlapping.
        if (l + r > rect.Width && l + r > 0) { var f = rect.Width / (l + r); l *= f; r *= f; }
        if (t + bo > rect.Height && t + bo > 0) { var f = rect.Height / (t + bo); t *= f; bo *= f; }

        for (var row = 0; row < 3; row++)
        {
            // Rows top to bottom: the source runs down, the element's frame runs up.
            float sy, sh, ly, lh;
            switch (row)
            {
                case 0: sy = src.Y; sh = b.Y; ly = rect.YMax - t; lh = t; break;
                case 1: sy = src.Y + b.Y; sh = src.Height - b.Y - b.W; ly = rect.Y + bo; lh = rect.Height - t - bo; break;
                default: sy = src.Y + src.Height - b.W; sh = b.W; ly = rect.Y; lh = bo; break;
            }
            for (var col = 0; col < 3; col++)
            {
                if (row == 1 && col == 1 && !fillCenter) continue;
                float sx, sw, lx, lw;
                switch (col)
                {
                    case 0: sx = src.X; sw = b.X; lx = rect.X; lw = l; break;
                    case 1: sx = src.X + b.X; sw = src.Width - b.X - b.Z; lx = rect.X + l; lw = rect.Width - l - r; break;
                    default: sx = src.X + src.Width - b.Z; sw = b.Z; lx = rect.XMax - r; lw = r; break;
                }
                if (sw <= 0 || sh <= 0) continue;
                ctx.DrawTexture(sprite.Texture, new RectF(sx, sy, sw, sh), new RectF(lx, ly, lw, lh), color);
            }
        }
    }
}
