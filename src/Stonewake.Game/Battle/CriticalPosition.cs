namespace Stonewake.Game;

/// <summary>Where a monster stands in a finisher or grab, with the player at the origin facing +z.</summary>
public sealed class CriticalPosition
{
    public float fXPos;
    public float fZPos;
    public float fYRot;
}
