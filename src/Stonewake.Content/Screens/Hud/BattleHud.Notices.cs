using Stonewake.Game;

namespace Stonewake.Content;

// Hints, banners and the death screen.
public static partial class BattleHud
{
    private const int HintRows = 3;
    private const int LostStrength = 1093;
    private const float SkipNoteSeconds = 2.5f;

    /// <summary>The name of the note that answers a pause on the death screen.</summary>
    public const string SkipNote = "Skip note";
    private const float HintIcon = 36;
    private const float NoticeFadeIn = 0.2f, NoticeFadeOut = 0.4f;

    private static readonly Vector2 HintSize = new(304, 48);

    private static void AddMessages(BattleMgr battle, SceneObject parent)
    {
        // Low and slim, below the keeper's feet and above a boss's name.
        SceneObject ribbon = parent.Image(Art.Ribbon, At.Bottom(0, 100, 820, 34)).Owner;
        UiText message = ribbon.Text("", TextStyle.Body.Outlined, At.Fill(80, 80, 3, 3));
        battle.mainGuideMgr = Timed(ribbon, new MainGuideMgr { guideText = message }, MainGuideMgr.Seconds);

        TextStyle kneeling = (TextStyle.Heading with { Colour = Palette.PaleGold, Size = 20 }).Outlined;
        battle.restartText = parent.Text("", kneeling, At.Bottom(0, 400, 700, 52));
        battle.restartText.Owner.Entering().Hidden();

        // The rules place the hints from a corner that lies off the screen, to clear the magic buttons.
        SceneObject hints = parent.Group("Hint corner", At.UpperRight(-226, -92, 0, 0))
            .Group("Hints", At.UpperRight(300, 180, HintSize.X, 180));
        hints.Add(new GridLayout { CellSize = HintSize, Spacing = new Vector2(4) });
        GuideInfo[] rows = [.. Enumerable.Range(0, HintRows).Select(_ => HintRow(hints))];
        battle.guidePopup = Timed(hints, new GuidePopup { guideInfo = rows }, GuidePopup.Seconds);
    }

    private static GuideInfo HintRow(SceneObject hints)
    {
        SceneObject row = hints.Image(HudArt.HintPlate, At.Fill()).Owner;
        var info = row.Add(new GuideInfo
        {
            img1 = row.Image(null, At.Centre(HintIcon, HintIcon)),
            img2 = row.Image(null, At.Centre(HintIcon, HintIcon)),
            img3 = row.Image(null, At.Centre(HintIcon, HintIcon)),
            msg = row.Text("", TextStyle.Body.Sized(15), At.Fill(), Alignment.Left),
        });
        row.Add(new HintRowLook(info));
        return info;
    }

    private static string NightButton => Translation.GetStr(LabelTexts.NextNight);

    private static StageStartPopup NightBanner(SceneObject canvas)
    {
        SceneObject banner = canvas.Image(Art.Ribbon, At.Centre(0, 130, 1100, 136)).Owner;
        banner.Picture(Art.Crest, At.Top(0, -36, 240, 72));
        var popup = new StageStartPopup
        {
            mainText = banner.Text("", TextStyle.Banner.Sized(52), At.Centre(0, -2, 760, 64)),
            subText = banner.Text("", TextStyle.Note with { Colour = Palette.Gold }, At.Bottom(0, 8, 600, 24)),
        };
        return Timed(banner, popup, StageStartPopup.Seconds);
    }

    /// <summary>Adds a notice that starts hidden, and fades in and out at the two ends of its time.</summary>
    private static T Timed<T>(SceneObject owner, T notice, float seconds) where T : TimedNotice
    {
        FadeGroup look = owner.Hidden().Fading();
        owner.EachFrame(() =>
            look.Opacity = MathF.Min((seconds - notice.fActTime) / NoticeFadeIn, notice.fActTime / NoticeFadeOut));
        return owner.Add(notice);
    }

    private static void AddDeathScreen(BattleMgr battle, SceneObject canvas)
    {
        SceneObject gloom = canvas.Image(Art.Vignette, At.Fill(), Colour.Black).Owner.Hidden();
        battle.dieBg = gloom.Add(new Entrance(Vector2.Zero, seconds: 2.5f)).Owner.Fading();

        // Its large picture is not painted until somebody dies.
        battle.dieImg = canvas.Image(null, At.Centre(0, 40, 1280, 300));
        battle.dieImg.Owner.Hidden().EachFrame(() => battle.dieImg.Sprite = HudArt.DeathBanner);
        battle.dieMsg = canvas.Text("", TextStyle.Banner.Sized(42), At.Centre(0, -12, 900, 76));

        // The slot resumes from its record, which keeps no stat levels or soul energy through a night.
        UiText loss = canvas.Text(LostStrength, TextStyle.Body.Sized(20).Outlined, At.Centre(0, -78, 860, 56));
        canvas.EachFrame(() =>
        {
            loss.Owner.Active = battle.dieImg.Owner.Active && battle.IsStrengthUnsaved;
            loss.Opacity = battle.dieImg.Opacity;
        });
        AddSkipNote(battle, canvas);
    }

    /// <summary>
    /// Pause does nothing while the keeper lies dead, so a press of it is answered with why, and with where she
    /// wakes: in the first night that night begins again, and after it the hub comes first.
    /// </summary>
    private static void AddSkipNote(BattleMgr battle, SceneObject canvas)
    {
        UiText note = canvas.Text("", TextStyle.Body.Sized(18).Outlined, At.Bottom(0, 120, 900, 30));
        note.Owner.Name = SkipNote;
        note.Owner.Active = false;
        float left = 0;
        canvas.EachFrame(() =>
        {
            bool isDying = battle.dieBg.Owner.Active && battle.playerObj.IsDead();
            if (isDying && (Input.Pressed(Control.Escape) || Input.Pressed(Control.PadStart)))
            {
                left = SkipNoteSeconds;
                if (battle.WakesInHub) note.Say(() => Translation.Format(BattleTexts.DeathLeadsToHub, NightButton));
                else note.Say(BattleTexts.DeathCannotBeSkipped);
            }

            left = isDying ? MathF.Max(left - Time.RealDelta, 0) : 0;
            note.Owner.Active = left > 0;
            note.Opacity = MathF.Min(left / NoticeFadeOut, 1);
        });
    }
}
