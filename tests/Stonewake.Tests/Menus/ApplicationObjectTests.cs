using Stonewake.Content;
using Stonewake.Game;

namespace Stonewake.Tests;

public sealed class ApplicationObjectTests : WorldTest
{
    public ApplicationObjectTests() => World.RegisterScene("scene", () => [ApplicationObject.Build()]);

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
    public void OptionsAreReadOnceAndOutliveAReload()
    {
        Preferences.SetInt(SettingKey.LowQuality, 2);
        Preferences.SetInt(SettingKey.Guide, 0);
        TopSingleTone first = Load();
        Assert.True(first is { m_bLowQuality: true, m_bGuidePlay: false, m_bBgmSoundPlay: true, m_bButtonHide: false });
        Assert.Equal((1, 0), (Preferences.GetInt(SettingKey.BgmSound, -1), Preferences.GetInt(SettingKey.XBoxOne, -1)));

        first.m_bGuidePlay = true;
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
        check.SetResult(PushStatus.Available);
        Frames(1);

        List<string> lines = [];
        void Hear(LogLevel level, string line) => lines.Add(line);
        Log.Written += Hear;
        PushMessaging.DeliverToken("secret");
        PushMessaging.Deliver(new PushMessage("keeper", new PushNotification("Dusk", "Come back")));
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
