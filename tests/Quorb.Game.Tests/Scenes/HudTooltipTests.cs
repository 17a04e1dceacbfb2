/*
 * Hovers over the battle buttons with a simulated pointer and reads which tooltip the scene's
 * MenuTooltip is showing. Each case goes through English, Polish and then no button at all, in one
 * running battle.
 */
using Quorb.Engine;
using Quorb.Game.Tests.TestSupport;

namespace Quorb.Game.Tests.Scenes;

/// <summary>The battle bar's round buttons and the wave-call button say what they do and which key does it.</summary>
public sealed class HudTooltipTests : IDisposable
{
    private readonly LevelBattle _b = new(LevelFixtures.Level(new[] { LevelFixtures.Wave(("lv1", 0, 0f)) }));

    public void Dispose() => _b.Dispose();

    /// <summary>
    /// Returns null when no tooltip is shown. Two frames pass between moving the pointer and
    /// reading the result.
    /// </summary>
    private TooltipText? Hover(GameObject element)
    {
        _b.Host.Input.MovePointer(element.GetComponent<RectTransform>()!.ScreenRect.Center);
        _b.Run(2);
        return _b.World.ActiveScene.FindComponent<MenuTooltip>()!.shown;
    }

    [Theory]
    [InlineData("waveButton", "Next wave", "Space", "Następna fala")]
    [InlineData("speedButton", "Speed", "F", "Prędkość")]
    [InlineData("pauseButton", "Pause", "Esc", "Pauza")]
    public void Hovering_a_battle_button_shows_its_tooltip_in_the_chosen_language(string button, string english, string key, string polish)
    {
        _b.RunSeconds(2f); // the loading doors open
        // The wave button may not be found under the given name, so it is then reached through its
        // WaveButton component.
        var element = _b.World.Find(button) ?? _b.World.ActiveScene.FindComponent<WaveButton>()!.buttonWave!.GameObject;
        var tip = Hover(element);
        Assert.NotNull(tip);
        Assert.Equal(english, tip.text);
        Assert.Equal(key, tip.key);

        // The language changes while the battle runs, so tooltip text must not stay fixed from
        // when the scene was built.
        LanguageManager.dajInstancja(_b.World)!.setActualLanguage(Languages.Polish);
        _b.Run(2);
        Assert.Equal(polish, Hover(element)!.text);

        // A point away from the tested buttons, where the tooltip must disappear.
        _b.Host.Input.MovePointer(new System.Numerics.Vector2(960f, 540f));
        _b.Run(2);
        Assert.Null(_b.World.ActiveScene.FindComponent<MenuTooltip>()!.shown);
    }
}
