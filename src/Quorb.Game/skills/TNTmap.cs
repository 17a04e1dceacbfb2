using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// A placed dynamite charge: its fuse burns down (the pictures show it shortening) and then it turns into the
/// normal blast, which hurts every zombie within its radius as a bomb does. The fuse waits while the match is paused.
/// </summary>
public sealed class TNTmap : Component, IUpdate
{
    public int damage;
    public float rangeBoom;
    public float timer = SkillValues.UnlitFuse;
    public bool go;

    public SpriteRenderer? spriteRenderer;
    /// <summary>The charge as its fuse burns, from freshly lit to about to blow: two pictures per length of fuse,
    /// whose sparks alternate.</summary>
    public SpriteSet? fuseFrames;
    /// <summary>Drawn without pictures: a disc whose colour warms as the fuse runs out.</summary>
    public WorldCircle? fallback;

    private Spells? _spells;
    private float _fuse;
    private float _flicker;

    public void Setup(int damage, float range, float fuse, Spells? spells)
    {
        this.damage = damage;
        rangeBoom = range;
        timer = fuse;
        _fuse = fuse;
        _spells = spells;
        go = true;
        spells?.soundMenuManager?.playFuse();
        showFuse();
    }

    public void Update(Frame frame)
    {
        if (!go || _spells is { isFrozen: true }) return;
        timer -= frame.DeltaTime;
        _flicker += frame.DeltaTime;
        if (timer < 0f)
        {
            blow();
            return;
        }
        showFuse();
    }

    private void blow()
    {
        go = false;
        var blast = _spells?.blastTemplate ?? GameAssetsPersonal.dajInstancja(World)?.boomParticle;
        if (blast != null)
        {
            var effect = World.Instantiate(blast, Transform.Position).GetComponent<BoomEffect>();
            var sound = _spells?.soundMenuManager;
            effect?.Setup(damage, rangeBoom, sound != null ? sound.playTNTEnd : null, true);
        }
        World.Destroy(GameObject);
    }

    private void showFuse()
    {
        var burnt = _fuse > 0f ? 1f - MathF.Max(0f, timer) / _fuse : 1f;
        // The spark flickers a few times a second, faster as the fuse runs out.
        var flicker = (int)(_flicker * (timer < 0.6f ? 20f : 10f)) & 1;
        if (spriteRenderer != null && fuseFrames is { Count: >= 2 } frames)
        {
            var lengths = frames.Count / 2;
            var length = Math.Min(lengths - 1, (int)(burnt * lengths));
            spriteRenderer.Sprite = frames[length * 2 + flicker];
        }
        if (fallback != null) fallback.Color = new Color(0.75f + 0.25f * burnt, 0.25f + 0.2f * flicker, 0.15f, 1f);
    }
}
