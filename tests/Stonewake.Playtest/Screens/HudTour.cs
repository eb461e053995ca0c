using Stonewake.Content;
using Stonewake.Game;

namespace Stonewake.Playtest;

/// <summary>All that can lie over a fight: banners, gauges, hints, tutorial pages and the death screen.</summary>
public sealed class HudTour : IScreenTour
{
    private const int LongestRun = 1000;

    private static readonly int[] Weapons = [0, 100, 200, 300];
    private static readonly int[] KneelingTexts =
    [
        PlayerTexts.CursedRecovery, PlayerTexts.Recovery, PlayerTexts.EmptyRecovery, PlayerTexts.Cure,
        PlayerTexts.Restore,
    ];

    private static readonly Vector3[] Ambush = [new(1.2f, 0, 2.6f), new(-3, 0, 6), new(14, 0, -3)];

    /// <summary>Where the ambush stands next, by bearing from the camera's view, so that its arrows go all round.</summary>
    private static readonly float[][] AllRound = [[200, 150, 100], [225, 125, 265], [180, 245, 70]];

    private static PlayerObj Player => Battle.playerObj;

    public IEnumerable<string> Walk() =>
        Fight().Concat(Notices()).Concat(NightEnd()).Concat(Pages()).Concat(Death());

    private static IEnumerable<string> Fight()
    {
        StageEntry[] table = [.. Ambush.Select(_ => new StageEntry(1, 1, "001_Zombie")), new(2, 1, "001_Zombie")];
        (MenuTour.InLanguage() with { Grudge = 12840, Table = table }).Play();
        Battle.gameData.iDieCount = LongestRun;
        Battle.stageStartPopup.SetStateStart(Battle.iLastStage);
        yield return "night-banner";

        RunUntil(() => !Battle.stageStartPopup.Owner.Active);
        Battle.bInvincibility = true;
        Player.Owner.SetLocalPose(new Vector3(-4, 0, -12), Quaternion.Identity);
        RunUntil(() => Battle.cameraMove.Position.Flat.DistanceTo(Player.Position) < 0.1f);
        foreach (var (monster, offset) in Battle.monsterList.Zip(Ambush))
        {
            monster.Owner.SetLocalPose(Player.Position + offset, Rotations.Looking(-offset));
        }

        yield return "hud-pointer";

        InputFeed.Tap(Control.W);
        RunUntil(() => Mouse.IsCaptured);
        Player.AttackButton();
        Wound();
        Battle.monsterList[0].myHud!.SetPoint(0.6f);
        Battle.monsterList[0].myHud!.AddDamageText("128", Colour.Red, 0, 0, 0);
        yield return "hud-keys";

        InputFeed.Tap(Control.PadSelect);
        Battle.monsterList[0].myHud!.AddDamageText("50", HudText.HealingBlue, 0, 0, 0);
        Battle.monsterList[1].myHud!.AddDamageText("200", HudText.ShieldYellow, 0, 0, 0);
        Battle.monsterList[1].myHud!.SetPoint(1.4f);
        (Player.Variable.fSoulEnergy, Player.Position) = (0, Player.Position + Vector3.UnitX * -6);
        Battle.stealList.Add(Battle.monsterList[1]);
        yield return "hud-pad-drained";

        Battle.stealList.Clear();
        InputFeed.Tap(Control.W);
        foreach (string screen in ScreenBlood().Concat(Arrows())) yield return screen;
    }

    /// <summary>The arrows to enemies out of view, on keys and then by pointer, whose buttons are larger.</summary>
    private static IEnumerable<string> Arrows()
    {
        // Standing still, and with no target to turn the camera to them.
        TopSingleTone.s_Instance!.m_bAutoTargeting = false;
        Player.SetLockMonster(null, false);
        Battle.monsterList.ForEach(monster => monster.Enabled = false);

        SceneObject camera = Camera.Main!.Owner;
        foreach (var (index, bearings) in AllRound.Index())
        {
            if (index == AllRound.Length - 1) InputFeed.Tap(Control.V);
            foreach (var (monster, bearing) in Battle.monsterList.Zip(bearings))
            {
                Vector3 away = Rotations.FromYaw(bearing) * camera.Forward.Flat.Normalized;
                monster.Owner.SetLocalPose(camera.Position.Flat + away * 9, Rotations.Looking(-away));
            }

            yield return $"hud-arrows-{index + 1}";
        }
    }

