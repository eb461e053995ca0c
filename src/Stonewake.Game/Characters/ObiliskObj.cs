namespace Stonewake.Game;

/// <summary>The obelisk. Nothing hurts it; it glows as the player comes near.</summary>
public sealed class ObiliskObj : CharObj
{
    public float DistanceFar = 40;
    public float DistanceNear = 15;
    public SceneObject menuObilisk = null!;
    public SceneObject playObilisk = null!;
    public SceneObject myTransform = null!;
    public MeshRenderer? meshRenderer;
    public HudMgr? myHud;

    protected override void OnFirstFrame()
    {
        myTransform = Owner;

        // Which of its looks is showing in this frame must not decide which one glows.
        meshRenderer = Owner.GetInChildren<MeshRenderer>(includeInactive: true);
        if (BattleMgr.s_Instance.Exists()) myHud = HudMgr.CreateFor(this);
    }

    protected override void OnFrame()
    {
        if (BattleMgr.s_Instance.IfExists() is not { } battle || battle.isResting() || meshRenderer is null) return;

        float distance = battle.playerObj.Position.DistanceTo(Position);
        foreach (Material material in meshRenderer.Materials)
        {
            material.SetFloat(ShaderProperty.Nearness, Maths.Progress(DistanceFar, DistanceNear, distance));
            material.SetFloat(ShaderProperty.FogClearance, DistanceFar - distance);
        }
    }
}
