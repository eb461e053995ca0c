using System.Globalization;

namespace Stonewake.Playtest;

/// <summary>
/// One picture that the window has handed to the display: when, by the monotonic clock that all processes share, and
/// what it showed.
/// </summary>
/// <param name="Crowd">Monsters near the keeper and in the camera's view.</param>
/// <param name="Swinging">Whether the keeper is in, or entering, an attack.</param>
public sealed record ShownPicture(long Ticks, int Crowd, bool Paused, QualityLevel Quality, bool Swinging)
{
    private const string Mark = "shown";

    public override string ToString() =>
        string.Join(' ', Mark, Ticks, Crowd, Paused ? 1 : 0, Quality, Swinging ? 1 : 0);

    public static ShownPicture? Parse(string line)
    {
        string[] words = line.Split(' ');
        if (words is not [Mark, _, _, _, _, _]) return null;

        return new ShownPicture(
            long.Parse(words[1], CultureInfo.InvariantCulture),
            int.Parse(words[2], CultureInfo.InvariantCulture),
            words[3] == "1",
            Enum.Parse<QualityLevel>(words[4]),
            words[5] == "1");
    }
}