    /// <summary>The splashes round the edge of the picture as a boss falls, at both settings of the blood option.</summary>
    private static IEnumerable<string> ScreenBlood()
    {
        foreach (bool isLow in (bool[])[false, true])
        {
            TopSingleTone.s_Instance!.m_bActionLevel = isLow;
            Battle.cameraMove.ChangeActionLevel();
            Battle.cameraMove.SetScreenBlood(true, 0, 0);
            yield return isLow ? "screen-blood-low" : "screen-blood";
            Battle.cameraMove.SetScreenBlood(false, 0, 0);
        }
    }

    private static void Wound()
    {
        (Player.fHp, Player.fEnergy) = (Player.fMaxHp * 0.6f, Player.fMaxEnergy / 2);
        Battle.TintStaminaGauge(full: false);
        (Player.fTotalBlood, Player.bBurn, Player.fTotalBurnCheckTime) = (60, true, 55);
        (Battle.iMagicSlot1, Battle.iMagicSlot2, Battle.iMagicSkill1, Battle.iMagicSkill3) = (1, 3, 10, 1);
        Battle.playerMagic.InitButton();
    }

    /// <summary>Each hint, with one of the banners and one of the kneeling texts, over a boss's bars.</summary>
    private static IEnumerable<string> Notices()
    {
        Battle.bossList.Add(Battle.monsterList[0]);
        Battle.bossList[0].vnum = CHARTYPE.BOSS_SUNGKNIGHT;
        Battle.bossList[0].barName = MonsterKind.SheetOf(Roster.NameOf(CHARTYPE.BOSS_SUNGKNIGHT)!).Boss!.Name;
        Battle.bossHpObj1.Active = Battle.bossHpObj2.Active = Battle.restartText.Owner.Active = true;
        Battle.monsterList.ForEach(monster => monster.Enabled = false);
        for (int turn = 0; turn < Hint.Count + Weapons.Length; turn++)
        {
            Player.iWeaponIdx = Weapons[turn % Weapons.Length];
            Battle.guidePopup.iVnum = -1;
            Battle.guidePopup.SetConditionGuide(turn < Hint.Count ? turn : Hint.Guard);
            if (turn <= Banner.Life) Battle.SetMainGuide(turn);
            else Battle.mainGuideMgr.SetUpsetGuide(turn % 5);
            Battle.restartText.Text = Translation.GetStr(KneelingTexts[turn % KneelingTexts.Length]);
            yield return $"hint-{turn:00}";
        }

        Player.iWeaponIdx = 0;
    }

    /// <summary>The call back to the obelisk when a night is won, as a hint of two rows shows beside it.</summary>
    private static IEnumerable<string> NightEnd()
    {
        // The night is won, and no boss is left to show its bars.
        Battle.bossList.Clear();
        Battle.bossHpObj1.Active = Battle.bossHpObj2.Active = false;
        SceneObject call = DirectionScene.Spawn(DirectionScene.NightEnd);
        Battle.guidePopup.iVnum = -1;
        Battle.guidePopup.SetConditionGuide(Hint.Look);
        RunUntil(() => call.Find("Words")?.Get<FadeGroup>() is { Opacity: >= 1 });
        yield return "night-end";

        call.Destroy();
    }

    /// <summary>The book as a new slot holds it, with none of its pages met yet.</summary>
    private static IEnumerable<string> Pages()
    {
        int met = Battle.guideFlag;
        Battle.guideFlag = 0;
        for (int page = 1; page <= GuideMgr.iGuideCnt; page++)
        {
            Battle.guideMgr.ShowGuide(page, bGamePlay: false);
            yield return $"page-{page:00}";
        }

        Battle.guideMgr.BackClick();
        Battle.guideFlag = met;
    }

    private static IEnumerable<string> Death()
    {
        // A keeper who falls after the first night, holding a level that she bought.
        (Battle.gameData.iStartStage, Player.iAttackLevel) = (2, 1);
        Player.fHp = 0;
        Player.SetDead();
        RunUntil(() => Battle.dieMsg is { IsRunning: true, Opacity: >= 1 });
        yield return "death-first";

        string first = Battle.dieMsg.Text;
        RunUntil(() => Battle.dieMsg.Text != first && Battle.dieMsg.Opacity >= 1);
        yield return "death-second";

        // Pause cannot cut the death short, and says so.
        InputFeed.Tap(Control.Escape);
        RunUntil(() => Battle.dieMsg.Owner.Parent!.Find(BattleHud.SkipNote) is not null);
        yield return "death-pause";
    }
}
