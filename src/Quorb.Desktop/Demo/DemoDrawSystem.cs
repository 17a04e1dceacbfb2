/*
 * Draws a fixed card of shapes, one texture and sample text by calling the render backend
 * directly, without any scene objects. EarlyUpdate adds up the time in _t, and Draw uses it to
 * turn the texture and run its radial fill. The texture is loaded from inside Draw, since that is
 * where the backend is handed in.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Desktop.Demo;

/// <summary>Draws the backend test card straight through the renderer.</summary>
internal sealed class DemoDrawSystem : IWorldSystem, IWorldSystemFactory<DemoDrawSystem>
{
    private readonly World _world;
    private TextureHandle _tex;
    private float _t;

    private DemoDrawSystem(World world) => _world = world;

    public static DemoDrawSystem Create(World world) => new(world);

    public int Order => 1000;

    public void Reset() => _t = 0;

    public void EarlyUpdate(Frame frame) => _t += frame.DeltaTime;

    public void Draw(IRenderBackend r)
    {
        // Until a texture loads, each Draw searches the folder again and keeps the first PNG that
        // gives a valid handle. The Exists test matters because GetFiles throws for a missing
        // folder.
        if (!_tex.IsValid)
        {
            var p = Path.Combine(_world.AssetsRoot, "sprites");
            foreach (var f in Directory.Exists(p) ? Directory.GetFiles(p, "*.png") : [])
            {
                _tex = r.LoadTexture(f);
                if (_tex.IsValid) break;
            }
        }
        var sans = r.GetFont("sans");
        var bold = r.GetFont("sans-bold");
        var cjk = r.GetFont("cjk");
        r.DrawRectangle(new RectF(20, 20, 300, 200), new Color(0.3f, 0.5f, 0.3f));
        r.DrawCircle(new Vector2(450, 120), 80, Color.Yellow, true);
        r.DrawCircle(new Vector2(450, 120), 95, Color.Red, false, 6);
        r.DrawLine(new Vector2(20, 240), new Vector2(600, 260), 4, Color.White);
        if (_tex.IsValid)
        {
            r.DrawTexture(_tex, new RectF(0, 0, _tex.Width, _tex.Height), new RectF(650, 20, 200, 200), new Vector2(100, 100), _t * 30, Color.White);
            // The fraction grows by a quarter per second and wraps after four: at _t = 5 it is
            // 1.25 % 1 = 0.25.
            r.DrawTextureRadial(_tex, new RectF(0, 0, _tex.Width, _tex.Height), new RectF(900, 20, 200, 200), (_t * 0.25f) % 1f, 0, true, Color.White);
        }
        // The rectangle below is far larger than the clip, so only a 200 by 40 patch may show;
        // more means that clipping is broken. PopClip must come before the text, which lies
        // outside the patch.
        r.PushClip(new RectF(20, 280, 200, 40));
        r.DrawRectangle(new RectF(0, 0, 2000, 2000), new Color(0.2f, 0.2f, 0.6f));
        r.PopClip();
        var y = 340f;
        foreach (var (text, font, size) in Lines(sans, bold, cjk))
        {
            r.DrawText(text, new Vector2(20, y), size, Color.White, font);
            var m = r.MeasureText(text, size, font);
            // Underlines the text at its measured width and height, so a mismatch between
            // MeasureText and DrawText becomes visible.
            r.DrawRectangle(new RectF(20, y + m.Y, m.X, 2), Color.Red);
            // Each line moves down by 1.15 times its own size: after the 48 px line at 340 the
            // next starts at 395.2.
            y += size * 1.15f;
        }
    }

    private static IEnumerable<(string, FontHandle, float)> Lines(FontHandle sans, FontHandle bold, FontHandle cjk)
    {
        yield return ("Quorb — Zażółć gęślą jaźń", bold, 48);
        yield return ("Съешь же ещё этих мягких французских булок", sans, 32);
        yield return ("僵尸塔防 中文 — 日本語のテキスト ゾンビ", cjk, 40);
        // Asks the sans font for East Asian characters, a symbol, a control character and an emoji
        // within one string.
        yield return ("Mixed: Wave 3 / 波 3 / Волна 3 / ウェーブ 3 ★ \u0001 \U0001F600 end", sans, 28);
        yield return ("22px Zażółć gęślą jaźń Съешь 僵尸塔防 ゾンビ", sans, 22);
        yield return ("18px bold Zażółć gęślą jaźń 中文", bold, 18);
        yield return ("small 14px Zażółć gęślą jaźń 僵尸", sans, 14);
        yield return ("tiny 11px text Съешь ゾンビ", sans, 11);
    }
}
