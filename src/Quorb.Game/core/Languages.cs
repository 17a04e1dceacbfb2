/*
 * Gives each interface language a fixed number, from 0 to 10.
 */
namespace Quorb.Game;

/// <summary>The interface languages.</summary>
public enum Languages
{
    English = 0, Deutch = 1, Chinese = 2, Russian = 3, Polish = 4, France = 5, Spanish = 6, Portugal = 7,
    Turkish = 8, Ukrainien = 9, Japanien = 10,
}
