namespace Stonewake.Game;

/// <summary>A part of an arena that follows where the player is. Without a player it does nothing.</summary>
public abstract class PlayerFeed : Component
{
    public SceneObject? PlayerPos;

    protected override void OnFirstFrame() => PlayerPos = BattleMgr.s_Instance.IfExists()?.playerObj.IfExists()?.Owner;

    protected override void OnFrame()
    {
        if (PlayerPos.Exists()) Follow(PlayerPos.Position);
    }

    protected abstract void Follow(Vector3 player);
}

/// <summary>Carries the weather about with the player.</summary>
public sealed class FogMove : PlayerFeed
{
    protected override void Follow(Vector3 player) => Position = player;
}

/// <summary>Tells the materials of the meshes on and below its object about the player.</summary>
public abstract class MaterialFeed : PlayerFeed
{
    public MeshRenderer[] meshRenderer = [];

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        meshRenderer = [.. Owner.GetAllInChildren<MeshRenderer>()];
    }

    protected void Feed(string property, float value)
    {
        foreach (MeshRenderer renderer in meshRenderer) renderer.Material.SetFloat(property, value);
    }
}

/// <summary>Lights a clump of grass as the player comes near, and fades it by its distance from the middle.</summary>
public sealed class GrassSpot : MaterialFeed
{
    private const float FarDistance = 40;

    public float SpotSize = 5;

    protected override void Follow(Vector3 player)
    {
        Feed(ShaderProperty.GrassSpot, MathF.Min(Position.DistanceTo(player) / SpotSize, 1));
        Feed(ShaderProperty.GrassFar, Position.Length() / FarDistance);
    }
}

/// <summary>Keeps the ground's pool of light under the player.</summary>
public sealed class GroundSpot : MaterialFeed
{
    public float MapSize = 100;

    protected override void Follow(Vector3 player)
    {
        Feed(ShaderProperty.GroundSpotX, player.X / MapSize * 2);
        Feed(ShaderProperty.GroundSpotY, player.Z / MapSize * 2);
    }
}
