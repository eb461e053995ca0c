namespace Stonewake.Game;

// What the character is doing and what has been done to it. The whole fight reads these.
public partial class CharObj
{
    /// <summary>A finisher or a grab is playing: it takes no hit reactions and its ailments stand still.</summary>
    public bool bCriticalSkill;

    public bool bStun;
    public bool bDown;
    public bool bPress;
    public bool bMotionDown;
    public bool bMotionPress;
    public bool bGrab;

    /// <summary>The blow that it is taking right now struck its weak point.</summary>
    public bool bWeakHit;

    /// <summary>A monster's present attack has already struck the player.</summary>
    public bool bCharHit;

    public string currentAttackName = "";
    public bool bAttackCancel;

    /// <summary>A sword box is open, so a guard may not interrupt the swing.</summary>
    public bool bDefenseCancel;

    public bool bLockRotate;
    public bool bAttackLockRotate;
    public bool bHit;
    public bool bHitStart;
    public bool bDefense;
    public bool bReflect;
    public bool bPush;

    /// <summary>The next blocked blow turns the player to face it.</summary>
    public bool bDefenseLookAt;

    public bool bDodgeInvincibility;

    /// <summary>Where it is being dragged to; zero when it is not.</summary>
    public Vector3 bDragPos;

    /// <summary>The percentage chance that a monster's present attack presses the player to the ground.</summary>
    public float fPressureRatio;

    /// <summary>It is falling, or on the ground.</summary>
    public bool IsFloored => bMotionPress || bMotionDown;

    public bool IsAttackCancel() => bAttackCancel;
}
