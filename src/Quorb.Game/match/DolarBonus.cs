/*
 * Setup pays the reward and writes the label, then Update only animates: it lifts the popup each
 * frame and, after a delay, fades it until the object is destroyed.
 */
using System.Globalization;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The floating "+N" of an early wave call: pays at once, rises, fades and removes itself.</summary>
public sealed class DolarBonus : Component, IUpdate
{
    public SpriteRenderer? dolarSprite;
    public WorldText? moneyText;
    public float speedMove = 4f;
    public float timeToStartFade = 0.5f;
    public float speedFade = 2f;
    public bool go = true;

    public void Setup(int reward)
    {
        if (moneyText != null) moneyText.Text = "+" + reward.ToString(CultureInfo.InvariantCulture);
        // The gold does not wait for the animation, and each call pays again.
        StaticMoney.addDolars(World, reward);
        go = true;
    }

    public void Update(Frame frame)
    {
        if (!go) return;
        var dt = frame.DeltaTime;
        Transform.Position += new System.Numerics.Vector3(0f, speedMove * dt, 0f);
        timeToStartFade -= dt;
        if (timeToStartFade > 0f) return;
        // With the defaults the fade starts after 0.5 s and takes 2 alpha per second, so a part at
        // alpha 1 lasts about 1 s and rises some 4 units.
        var drop = speedFade * dt;
        var spriteAlpha = (dolarSprite?.Color.A ?? 1f) - drop;
        var textAlpha = (moneyText?.Color.A ?? 1f) - drop;
        // The part that runs out first ends the whole popup.
        if (spriteAlpha <= 0f || textAlpha <= 0f)
        {
            go = false;
            World.Destroy(GameObject);
            return;
        }
        if (dolarSprite != null) dolarSprite.Color = dolarSprite.Color with { A = spriteAlpha };
        if (moneyText != null) moneyText.Color = moneyText.Color with { A = textAlpha };
    }
}
