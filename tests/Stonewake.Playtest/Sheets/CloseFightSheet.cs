using Stonewake.Game;
using static Stonewake.Game.CHARTYPE;

namespace Stonewake.Playtest;

/// <summary>
/// A monster that the keeper is locked on to, swinging at her from the far side of her, as the game's camera sees it:
/// each kind from the start of its wind-up to the blow.
/// </summary>
public sealed class CloseFightSheet : ISheet
{
    private static readonly (int Kind, int Night)[] Foes = [(HOE_PEOPLE, 1), (SWORD_SOLDIER, 5), (GIANT_PEOPLE, 39)];

    private static readonly float[] Moments = [0.1f, 0.3f, 0.5f, 0.7f];

    /// <summary>How far from the keeper each swings, in units: at arm's length, and at a long weapon's.</summary>
    private static readonly float[] Reaches = [1.3f, 2.2f];

    public string Name => "close";

    public void Make(SheetOrder order)
    {
        var sheet = new ContactSheet(Moments.Length, 448, 252);
        foreach (var (kind, night) in Foes.Where(foe => order.Wants(Roster.NameOf(foe.Kind)!)))
        {
            foreach (float reach in Reaches)
            {
                order.Report.Attempt(Roster.NameOf(kind)!, () => Film(kind, night, reach, sheet));
            }
        }

        order.Save(sheet, "close-fight");
    }

    private static void Film(int kind, int night, float reach, ContactSheet sheet)
    {
        string name = Roster.NameOf(kind)!;
        new PreparedGame { Night = night, Blessing = 10, Table = [new(night, 1, name)] }.Play();
        RunUntil(() => Battle.monsterList.Count > 0);
        MonsterObj foe = Battle.monsterList[0];
        RunUntil(() => !Battle.stageStartPopup.Owner.Active);

        Battle.bInvincibility = true;
        PlayerObj keeper = Battle.playerObj;
        keeper.Position = new Vector3(0, 0, -9);
        foe.Position = new Vector3(0, 0, -20);
        RunFor(0.5f);
        foe.Position = keeper.Position + (keeper.Position - Camera.Main!.Position).Flat.Normalized * 2.5f;
        keeper.Owner.LookAt(foe.Position);
        keeper.SetLockMonster(foe, false);
        RunUntil(() => foe.isAttack, limit: 20);

        double start = Time.Now;
        foreach (float moment in Moments)
        {
            // Wherever its approach and the press of bodies would take it, it swings from right behind her.
            while (Time.Now < start + moment)
            {
                foe.Position = keeper.Position + (keeper.Position - Camera.Main.Position).Flat.Normalized * reach;
                foe.Owner.LookAt(keeper.Position);
                World.Step();
            }

            float distance = foe.Position.DistanceTo(keeper.Position);
            sheet.Shoot(FormattableString.Invariant($"{name}, {moment:0.0} s into its swing, {distance:0.0} away"));
        }
    }
}
