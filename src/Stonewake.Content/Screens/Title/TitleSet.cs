namespace Stonewake.Content;

/// <summary>What lies behind the title: the keeper before the obelisk, and the hollow at the edge of its light.</summary>
public static class TitleSet
{
    private const float DriftSeconds = 48;

    private static readonly Vector3[] Watchers = [new(-13, 0, 17), new(-8, 0, 21), new(-18, 0, 14), new(6, 0, 19)];

    public static SceneObject Build()
    {
        var set = new SceneObject("Title set");
        set.AddChild("Title camera").Add(MenuScreens.NewCamera());
        Timeline drift = new Timeline("Drift", DriftSeconds) { AfterEnd = AfterEnd.Loop }.Film(
            "Title camera",
            Route.Eased((0, new(-3.2f, 1.1f, -14.5f)), (DriftSeconds / 2, new(-1.2f, 1.5f, -13.5f)), (DriftSeconds, new(-3.2f, 1.1f, -14.5f))),
            new Vector3(-4.6f, 3.9f, 0));
        set.Add(new TimelinePlayer(drift) { PlaysOnEnable = true, UsesRealTime = true });

        set.Add(new Cast(() =>
        [
            Mannequin.Keeper().Idling("stand", new Vector3(0.9f, 0, -6), yaw: 235),
            .. Watchers.Select((place, i) => new Mannequin(i % 2 == 0 ? "001_Zombie" : "002_Zombie_Sickle", "shambling")
                .Idling("stand", place, (-place).Yaw, headStart: i * 0.7f)),
        ]));
        return set;
    }
}
