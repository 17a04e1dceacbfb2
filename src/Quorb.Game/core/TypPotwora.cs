/*
 * Identifies a zombie's kind, by which Enemy looks up the behaviour row that wires its routines
 * and death sound.
 */
namespace Quorb.Game;

/// <summary>The 25 zombie kinds.</summary>
public enum TypPotwora
{
    lv1 = 0, lv2 = 1, lv3 = 2, lv4 = 3, lv5 = 4, lv6 = 5, lv7 = 6, lv8 = 7, lv9 = 8, lv10 = 9,
    lv11 = 10, lv12 = 11, lv13 = 12, lv14 = 13, lv15 = 14, lv16 = 15, lv17 = 16, lv18 = 17, lv19 = 18,
    lv20v1 = 19, lv20v2 = 20, lv20v3 = 21, boss1 = 22, boss2 = 23, boss3 = 24,
}
