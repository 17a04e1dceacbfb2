using System.Globalization;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// A small card about one zombie: its picture, name, hit points, armour, magic resistance, speed and what it does,
/// in words. In a battle it follows the zombie the player clicked (its hit points kept current, gone with it); the
/// encyclopedia shows a kind from the table with <see cref="showKind"/>.
/// </summary>
public sealed class ZombieInfoCard : Component, IUpdate
{
    public UiImage? picture;
    public UiText? nameText;
    public UiText? hpText;
    public UiText? armorText;
    public UiText? resistText;
    public UiText? speedText;
    public UiText? abilityText;

    private ZombieCardWords? _words;
    private Enemy? _following;
    private int _shownHp = -1;

    public ZombieCardWords words => _words ??= new ZombieCardWords(World);

    /// <summary>The zombie the card follows, or null.</summary>
    public Enemy? following => _following is { IsAlive: true } e ? e : null;

    public bool isShown => GameObject.ActiveSelf;

    /// <summary>Shows a zombie of the field and follows it until it dies or the card closes.</summary>
    public void follow(Enemy zombie)
    {
        _following = zombie;
        _shownHp = -1;
        var h = zombie.healthSystem;
        fill(zombie.returnType(), h.armor, h.resist, zombie.singleEnemy.speed);
        writeHp(h.returnHP(), h.returnMaxHp());
        GameObject.SetActive(true);
    }

    /// <summary>Shows a kind as the table has it, its hit points for a difficulty.</summary>
    public void showKind(TypPotwora kind, Difficulty difficulty)
    {
        _following = null;
        ZombieStats.returnZombieStats(kind, out _, out var armor, out var resist, out var hp, out var speed, out _, out _, out _, out _);
        hp = ZombieStats.returnZombieHpChecked(hp, difficulty);
        fill(kind, armor, resist, speed);
        writeHp(hp, hp);
        GameObject.SetActive(true);
    }

    public void hide()
    {
        _following = null;
        GameObject.SetActive(false);
    }

    public void Update(Frame frame)
    {
        if (_following == null) return;
        if (!_following.IsAlive || _following.returnIsDeath())
        {
            hide();
            return;
        }
        var h = _following.healthSystem;
        writeHp(h.returnHP(), h.returnMaxHp());
    }

    private void fill(TypPotwora kind, float armor, float resist, float speed)
    {
        var w = words;
        var font = w.font;
        var ic = CultureInfo.InvariantCulture;
        if (picture != null)
        {
            picture.Sprite = GameAssets.dajInstancja(World)?.returnSprite(ZombieAnimations.returnSprites(kind).standingSprite);
            picture.Color = picture.Sprite != null ? Color.White : Color.Clear;
        }
        set(nameText, w.name(kind), font);
        set(armorText, w.text("armor") + "  " + MathF.Round(armor * 100f).ToString(ic) + "%", font);
        set(resistText, w.text("resist") + "  " + MathF.Round(resist * 100f).ToString(ic) + "%", font);
        set(speedText, w.text("speed") + "  " + speed.ToString("0.#", ic), font);
        var behaviour = ZombieBehaviours.returnBehaviour(kind);
        set(abilityText, w.text("ability." + behaviour.ability) + " " + w.text(behaviour.attackFighters ? "fights" : "passes"), font);
    }

    private void writeHp(float hp, float max)
    {
        // Rewritten only when the whole number changes, so a followed zombie costs no text per frame.
        var shown = (int)MathF.Ceiling(MathF.Max(0f, hp));
        if (shown == _shownHp || hpText == null) return;
        _shownHp = shown;
        var ic = CultureInfo.InvariantCulture;
        set(hpText, words.text("hp") + "  " + shown.ToString(ic) + " / " + MathF.Ceiling(max).ToString(ic), words.font);
    }

    private static void set(UiText? label, string text, string font)
    {
        if (label == null) return;
        label.Text = text;
        label.FontName = font;
    }
}
