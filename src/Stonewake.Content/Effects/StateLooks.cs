/*
 * Polls a character's flags after each frame and turns them into worn effects and one outline
 * colour. The static table pairs a test with an effect, an aura or both, and its order ranks the
 * auras, while effects are independent and may show together. The first frame finds the character
 * and its renderer. From then on the frame step follows the body's layer, tests the table, makes
 * effects on first need and switches them on or off, and writes the aura to the body's materials.
 */
using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>Shows on a character's body the states that the rules keep only as flags.</summary>
public sealed class StateLooks : Component
{
    /// <summary>The first that holds and has an aura colours the body's outline.</summary>
    private static readonly Look[] Looks =
    [
        new("Unblockable", IsPiercing, Colour.Hex(0xFF2010, 0.9f)),
        new("Burning", who => who.bBurn, Colour.Hex(0xFF7020, 0.45f)),
        new("Poisoned", who => who.bPoison, Colour.Hex(0x70E020, 0.5f)),
        new("Bleeding", who => who.bBlood, Colour.Hex(0xC01018, 0.4f)),
        new(null, who => who.bCurse, Colour.Hex(0x9040F0, 0.45f)),
        new("Hallowed", who => who.bHolySword, Colour.Hex(0xFFD070, 0.4f)),
        new("Ascetic", who => who.fAsceticTime > 0, Colour.Hex(0xFFE0A0, 0.7f)),
        new("Risen", who => who.bImmortality, Colour.Hex(0x9040F0, 0.4f)),
        new("Malicious", who => who.bMalice && who is not BossLadyObj, Colour.Hex(0xFF38A8, 0.4f)),
        new("Martyred", who => who.bMartyr && who is not BossPriestObj, Colour.Hex(0xFFB848, 0.4f)),
        new("Furious", who => who.bFury, Colour.Hex(0xFF2814, 0.4f)),
        new("Fanatic", who => who.bReligiousFanatic && who is not BossArchBishopObj, Colour.Hex(0xFF6A14, 0.35f)),
        new("Stunned", who => who.bStun && !who.bCriticalSkill),
        new("Drain", who => who is MonsterObj { isSteal: true }),

        // The bosses' own.
        new("Mourning", who => who is BossLadyObj { bDieMalice: true }, Colour.Hex(0x5020A0, 0.6f)),
        new("Spite", who => who is BossLadyObj { bMalice: true, bDieMalice: false }, Colour.Hex(0xFF38A8, 0.6f)),
        new("Vigil", who => who is BossSungKnightObj { IsPraying: true }),
        new("Holy_Blade", who => who is BossSungKnightObj { HasDrawnHolySword: true }, OnBlade: true),
        new("Judgement", who => who is BossArchBishopObj { IsHovering: true }),
        new("Counter_Stance", who => who is BossDuronObj { IsWaiting: true }, Colour.Hex(0x58F0C0, 0.5f)),
        new("Raid", who => who is BossKingObj { IsCharging: true }, Colour.Hex(0xFFC060, 0.5f)),
        new(null, who => who is BossPriestObj { bMartyr: true }, Colour.Hex(0xFFB848, 0.4f)),
        new("Rage", who => who is ExecutionerObj { IsEnraged: true }, Colour.Hex(0xFF3018, 0.3f)),
        new("Shade", who => who is KnightBlackObj, Colour.Hex(0x9C44FF, 0.35f)),
        new("Soul_Mantle", who => who is BossGuardianObj, Colour.Hex(0x50D0FF, 0.2f)),
    ];

    /// <summary>
    /// Runs parallel to Looks: slot i holds the object made for Looks[i], and stays null until that
    /// look first holds, or for good if it names no effect.
    /// </summary>
    private readonly SceneObject?[] effects = new SceneObject?[Looks.Length];
    private CharObj? character;
    private SkinnedMeshRenderer? body;
    /// <summary>
    /// The colour last written to the materials. It lets one more write clear the outline after the
    /// last aura ends.
    /// </summary>
    private Colour aura;
    private bool hidden;

    /// <summary>
    /// Looks that only colour the outline have a null effect, which OfType drops. The list comes
    /// from the static table, so it needs no character.
    /// </summary>
    public static IEnumerable<string> EffectNames => Looks.Select(look => look.Effect).OfType<string>();

    /// <summary>
    /// Either may be missing. Without a character the frame step does nothing; without a body the
    /// effects still work, but there is no outline and no hiding.
    /// </summary>
    protected override void OnFirstFrame() =>
        (character, body) = (Owner.Get<CharObj>(), Owner.GetInChildren<SkinnedMeshRenderer>());

    protected override void OnAfterFrame()
    {
        if (character is null) return;

        // This reads as (layer is Invisible) != hidden, so it is true just on the frame of a
        // change. A missing body compares as not invisible, and hidden starts false, so
        // HideWithBody is not reached without one.
        if (body?.Owner.Layer == Layers.Invisible != hidden) HideWithBody();

        // When dead or hidden, no test counts as holding, so the same loop switches off what was
        // on and leaves the wanted aura clear.
        bool shows = !character.IsDead() && !hidden;
        Colour wanted = Colour.Clear;
        for (int i = 0; i < Looks.Length; i++)
        {
            bool holds = shows && Looks[i].Holds(character);
            // Table order decides. A character both burning and poisoned gets the orange of
            // Burning, while both effects are worn.
            if (holds && wanted == Colour.Clear) wanted = Looks[i].Aura;
            // Made once and then kept for reuse, so a state that comes and goes toggles the same
            // object.
            if (holds && Looks[i].Effect is { } name) effects[i] ??= Effects.Worn(name).HiddenUnder(MountOf(Looks[i]));
            // Active is written only when it differs from the state, so a lasting effect is not
            // switched on again each frame.
            if (effects[i] is { } effect && effect.Active != holds) effect.Active = holds;
        }

        // Materials may be swapped under an aura, so one that shows is set every frame.
        if (wanted != Colour.Clear || aura != Colour.Clear) SetAura(wanted);
    }

    /// <summary>The mark outlasts its attack, until the next one begins.</summary>
    private static bool IsPiercing(CharObj who) =>
        who is MonsterObj { bBlockPenetration: true, isAttack: true, bAttackCancel: false };

    /// <summary>
    /// A look on the blade needs a character whose swordAttack1 is set, as it is read without a
    /// check.
    /// </summary>
    private SceneObject MountOf(Look look) => look.OnBlade ? character!.swordAttack1!.Owner : Owner;

    /// <summary>The player is hidden by layer, which would leave running magic hanging in the air.</summary>
    private void HideWithBody()
    {
        // Flipped first, so that the test in the frame step agrees with the layer again and this
        // runs once per change.
        hidden = !hidden;
        foreach (Visual visual in Owner.GetAllInChildren<Visual>(includeInactive: true))
        {
            // Takes the body's present layer, so one loop serves both hiding and showing. Objects
            // with a collider keep theirs, since a new layer could change what they collide with.
            if (visual.Owner.Get<Collider>() is null) visual.Owner.Layer = body!.Owner.Layer;
        }
    }

    private void SetAura(Colour colour)
    {
        aura = colour;
        foreach (Material material in body?.Materials ?? []) material.SetColour(ShaderProperty.Aura, colour);
    }

    /// <summary>
    /// A null Effect means colour alone, and a look given no Aura leaves the outline to a later
    /// row. Holds runs on each frame the character shows, so it should stay cheap and change
    /// nothing.
    /// </summary>
    private sealed record Look(string? Effect, Func<CharObj, bool> Holds, Colour Aura = default, bool OnBlade = false);
}
