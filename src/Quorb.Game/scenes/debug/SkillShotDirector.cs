using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// Sets a skill screenshot going: a crowd of sturdy zombies on the first road, then the shot's skill — the dynamite
/// aimed over them, a charge lit among them, or a barricade across the road ahead of them.
/// </summary>
public sealed class SkillShotDirector : Component, IUpdate
{
    public enum Shot { aiming, refused, tnt, barricade }

    private static readonly TypPotwora[] Kinds = { TypPotwora.lv1, TypPotwora.lv2, TypPotwora.lv4, TypPotwora.lv6, TypPotwora.lv3 };

    public Shot shot;

    private int _frame;
    private Spells? _spells;
    private Enemies? _enemies;
    private readonly List<Enemy> _crowd = new();
    private Vector3? _barricadeAt;

    public void Update(Frame frame)
    {
        _frame++;
        if (_frame == 2) setUp();
        if (_spells == null || _enemies == null) return;
        if (shot == Shot.tnt && _frame == 20) castTnt();
    }

    private void setUp()
    {
        _spells = Scene.FindComponent<Spells>();
        _enemies = Scene.FindComponent<Enemies>();
        if (_spells == null || _enemies == null || _enemies.roadsVector3.Count == 0) return;
        var barricade = shot == Shot.barricade;
        for (var i = 0; i < 7; i++)
        {
            var enemy = _enemies.createEnemyReturn(Kinds[i % Kinds.Length], 0);
            enemy.healthSystem.hpMAX *= 20f;
            enemy.healthSystem.actualHP = enemy.healthSystem.hpMAX;
            // The barricade's crowd comes from behind it; the others stand bunched in the middle of the road.
            ShotCrowd.placeAlong(enemy, barricade ? 0.27f + 0.012f * i : 0.3f + 0.012f * i);
            if (!barricade) enemy.singleEnemy.speed = 0.15f;
            _crowd.Add(enemy);
        }
        if (barricade) placeBarricade();
        if (shot == Shot.aiming) aim();
        if (shot == Shot.refused) aimOffRoad();
        focus(_barricadeAt ?? crowdMiddle());
    }

    // Zoomed in as far as the player may, over the crowd, so the skill reads at a small window size.
    private void focus(Vector3 at)
    {
        var zoom = Scene.FindComponent<ZoomController>();
        if (zoom?.mainCamera is not { } camera) return;
        camera.OrthographicSize = zoom.maxZoom + 2f;
        camera.Position = new Vector2(at.X, at.Y);
        zoom.checkPositionCamera();
    }

    private Vector3 crowdMiddle() => _crowd[_crowd.Count / 2].Transform.Position + new Vector3(0f, 1.5f, 0f);

    private void aim()
    {
        var bar = _spells!;
        // The barricade was used a while ago: its overlay shows the recharge.
        bar.actualSpells[1].countdown = true;
        bar.actualSpells[1].timer = bar.actualSpells[1].delay * 0.4f;
        bar.actualSpells[0].useSkill();
        var at = crowdMiddle();
        bar.aimMarker?.pin(new Vector2(at.X, at.Y));
    }

    // The barricade aimed at the grass beside the road: its outline and ring turn red.
    private void aimOffRoad()
    {
        var bar = _spells!;
        bar.actualSpells[1].useSkill();
        var at = crowdMiddle() + new Vector3(14f, 4f, 0f);
        bar.aimMarker?.pin(new Vector2(at.X, at.Y));
    }

    private void castTnt()
    {
        var spell = _spells!.actualSpells[0];
        spell.setMouseClick(crowdMiddle());
        spell.actualSetupTemplate?.Invoke();
    }

    private void placeBarricade()
    {
        var spell = _spells!.actualSpells[1];
        var probe = _enemies!.createEnemyReturn(TypPotwora.lv1, 0);
        ShotCrowd.placeAlong(probe, 0.36f);
        _barricadeAt = probe.Transform.Position;
        spell.setMouseClick(probe.Transform.Position);
        probe.DeleteEnemy();
        spell.actualSetupTemplate?.Invoke();
    }
}
