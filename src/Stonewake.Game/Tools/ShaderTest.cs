namespace Stonewake.Game;

/// <summary>Dissolves the figures on and below its object and brings them back, a second each way, for ever.</summary>
public sealed class ShaderTest : Component
{
    public SkinnedMeshRenderer[] renderer = [];
    public List<Material> materialList = [];

    /// <summary>1 is whole and 0 is gone.</summary>
    public float fTime;

    /// <summary>Whether they are on their way back.</summary>
    public bool bCircle;

    protected override void OnFirstFrame()
    {
        renderer = [.. Owner.GetAllInChildren<SkinnedMeshRenderer>()];
        materialList = [.. renderer.SelectMany(each => each.Materials)];
        (fTime, bCircle) = (1, false);
        ShowAmount();
    }

    protected override void OnFrame()
    {
        ShowAmount();
        fTime += bCircle ? Time.Delta : -Time.Delta;
        if (fTime < 0) (fTime, bCircle) = (0, true);
        else if (fTime > 1) (fTime, bCircle) = (1, false);
    }

    private void ShowAmount()
    {
        foreach (Material material in materialList) material.SetFloat(ShaderProperty.DissolveAmount, fTime);
    }
}
