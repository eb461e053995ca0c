namespace Stonewake.Game;

/// <summary>What the hoe and sickle zombies share: four moods, and a retreat to the obelisk when wounded.</summary>
public abstract class FarmhandObj : ZombieObj
{
    protected const int Normal = 1, Roaming = 2, Wounded = 3, Fanatic = 4;

    protected override float LeaveMargin => 15;

    protected override void Guard_AI()
    {
        bObilisk = false;
        base.Guard_AI();
    }

    protected override void Manoeuvre()
    {
        bool retreats = iCircleType == Wounded && Distance > Scaled(PursuitRange) && fHp < SatedHp
            && DistanceTo(Obelisk) <= fGuardDist;

        if (retreats) GoObilisk();
        else base.Manoeuvre();
    }

    protected override void Launch(Template template, string name, SceneObject bone, string boneName) =>
        Shoot(template, bone, Rotation);
}
