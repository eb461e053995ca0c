namespace Stonewake.Game;

/// <summary>
/// What a kind's puddles, fogs and auras are, which decides how far each reaches and from which attack it takes
/// its harm: a pool of blood, a spill of poison, the queen's miasma (a fog, or the aura that she sheds in dying)
/// and Magor's black fog.
/// </summary>
public enum SpellCloud { None, Blood, Poison, Miasma, BlackFog }
