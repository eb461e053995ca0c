/*
 * Serves as the key to both the strokes and the sprites in Icons, where a value without a shape in
 * the file fails only when it is first drawn.
 */
namespace Stonewake.Content;

/// <summary>The vector icons. Their shapes are in content/icons.yaml.</summary>
public enum Icon
{
    Attack, Skill, Guard, Dodge, Sprint, Recovery, Cure, Restore, Lock, AutoTarget, Look, Move,
    Orb, Shockwave, HolySword, Regeneration, Ward,
    Poison, Burn, Bleeding, Curse,
    Soul, Grudge, Blessing, Vitality, Resist, Skull, Obelisk, Moon, Book, Anvil, Replay, Padlock,
    Pause, Settings, Left, Right, Up, Down, Close, Check, Plus, Minus, Swap, Diamond, Exit, Erase,
    Pad, Keyboard, Pointer, Music, Speaker, Globe,
}
