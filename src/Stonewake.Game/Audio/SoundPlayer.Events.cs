/*
 * Turns a character's events into a clip and a channel, and hands both to Play, which ignores
 * missing clips and respects the effects switch. Events that share a channel cut each other off,
 * so the choice of channel decides what may overlap. Monsters also draw on the player's sound
 * player, reached through PlayerSounds, for the shield clip and for the impacts of blows they
 * take. In battle those impacts go on to AudioBoxMgr, which has a source for each kind.
 */
namespace Stonewake.Game;

// Which clip each event plays, and on which channel.
public sealed partial class SoundPlayer
{
    /// <summary>A swing of this name lands as it is heard, so the player cries out with it.</summary>
    public const string GrabHitClipName = "Monster_GrabHit(1)";

    /// <summary>The places of the ailments in <see cref="UpsetSoundClip"/>.</summary>
    public const int Burn = 0, Poison = 1, Bleed = 3;

    /// <summary>
    /// The entry of attackSoundClip that replaces swings 0 and 1 while the holy sword is active.
    /// </summary>
    private const int HolySwing = 7;
    private const int ImpactsPerBody = 5;

    /// <summary>
    /// The battle's player comes first, then the sound test's; null when neither scene has one, so
    /// callers must allow for that.
    /// </summary>
    private static SoundPlayer? PlayerSounds =>
        (BattleMgr.s_Instance?.playerObj ?? SoundTestMgr.s_Instance?.playerObj)?.m_SoundPlayer;

    private bool HasShield => charObj.WeaponKind == eWeaponKind.OneHandSword;

    /// <summary>
    /// Without a battle, as in the sound test, a dead character may still use its voice and swings.
    /// </summary>
    private bool DiedInBattle => BattleMgr.s_Instance is not null && charObj.IsDead();

    public void Sound_CriticalStart() => Play(CriticalStartSoundClip, GuardChannel);

    public void Sound_Critical() => Play(CriticalSoundClip, CriticalChannel);

    public void Sound_BackAttack() => Play(BackAttackSoundClip, CriticalChannel);

    public void Sound_MonBackAttack() => Play(MonBackAttackSoundClip, PlayerBlockChannel);

    public void Sound_Die() => Play(dieSoundClip, BodyChannel);

    public void Sound_Down() => Play(downSoundClip, BodyChannel);

    public void Sound_Disappear() => Play(DisappearSoundClip, BodyChannel);

    public void Sound_NoneSP() => Play(NoneSPSoundClip, ExhaustionChannel);

    public void Sound_Other(Sound? clip) => Play(clip, SpecialChannel);

    public void Sound_Defense() => PlayOverSwings(DefenseSoundClip);

    public void Sound_Dodge() => PlayOverSwings(DodgeSoundClip);

    public void Sound_Heal(bool bStart) => Play(mumbleSoundClip.EntryOrNull(bStart ? 0 : 1), BreathChannel);

    public void Sound_Mumble() =>
        Play(mumbleSoundClip.EntryOrNull(Chance.Decoration.Integer(0, mumbleSoundClip.Length - 1)), VoiceChannel);

    /// <summary>
    /// The clip comes from the player's table but sounds on this character's own voice channel.
    /// </summary>
    public void Sound_Shield() => Play(PlayerSounds?.ShieldSoundClip, VoiceChannel);

    public void Sound_BlackBall(int idx) => Play(VoiceSoundClip.EntryOrNull(idx), CriticalChannel);

    public void PlayStepSound(int idx) => Play(idx == 0 ? StepLSoundClip : StepRSoundClip, BodyChannel);

    public void Sound_Block()
    {
        // A character other than the player blocks on the burn channel, so its block and its
        // burning cut each other off.
        if (charObj.IsPlayer) Play(HasShield ? ShieldBlockSoundClip : BlockSoundClip, PlayerBlockChannel);
        else Play(BlockSoundClip, BurnChannel);
    }

    public void Sound_Moan()
    {
        // A moan still sounding is left to finish, not restarted. A character without a moan clip
        // stops here, even if it has an undying cry.
        if (MoanSoundClip is null || charObj.IsDead() || audio_ch.EntryOrNull(BreathChannel) is { IsPlaying: true }) return;

        // One that has risen from a lethal blow moans its undying cry instead, if its kind has one.
        bool criesUndying = charObj is MonsterObj { bImmortality: true } && NoneSPSoundClip is not null;
        Play(criesUndying ? NoneSPSoundClip : MoanSoundClip, BreathChannel);
    }

