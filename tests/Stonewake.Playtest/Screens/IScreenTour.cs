namespace Stonewake.Playtest;

/// <summary>
/// A walk through some of the game's screens, for their pictures and for the check of their texts. It starts in an
/// empty world with the content installed and the language chosen.
/// </summary>
public interface IScreenTour
{
    /// <summary>The name of a screen that is checked, but too like another to be worth a picture.</summary>
    const string Unpictured = "variant";

    /// <summary>Brings up one screen after another, and yields its name while it shows.</summary>
    IEnumerable<string> Walk();
}
