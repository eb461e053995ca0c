namespace Stonewake.Content;

/// <summary>What lies behind the title: the keeper before the obelisk, the hollow at the edge of its light.</summary>
public static class TitleSet
{
    private const float DriftSeconds = 26;

    /// <summary>From here the moon hangs beside the obelisk, and the left is free for the words.</summary>
    private static readonly Vector3 Near = new(3.1f, 1.3f, -13.6f), Far = new(2.7f, 1, -14.8f);

    private static readonly Vector3 Aim = new(-5, 3.7f, 0);

    private static readonly Vector3[] Watchers = [new(-17, 0, 7), new(-12.5f, 0, 13), new(-22, 0, 3), new(2.5f, 0, 19)];

    public static SceneObject Build()
    {
        var set = new SceneObject("Title set");
        set.AddChild("Title camera").Add(MenuScreens.NewCamera());
        Timeline drift = new Timeline("Drift", DriftSeconds) { AfterEnd = AfterEnd.PingPong }
            .Film("Title camera", Route.Eased((0, Far), (DriftSeconds, Near)), Aim);
        set.Add(new TimelinePlayer(drift) { PlaysOnEnable = true, UsesRealTime = true });

        set.Add(new Cast(() =>
        [
            Mannequin.Player().Idling("stand-vigil", new Vector3(-0.1f, 0, -6.4f), yaw: 190),
            .. Watchers.Select((place, i) => new Mannequin(i % 2 == 0 ? "001_Zombie" : "002_Zombie_Sickle", "shambling")
                .Idling("stand", place, (-place).Yaw, headStart: i * 0.7f)),
        ]));
        return set;
    }
}
