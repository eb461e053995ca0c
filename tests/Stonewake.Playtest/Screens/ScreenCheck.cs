using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>Every screen can be read in every language and every shape of window.</summary>
public sealed class ScreenCheck : ICheck
{
    public void Run(Report report)
    {
        int screens = 0;
        foreach (eLocalizationType language in Translation.Languages)
        {
            foreach (string _ in ScreenTours.Walk((int)language, report))
            {
                // Staging the pictures once finds the figures, moves and effects that they name wrongly.
                if (language == eLocalizationType.ENGLISH_1) Snapshot.FillOrders();
                screens++;
            }
        }

        report.Figure("screens", screens);
    }
}
