/*
 * In normalCheck, Search runs the countdown; Aim and Attack park it.
 */
namespace Quorb.Game;

public enum StatusWizard { Search = 0, Aim = 1, Attack = 2 }
