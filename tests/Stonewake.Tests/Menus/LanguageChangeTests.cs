/*
 * Puts English words on the screen, switches to Japanese through the real settings page, and looks
 * for English left behind. ChooseJapanese does the switch. EnglishShowing then searches the
 * visible canvases for pieces of the English texts that no Japanese text contains. Hidden and
 * overwritten texts are checked one by one, since that search leaves them out or doesn't know
 * their words.
 */
using System.Text.RegularExpressions;
using Stonewake.Game;

namespace Stonewake.Tests;

/// <summary>A change of language on the settings page reaches every text that shows, those behind the page too.</summary>
public sealed partial class LanguageChangeTests : MenuTest
{
    [Fact]
    public void TheHintsAndBannersOfANightFollowAChangeToJapaneseAtOnce()
    {
        Game().Play();
        Battle.stageStartPopup.SetStateStart(1);
        Battle.guidePopup.SetConditionGuide(Hint.Look);
        Battle.SetMainGuide(Banner.Drain);

        ChooseJapanese();
        Assert.Empty(EnglishShowing());
        // An empty search alone would also pass if the hint had vanished, so its Japanese words
        // are checked as well.
        Assert.Equal(Translation.GetStr(164), Battle.guidePopup.guideInfo[1].msg.Text);
    }

    [Fact]
    public void TheHubFollowsAChangeToJapaneseAtOnce()
    {
        (Game() with { Night = 5, Grudge = 4000 }).Resume();
        Hub.ClickStatDesc(0);

        ChooseJapanese();
        Assert.Empty(EnglishShowing());
        Assert.Equal(Translation.Format(42, 5), Hub.startText.Text);
    }

    [Fact]
    public void AFilledTextThatIsHiddenCatchesUpWhenShownAndLetsGoOfWordsWrittenOverIt()
    {
        Game().Play();
        UiText hint = Battle.guidePopup.guideInfo[0].msg, banner = Battle.mainGuideMgr.guideText;
        Battle.guidePopup.SetConditionGuide(Hint.Look);
        hint.Owner.Active = false;
        banner.Say(163);
        // Words set directly take the place of text 163, so the change of language must leave them
        // alone.
        banner.Text = "typed";

        ChooseJapanese();
        Assert.Equal("typed", banner.Text);
        // The hint was inactive during the change; becoming active again must be enough to bring
        // it up to date.
        hint.Owner.Active = true;
        Assert.Equal(Translation.GetStr(163), hint.Text);
    }

    private static void ChooseJapanese()
    {
        PressEscape();
        Click("Settings");
        Seconds(0.3f);
        SceneObject steps = Battle.optionPopup.settingMgr.Owner.Find("Steps")!;
        // Picks the second widget under Steps by its position; the check below confirms that it
        // led to Japanese.
        Click(steps.GetAllInChildren<Widget>()[1]);
        Assert.Equal(eLocalizationType.JAPANESE_2, Translation.s_Instance!.m_LocalizationType);
    }

    /// <summary>Every text on a canvas that shows, covered or not, that holds words found only in English.</summary>
    private static IEnumerable<string> EnglishShowing()
    {
        TranslationInfo[] texts = [.. Translation.s_Instance!.translationData!.m_dicStrData.Values];
        string[] japanese = [.. texts.Select(text => text.In(eLocalizationType.JAPANESE_2))];
        // Cuts the English texts at their placeholders, because the screen shows those filled in.
        // "Attack {0}/{1}" would give "Attack" and "/", and the slash is dropped for having fewer
        // than four letters. Pieces that also occur in a Japanese text prove nothing and are
        // dropped too.
        string[] english =
        [
            .. texts.SelectMany(text => Placeholder().Split(text.In(eLocalizationType.ENGLISH_1)))
                .Select(piece => piece.Trim())
                .Where(piece => piece.Count(char.IsAsciiLetter) >= 4 && !japanese.Any(text => text.Contains(piece)))
                .Distinct(),
        ];

        return from canvas in Canvas.Showing
               from text in canvas.Owner.GetAllInChildren<UiText>()
               where text.Enabled && text.Owner.IsShowing
               from piece in english
               where text.Text.Contains(piece, StringComparison.Ordinal)
               select $"\"{text.Text}\" in {text.Owner.Parent?.Name}/{text.Owner.Name} still says \"{piece}\"";
    }

    /// <summary>
    /// Line breaks cut a text as well, so each of its lines is searched for separately.
    /// </summary>
    [GeneratedRegex(@"\{[^{}]*\}|\n")]
    private static partial Regex Placeholder();
}
