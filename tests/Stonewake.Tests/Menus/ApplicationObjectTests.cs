/*
 * Starts the scene that holds the application object and checks what it does on the way up: choose
 * a language, read or store the options, and listen for push messages. Each test sets its
 * preferences, system language or push probe first and then calls Load, since these are read
 * during the start. Some tests load twice to see what outlives a scene.
 */
using Stonewake.Content;
using Stonewake.Game;

namespace Stonewake.Tests;

public sealed class ApplicationObjectTests : WorldTest
{
    /// <summary>
    /// Runs before each test, as xUnit makes a new instance for every one, and gives Load its scene
    /// 0.
    /// </summary>
    public ApplicationObjectTests() => World.RegisterScene("scene", () => [ApplicationObject.Build()]);

    /// <summary>
    /// The script or region tells the two kinds of Chinese apart, and zh alone gives 3. The tag
    /// kok-IN must not pass for ko by its first letters; like an empty tag it falls back to 1.
    /// </summary>
    [Theory]
    [InlineData("ko-KR", 0)]
    [InlineData("zh", 3)]
    [InlineData("zh-Hans-HK", 3)]
    [InlineData("zh-TW", 4)]
    [InlineData("pt-BR", 8)]
    [InlineData("kok-IN", 1)]
    [InlineData("", 1)]
    public void TheFirstStartTakesTheSystemLanguage(string tag, int expected)
    {
        Application.SystemLanguage = tag;
        Load();
        Assert.Equal(expected, (int)Translation.s_Instance!.m_LocalizationType);
        Assert.Equal(expected, Preferences.GetInt(SettingKey.LanguageType, -1));
    }

    [Fact]
    public void AFirstStartStoresEveryOptionWithItsDefaultInOrder()
    {
        Application.SystemLanguage = "de-AT";
        Load();
        (string, int)[] firstNine =
        [
            ("ActionLevel", 1), ("BgmSound", 1), ("EnvSound", 1), ("Guide", 1), ("Auto", 1),
            ("RightJoystick", 0), ("ButtonHide", 0), ("LowQuality", 0), ("XBoxOne", 0),
        ];
        (string, int)[] stored = [.. Preferences.Keys.Select(key => (key, Preferences.GetInt(key, -1)))];
        // The nine written out here pin order and defaults independently of Setting.All, which the
        // next line uses for the whole list.
        Assert.Equal(firstNine, stored.Take(firstNine.Length));
        Assert.Equal(Setting.All.Select(each => (each.Key, each.IsOnAtFirst ? 1 : 0)).Append(("LanguageType", 5)), stored);
    }

    [Fact]
    public void OptionsAreReadOnceAndOutliveAReload()
    {
        // A stored 2 must read as on, so any check for exactly 1 would fail here.
        Preferences.SetInt(Setting.LowQuality.Key, 2);
        Preferences.SetInt(Setting.Guide.Key, 0);
        TopSingleTone first = Load();
        Assert.True(first is { m_bLowQuality: true, m_bGuidePlay: false, m_bBgmSoundPlay: true, m_bButtonHide: false });
        Assert.Equal((1, 0), (Preferences.GetInt(Setting.BgmSound.Key, -1), Preferences.GetInt(Setting.XBoxOne.Key, -1)));

        first.m_bGuidePlay = true;
        // The second load builds the scene again, yet the first object must remain, with its
        // changed option and as the only root.
        Assert.Same(first, Load());
        Assert.True(first.m_bGuidePlay);
        Assert.Same(first.Owner, Assert.Single(World.Roots));
    }

    [Fact]
    public void PushMessagesAreLoggedButTheTokenIsNot()
    {
        var check = new TaskCompletionSource<PushStatus>();
        PushMessaging.Probe = () => check.Task;
        TopSingleTone.isDevelopMode = true;
        Load();
        // The check finishes only after the start, and a frame passes before the log is heard, so
        // the four lines counted below come from the two deliveries.
        check.SetResult(PushStatus.Available);
        Frames(1);

        List<string> lines = [];
        void Hear(LogLevel level, string line) => lines.Add(line);
        Log.Written += Hear;
        PushMessaging.DeliverToken("secret");
        PushMessaging.Deliver(new PushMessage("keeper", new PushNotification("Dusk", "Come back")));
        // The event is static, so the handler is taken off before an assertion can end the test.
        Log.Written -= Hear;

        Assert.Equal(4, lines.Count);
        Assert.DoesNotContain(lines, line => line.Contains("secret"));
    }

    private static TopSingleTone Load()
    {
        World.LoadScene(0);
        Frames(2);
        return TopSingleTone.s_Instance!;
    }
}
