/*
 * Lists four states, with Search as the default zero value.
 */
namespace Quorb.Game;

public enum StatusBoomer { Search = 0, Aim = 1, Attack = 2, Walk = 3 }
