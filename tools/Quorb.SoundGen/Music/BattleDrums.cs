/*
 * Writes the drum notes of the battle piece. The constructor registers six parts on the
 * arrangement, and each call to Bar then adds one bar's notes to them, so the caller picks the
 * groove and calls it once per bar. Crashes and fills depend on fixed bar numbers, which must
 * match the section layout of the piece.
 */
using Quorb.SoundGen.Music.Instruments;

namespace Quorb.SoundGen.Music;

/// <summary>The battle track's drum kit and its grooves, one bar at a time.</summary>
public sealed class BattleDrums
{
    /// <summary>A groove: a rock beat, four on the floor with off-beat open hats, or a syncopated kick over sixteenth hats.</summary>
    public enum Style { Rock, FourOnFloor, Driving }

    private readonly Arrangement _piece;
    private readonly Part _kick;
    private readonly Part _snare;
    private readonly Part _hat;
    private readonly Part _openHat;
    private readonly Part _crash;
    private readonly Part _toms;

    public BattleDrums(Arrangement piece)
    {
        _piece = piece;
        _kick = piece.Add("kick", new Kick(low: 47, tau: 0.12, click: 0.5), 0.35, 0.05);
        _snare = piece.Add("snare", new Snare(tau: 0.1, tone: 185), 0.35, 0.25);
        _hat = piece.Add("hat", new HiHat(tau: 0.025, cutoff: 7500), 0.35, 0.1);
        _openHat = piece.Add("openHat", new HiHat(tau: 0.14, cutoff: 6500), 0.25, 0.15);
        _crash = piece.Add("crash", new Crash(tau: 0.8), 0.25, 0.3);
        _toms = piece.Add("toms", new Tom(tau: 0.18, slap: 0.5), 0.35, 0.25);
    }

    public void Bar(int bar, Style style)
    {
        // All positions below are in beats from the start of the piece and assume four beats to a
        // bar.
        double s = _piece.Bar(bar);
        // Crashes fall on bars 0, 4, 12, 20, 28 and 36, with the opening one softer.
        if (bar % 8 == 4 || bar == 0) _crash.Note(s, 1, 0, bar == 0 ? 0.7 : 1);
        // These bars come just before bars 20 and 28 and before the loop restarts.
        bool fill = bar == 39 || bar == 19 || bar == 27;
        switch (style)
        {
            case Style.FourOnFloor:
                for (int beat = 0; beat < 4; beat++) _kick.Note(s + beat, 0.2, 0);
                for (int beat = 0; beat < 4; beat++) _openHat.Note(s + beat + 0.5, 0.2, 0, 0.8);
                break;
            case Style.Driving:
                // Kicks on whole beats, 0 and 2, are full strength; the others are softer.
                foreach (double beat in new[] { 0, 0.75, 1.5, 2, 2.5 }) _kick.Note(s + beat, 0.2, 0, beat % 1 == 0 ? 1 : 0.8);
                for (int step = 0; step < 16; step++) _hat.Note(s + step * 0.25, 0.1, 0, step % 4 == 0 ? 1 : step % 2 == 0 ? 0.7 : 0.45);
                break;
            default:
                foreach (double beat in new[] { 0, 2, 2.5 }) _kick.Note(s + beat, 0.2, 0);
                // The last eighth is skipped because the open hat takes that place at beat 3.5.
                for (int step = 0; step < 8; step++)
                    if (step != 7) _hat.Note(s + step * 0.5, 0.1, 0, step % 2 == 0 ? 1 : 0.6);
                _openHat.Note(s + 3.5, 0.3, 0, 0.8);
                break;
        }
        _snare.Note(s + 1, 0.2, 0);
        // A fill replaces the backbeat on beat 3, while kick and hats carry on underneath.
        if (fill) Fill(s);
        else _snare.Note(s + 3, 0.2, 0);
    }

    /// <summary>Last two beats: snare sixteenths rising into toms falling, so the next bar lands hard.</summary>
    private void Fill(double s)
    {
        // Velocity climbs 0.5, 0.62, 0.74, 0.86 before the toms take over on beat 3.
        for (int step = 0; step < 4; step++) _snare.Note(s + 2 + step * 0.25, 0.1, 0, 0.5 + 0.12 * step);
        double[] toms = [57, 52, 47, 43];
        for (int step = 0; step < 4; step++) _toms.Note(s + 3 + step * 0.25, 0.2, toms[step], 0.8 + 0.05 * step);
    }
}
