using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>What the tours of the menus share.</summary>
public static class MenuTour
{
    /// <summary>A journey of one zombie a night, for when only what lies between the nights matters.</summary>
    public static IReadOnlyList<StageEntry> ShortNights { get; } =
        [.. Enumerable.Range(1, 77).Select(night => new StageEntry(night, 1, "001_Zombie"))];

    /// <summary>A game that keeps the language which the tour was begun in.</summary>
    public static PreparedGame InLanguage(Action? prepare = null)
    {
        int language = Preferences.GetInt(SettingKey.LanguageType);
        return new PreparedGame
        {
            Prepare = () =>
            {
                Preferences.SetInt(SettingKey.LanguageType, language);
                prepare?.Invoke();
            },
        };
    }
}
