namespace Quorb.Game;

/// <summary>The record of a language change: the language every text table switches to.</summary>
public sealed class LanguageEevent(Languages newLanguage) : GameEventArgs
{
    public Languages newLanguage { get; } = newLanguage;
}
