using Stonewake.Game;
using static Stonewake.Game.CHARTYPE;

namespace Stonewake.Playtest;

/// <summary>
/// A monster swinging at her from the far side of the player, as the game's camera sees it: each kind from the start of
/// its wind-up to the blow, locked on to at two reaches, and at arm's length while she is locked on to nothing.
/// </summary>
public sealed class CloseFightSheet : ISheet
{
    private static readonly (int Kind, int Night)[] Foes = [(HOE_PEOPLE, 1), (SWORD_SOLDIER, 5), (GIANT_PEOPLE, 39)];

    private static readonly float[] Moments = [0.1f, 0.3f, 0.5f, 0.7f];

    /// <summary>
    /// How far from the player each swings, in units, at arm's length or at a long weapon's, and whether it is her target.
    /// </summary>
    private static readonly (float Reach, bool Locked)[] Cases = [(1.3f, true), (2.2f, true), (1.3f, false)];

    public string Name => "close";

    public void Make(SheetOrder order)
    {
        var sheet = new ContactSheet(Moments.Length, 448, 252);
        foreach (var (kind, night) in Foes.Where(foe => order.Wants(Roster.NameOf(foe.Kind)!)))
        {
            foreach (var (reach, locked) in Cases)
            {
                order.Report.Attempt(Roster.NameOf(kind)!, () => Film(kind, night, reach, locked, sheet));
            }
        }

        order.Save(sheet, "close-fight");
    }

    private static void Film(int kind, int night, float reach, bool locked, ContactSheet sheet)
    {
        string name = Roster.NameOf(kind)!;
        new PreparedGame
        {
            Night = night,
            Blessing = 10,
            Table = [new(night, 1, name)],
            Prepare = () => Preferences.SetInt(Setting.Auto.Key, locked ? 1 : 0),
        }.Play();
        RunUntil(() => Battle.monsterList.Count > 0);
        MonsterObj foe = Battle.monsterList[0];
        RunUntil(() => !Battle.stageStartPopup.Owner.Active);

        Battle.bInvincibility = true;
        PlayerObj player = Battle.playerObj;
        player.Position = new Vector3(0, 0, -9);
        foe.Position = new Vector3(0, 0, -20);
        RunFor(0.5f);
        foe.Position = player.Position + (player.Position - Camera.Main!.Position).Flat.Normalized * 2.5f;
        player.Owner.LookAt(foe.Position);
        player.SetLockMonster(locked ? foe : null, false);
        RunUntil(() => foe.isAttack, limit: 20);

        double start = Time.Now;
        foreach (float moment in Moments)
        {
            // Wherever its approach and the press of bodies would take it, it swings from right behind her.
            while (Time.Now < start + moment)
            {
                foe.Position = player.Position + (player.Position - Camera.Main.Position).Flat.Normalized * reach;
                foe.Owner.LookAt(player.Position);
                World.RunFrame();
            }

            float distance = foe.Position.DistanceTo(player.Position);
            string target = locked ? "" : ", not her target";
            sheet.Shoot(FormattableString.Invariant($"{name}, {moment:0.0} s into its swing, {distance:0.0} away{target}"));
        }
    }
}
