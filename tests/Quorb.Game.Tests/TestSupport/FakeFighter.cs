using Quorb.Engine;

namespace Quorb.Game.Tests.TestSupport;

/// <summary>A fighter reduced to what zombies ask of it: hit points, status, its zombie and its place in the queue.</summary>
internal sealed class FakeFighter : Component, IFighter
{
    public float hp = 100f;
    public StatusFighter status = StatusFighter.Search;
    public Enemy? marked = null;
    public Prioritet prioritet;
    public readonly List<float> hits = new();

    public void damage(float amount)
    {
        hits.Add(amount);
        hp -= amount;
        if (hp <= 0f) killFighter();
    }

    public float returnHP() => hp;
    public StatusFighter returnStatus() => status;
    public void setStatus(StatusFighter s) => status = s;
    public Enemy? returnMarkedEnemy() => marked;
    public Prioritet returnPrioritet() => prioritet;
    public void setPrioritet(Prioritet p) => prioritet = p;

    public void killFighter()
    {
        hp = 0f;
        status = StatusFighter.Death;
    }
}
