/*
 * Stands three mannequins in an arena with a ShaderTest on their common parent. Figures builds the
 * row and moves its materials to the dissolve shader before Assemble adds the ShaderTest. The
 * gauge then copies the test's fTime on each frame.
 */
using Stonewake.Game;

namespace Stonewake.Content;

/// <summary>Rags, plate and a gown, dissolving side by side.</summary>
public static class ShaderTestScene
{
    private const float Spacing = 2.8f;

    private static readonly string[] Sitters = ["001_Zombie", "041_Knight_Boss", "040_Lady_Boss"];

    public static void Open() => ToolScene.Open("ShaderScene", Assemble);

    private static IEnumerable<SceneObject> Assemble()
    {
        ShaderTest test = Figures().Add<ShaderTest>();

        SceneObject canvas = Parts.Canvas("Shader test", 0);
        SceneObject panel = canvas.TitledPanel(ShaderProperty.DissolveAmount, At.Bottom(0, 20, 440, 100));
        UiImage gauge = panel.Gauge(At.Top(0, 64, 320, 10), Palette.Burn);
        panel.EachFrame(() => gauge.Fill = test.fTime);

        Camera eye = ToolScene.Eye(new Vector3(0, 2.1f, -8), aim: new Vector3(0, 1.3f, 0));
        return [ToolScene.Arena(), eye.Owner, test.Owner, canvas];
    }

    private static SceneObject Figures()
    {
        var row = new SceneObject("ShaderTest");
        foreach (var (index, name) in Sitters.Index())
        {
            // Index 1 stands at the centre, so three sitters land at -2.8, 0 and 2.8. Another
            // number of sitters needs another offset to stay centred.
            row.AddChild(new Mannequin(name).Idling("stand", new Vector3((index - 1) * Spacing, 0, 0), yaw: 180));
        }

        // Inactive children are included, so that parts hidden at this moment get the shader too.
        foreach (Material material in row.GetAllInChildren<SkinnedMeshRenderer>(includeInactive: true)
            .SelectMany(renderer => renderer.Materials))
        {
            DissolveUtility.UseDissolveShader(material);
        }

        return row;
    }
}
