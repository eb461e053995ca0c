using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>Every screen can be read in every language and every shape of window.</summary>
public sealed class ScreenCheck : ICheck
{
    public void Run(Report report) =>
        report.Figure("screens", Translation.Languages.Sum(language => ScreenTours.Walk((int)language, report).Count()));
}
