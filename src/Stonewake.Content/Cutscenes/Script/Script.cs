namespace Stonewake.Content;

/// <summary>What the game uses a scene for, which decides the component that it carries.</summary>
public enum SceneKind { Opening, Intro, Fatality, Ending, Story, Warning, LastNight, Credits }

/// <summary>A file of content/scenes: who takes part, and shot by shot what they do and how it is seen.</summary>
public sealed record Script
{
    public const string Folder = "scenes";

    public required SceneKind Kind { get; init; }

    public Reference? Music { get; init; }

    public OrderedDictionary<string, Role> Cast { get; init; } = [];

    public required List<Shot> Shots { get; init; }

    /// <summary>For an intro: opens out of focus, and finds the first shot's subject at this time.</summary>
    public float? PullsFocus { get; init; }

    public float Length => Shots.Sum(shot => shot.Seconds);

    /// <summary>Each shot with the time at which it begins.</summary>
    public IEnumerable<(Shot Shot, float Start)> Timed =>
        Shots.Select((shot, index) => (shot, Shots.Take(index).Sum(before => before.Seconds)));

    /// <summary>Every direction with its time in the scene, and the end of its shot.</summary>
    public IEnumerable<(Direction Direction, float Time, float ShotEnd)> Directions =>
        from timed in Timed
        from direction in timed.Shot.Do
        orderby timed.Start + direction.At
        select (direction, timed.Start + direction.At, timed.Start + timed.Shot.Seconds);

    public IEnumerable<(Direction Direction, float Time)> PartOf(string role) =>
        from due in Directions where due.Direction.Who?.Name == role select (due.Direction, due.Time);
}

public sealed record Shot
{
    public required float Seconds { get; init; }

    public required Framing Camera { get; init; }

    public List<Direction> Do { get; init; } = [];

    /// <summary>A string id, shown under the picture.</summary>
    public int? Caption { get; init; }

    /// <summary>A string id, shown large: a boss's name.</summary>
    public int? Title { get; init; }

    /// <summary>From content/scenes/company/skies.yaml; it holds until another shot changes it.</summary>
    public Reference? Sky { get; init; }

    /// <summary>Whether the obelisk stands in this shot.</summary>
    public bool Obelisk { get; init; } = true;

    /// <summary>A colour that the shot opens from.</summary>
    public Colour? FadeIn { get; init; }

    public Colour? FadeOut { get; init; }
}