    public void PlayVoiceSound(int idx)
    {
        if (!DiedInBattle) Play(VoiceSoundClip.EntryOrNull(idx), VoiceChannel);
    }

    public void Sound_Step(int idx, bool bPlay)
    {
        // A step other than 0 or 1 is ignored. Stopping silences the whole body channel, including
        // a fall or death cry that is playing there.
        if (bPlay && idx is 0 or 1) PlayStepSound(idx);
        else if (!bPlay && SoundSwitches.Effects) StopSound(BodyChannel);
    }

    public void Sound_UpsetCondition(int idx)
    {
        // Each ailment has its own channel, so they can sound together. Any other index, such as
        // 2, plays nothing.
        if (idx == Burn) Play(UpsetSoundClip.EntryOrNull(idx), BurnChannel);
        else if (idx == Poison) Play(UpsetSoundClip.EntryOrNull(idx), PoisonChannel);
        else if (idx == Bleed) Play(UpsetSoundClip.EntryOrNull(idx), BleedChannel);
    }

    public void PlayAttackSound(int idx)
    {
        // The ordinary swing must exist even when the holy one will replace it; an empty entry
        // means silence.
        if (DiedInBattle || attackSoundClip.EntryOrNull(idx) is not { } swing) return;

        Sound? clip = charObj.bHolySword && idx is 0 or 1 ? attackSoundClip.EntryOrNull(HolySwing) : swing;
        // Swing 4 goes with the player's shield, whoever swings.
        bool isSpecial = (charObj.IsPlayer && idx is 5 or 11) || (idx == 4 && PlayerSounds is { HasShield: true });
        // On the special channel these swings are not cut off by the next ordinary one.
        Play(clip, isSpecial ? SpecialChannel : SwingChannel);
        if (clip?.Name == GrabHitClipName) PlayerSounds?.Sound_Hit(0);
    }

    /// <summary>This character was struck by an attack of that number.</summary>
    public void Sound_Hit(int idx)
    {
        if (charObj.IsPlayer)
        {
            // Attack 0 gives the hurt sound; from 1 up the number is itself the place in
            // UpsetSoundClip.
            Play(idx >= 1 ? UpsetSoundClip.EntryOrNull(idx) : hitSoundClip.EntryOrNull(0), VoiceChannel);
            return;
        }

        if (PlayerSounds is not { } player) return;

        // Attack 5 adds a sound of its own to the impact, and attack 6 has only its own.
        int impact = charObj.IsMonster ? idx + ImpactsPerBody * charObj.hitSoundType + 1 : 0;
        // Entry 0 of the player's table is the hurt sound, hence the 1 added above. Attack 2 on
        // body kind 1 gives 2 + 5 * 1 + 1 = 8. A struck character that is not a monster gives 0,
        // which finds no source in battle.
        if (idx != 6) player.Sound_MonsterHit(impact);
        // Attack 5 takes entry 4 and attack 6 entry 3, both from the player's table but heard from
        // the one struck.
        if (idx is 5 or 6) Play(player.UpsetSoundClip.EntryOrNull(idx == 5 ? 4 : Bleed), VoiceChannel);
    }

    public void Sound_MonsterHit(int iSoundId)
    {
        Sound? impact = hitSoundClip.EntryOrNull(iSoundId);
        // Sources have no place for the hurt sound, so they are numbered one lower than the clips:
        // clip 8 plays on source 7.
        if (BattleMgr.s_Instance is { } battle) battle.cameraMove.audioBoxMgr.Sound_Hit(iSoundId - 1, impact);
        else if (SoundTestMgr.s_Instance.Exists()) Sound_Other(impact);
    }

    private void PlayOverSwings(Sound? clip)
    {
        // Tested before the stops, so that with effects off the channels are left alone. With
        // effects on, the swings are stopped even if the clip is missing.
        if (!SoundSwitches.Effects) return;

        StopSound(SwingChannel);
        StopSound(SpecialChannel);
        Play(clip, GuardChannel);
    }
}
